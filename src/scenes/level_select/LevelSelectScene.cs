/*
 * Builds the level-select map in code, run by the scene catalog under the path given in Register.
 * Build takes the hubs from GameController, and Hub creates the objects of one hub and enters its
 * puzzles in a dictionary keyed by level record. LinkPuzzles then reads that dictionary to connect
 * reveals, the starting puzzle and the secrets, so it has to follow the last hub. The controller,
 * the camera and the interface's title animator are handed to the scheduler at the end, once all
 * three exist.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Orvo.Level.Meta;
using Vantor.Orvo.LevelSelect;
using Vantor.Orvo.Scenes.Levels;
using static Vantor.Orvo.Scenes.LevelSelect.LevelSelectLook;

namespace Vantor.Orvo.Scenes.LevelSelect;

/// <summary>
/// The level-select scene, built from the game's hubs: the camera on its pivot, the ring of hubs on the
/// controller, each hub's ring of puzzles, the interface, and last the scheduler that sets it all up in order.
/// </summary>
public static class LevelSelectScene
{
    /// <summary>
    /// Only the method is handed over here. The hubs are looked up when the build runs, not at
    /// registration.
    /// </summary>
    public static void Register() => SceneCatalog.Register(GameController.LevelSelectLevelPath, Build);

    static void Build(Scene scene)
    {
        // With no controller instance or no hubs the list is empty. The scene is still built, but
        // without puzzles or an entry point.
        var hubs = GameController.Instance?.Hubs ?? [];
        var camera = Camera();
        new SceneObject("Light").Add<Light>().Transform.EulerAngles = kLightAngles;
        new SceneObject("RosterManager").Add<RosterManager>().RosterElementScaleCurve = ScaleCurve();
        var clicks = new SceneObject("ClickManager").Add<ClickManager>();
        clicks.Main = camera.Main;
        var map = new SceneObject("LevelSelect") { Layer = kMapLayer };
        var control = map.Add<SelectController>();
        map.Add<Roster>();
        // One material instance serves the puzzles of all hubs, so a value set on it shows on
        // every puzzle that still uses it.
        var material = map.Scene.Own(ThumbnailMaterial());
        var puzzles = new Dictionary<LevelMeta, Puzzle>();
        foreach (var hub in hubs) Hub(map.Transform, hub, material, puzzles);
        // Reveals can cross hubs. If this ran inside the loop, a reveal of a puzzle in a later hub
        // would not be found in the dictionary and would be dropped.
        LinkPuzzles(control, hubs, puzzles);
        Author(control);
        var ui = LevelSelectInterface.Build();
        (control.GlobalCG, control.LevelSelectUi, control.LevelFadeCG, control.CameraImageLevel, control.TextAnim) = (ui.Global, ui.Ui, ui.LevelFade, ui.LevelImage, ui.Title);
        control.OnRevealParticles = RevealParticles();
        var scheduler = new SceneObject("BehaviourScheduler").Add<BehaviourScheduler>();
        scheduler.OperatingController = control;
        scheduler.OperatingCamera = camera;
        scheduler.OperatingTextAnimator = ui.Title;
    }

    /// <summary>
    /// The camera object is a child of the pivot. Hang is called last, when the camera component,
    /// sky material, pitch and distance are all set.
    /// </summary>
    static SelectCamera Camera()
    {
        var pivot = new SceneObject("SelectCameraPivot");
        var o = new SceneObject("SelectCamera", pivot.Transform);
        var main = o.Add<Camera>();
        main.OrthographicSize = kStartSize;
        main.FarClip = kCameraFar;
        main.ClearMode = ClearMode.Skybox;
        // The mask holds the single bit of kMapLayer, so this camera does not draw an object on
        // another layer. That is why the map, hubs, puzzles and particles set the layer when they
        // are created.
        main.CullingMask = 1 << kMapLayer;
        main.Skybox = o.Scene.Own(LevelLook.Sky(kSkyTop, kSkyBottom));
        var camera = o.Add<SelectCamera>();
        camera.Main = main;
        // This is the material the camera already renders with, not a second one, so changes made
        // through SelectCamera reach the visible sky.
        camera.SkyboxMaterial = main.Skybox;
        camera.Pitch = kCameraPitch;
        camera.Distance = kCameraDistance;
        camera.Hang();
        return camera;
    }

    static Material ThumbnailMaterial()
    {
        // A missing shader stops the whole scene build here, with its name in the message, instead
        // of leaving a null material to fail later.
        var m = Material.FromShader(Shaders.kThumbnail) ?? throw new InvalidOperationException($"The shader '{Shaders.kThumbnail}' is not registered.");
        // The first four property names are constants of Puzzle. The others are written out here
        // and must match the shader's spelling.
        m.SetFloat(Puzzle.kAlpha, 1f);
        m.SetColor(Puzzle.kTopColor, Color.White);
        m.SetColor(Puzzle.kBottomColor, Color.White);
        m.SetColor(Puzzle.kHubTint, Color.White);
        m.SetColor("_BlockColor", LevelLook.kBlockColor);
        m.SetColor("_SeamColor", kSeamColor);
        m.SetFloat("_SeamWidth", kSeamWidth);
        m.SetFloat("_GradientHeight", kGradientHeight);
        m.SetFloat("_TintAmount", kHubTintAmount);
        m.SetVector("_LightDir", kThumbnailLight);
        m.SetFloat("_ShadeFloor", kThumbnailShadeFloor);
        return m;
    }

    /// <summary>
    /// The hub object carries both a Roster, for the ring of its own puzzles, and a RosterElement,
    /// as a member of the map's ring.
    /// </summary>
    static void Hub(Transform map, HubMeta meta, Material material, Dictionary<LevelMeta, Puzzle> puzzles)
    {
        var o = new SceneObject("Hub " + meta.HubName, map) { Layer = kMapLayer };
        o.Add<Hub>().HMeta = meta;
        var ring = o.Add<Roster>();
        ring.MaintainUprightElements = true;
        ring.ShouldEndlessRotate = true;
        ring.EndlessRotateCycleTime = kHubSpinCycle;
        ring.ShouldEndlessRotateElements = true;
        ring.EndlessRotateElementsCycleTime = kPuzzleSpinCycle;
        o.Add<RosterElement>();
        foreach (var level in meta.Levels)
        {
            var p = new SceneObject("Puzzle " + level.LocalizationKey, o.Transform) { Layer = kMapLayer };
            var puzzle = p.Add<Puzzle>();
            puzzle.LinkedLevel = level;
            p.Add<RosterElement>();
            p.Add<MeshFilter>();
            p.Add<MeshRenderer>().SharedMaterial = material;
            p.Add<MeshCollider>();
            // The level record is the key by which LinkPuzzles finds the puzzle. Entering the same
            // record again would replace the earlier puzzle.
            puzzles[level] = puzzle;
        }
    }

    /// <summary>
    /// The reveal graph from the level files; at first only the game's first puzzle shows. The secret puzzle is
    /// the one the files mark so, and it is not needed for the ending.
    /// </summary>
    static void LinkPuzzles(SelectController control, HubMeta[] hubs, Dictionary<LevelMeta, Puzzle> puzzles)
    {
        foreach (var (level, puzzle) in puzzles)
        {
            // A level has no links if its file could not be parsed, and its puzzle's Reveals are
            // then left untouched. Revealed levels without a puzzle in this scene are filtered out
            // first, because indexing the dictionary with them would throw.
            if (LevelCatalog.Links.TryGetValue(level, out var links)) puzzle.Reveals = [.. links.Reveals.Where(puzzles.ContainsKey).Select(l => puzzles[l])];
        }

        // Takes the first level in hub order, passing over hubs without levels. It is null when no
        // hub has a level; then no entry point is set and the triggers below that use it are null
        // too.
        var first = hubs.SelectMany(h => h.Levels).FirstOrDefault(puzzles.ContainsKey);
        if (first is not null)
        {
            control.EntryPoint = puzzles[first];
            control.EntryPoint.Visible = true;
        }

        // All secret puzzles are exempt, but only the first one found becomes
        // DestroyedBlockPuzzle. With none marked, that is null and the exempt list is empty.
        var secrets = puzzles.Where(p => LevelCatalog.Links.TryGetValue(p.Key, out var l) && l.Secret).Select(p => p.Value).ToArray();
        control.DestroyedBlockPuzzle = secrets.FirstOrDefault();
        control.ExemptPuzzles = secrets;
        control.ArrowTutorialTrigger = first;
        control.BabyStepsAchievementTrigger = first;
        // The trigger is the first level of the second hub, or null if there is no second hub or
        // it has no levels.
        control.WASDTutorialTrigger = hubs.Skip(1).FirstOrDefault()?.Levels.FirstOrDefault();
        (control.ArrowTutorial, control.WASDTutorial) = Interface.HintBuilder.ForMap(control.Transform);
        control.CreditsLoaderTemplate = Credits.CreditsScene.Loader();
    }

    /// <summary>
    /// The values come from the static import of LevelSelectLook, so the ring layout is tuned there
    /// and not here.
    /// </summary>
    static void Author(SelectController control)
    {
        control.HubUnselectedRadius = kHubUnselectedRadius;
        control.HubSelectedRadiusBase = kHubSelectedRadiusBase;
        control.HubSelectedRadiusIncrement = kHubSelectedRadiusIncrement;
        control.HubSelectedRadiusIncrementUpright = kHubSelectedRadiusIncrementUpright;
        control.RosterRadiusBase = kRosterRadiusBase;
        control.RosterRadiusIncrement = kRosterRadiusIncrement;
        control.MusicName = kMusicName;
    }

    static ParticleSystem RevealParticles()
    {
        var o = new SceneObject("RevealParticles") { Layer = kMapLayer };
        var burst = o.Add<ParticleSystem>();
        burst.Material = o.Scene.Own(LevelLook.Particles());
        // One duration emits 0.6 × 60 = 36 particles, below the cap of 48, so the cap does not cut
        // a burst short. The last of them can live until 0.6 + 1.2 = 1.8 seconds.
        burst.Duration = 0.6f;
        burst.EmissionRate = 60f;
        burst.MaxParticles = 48;
        burst.StartSpeed = new MinMax(1.5f, 3f);
        burst.StartSize = new MinMax(0.08f, 0.18f);
        burst.StartLifetime = new MinMax(0.6f, 1.2f);
        burst.ShapeSize = new Vector3(3f, 3f, 3f);
        return burst;
    }
}
