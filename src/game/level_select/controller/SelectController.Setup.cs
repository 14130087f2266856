using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Orvo.Audio;
using Vantor.Orvo.Control;
using Vantor.Orvo.Level;
using Vantor.Orvo.Level.Meta;
using Vantor.Orvo.Menus;
using Vantor.Orvo.Serialization;

namespace Vantor.Orvo.LevelSelect;

// Set-up in the scheduler's order, the scene's start, and the saves at its end.
public partial class SelectController
{
    const float kUiFadeTime = 0.7f;
    const float kSoundtrackFadeOut = 50f;
    const float kMusicFadeIn = 5f;
    const float kMusicDelay = 3f;

    public void SchedulerAwakeSetup()
    {
        if (Instance is not null && Instance != this)
        {
            SceneObject.Destroy(SceneObject);
            return;
        }

        sInstance = this;
        _roster = Get<Roster>();
        if (_roster is not null) _roster.InclusionQuery = o => o.Get<Hub>() is { Visible: true };
        AllPuzzles = [.. SceneObject.GetAllInChildren<Puzzle>(includeInactive: true)];
        Hubs = [.. SceneObject.GetAllInChildren<Hub>(includeInactive: true)];
        foreach (var hub in Hubs)
        {
            hub.SchedulerAwake();
            foreach (var puzzle in hub.Puzzles) puzzle.SchedulerAwake();
        }

        UpdateArray = [.. SceneObject.FindAll<Updatable>()];
        LoadMapState();
        RecordShownAsUnlocked();
    }

    /// <summary>
    /// Every puzzle the map shows is open to play, also those shown from the start, which no reveal ever recorded:
    /// the game menu offers a level only when the save says so.
    /// </summary>
    void RecordShownAsUnlocked()
    {
        foreach (var puzzle in AllPuzzles)
        {
            if (puzzle.Visible && StateOf(puzzle.LinkedLevel) is { Unlocked: false } state) state.Unlocked = true;
        }
    }

    /// <summary>Reads the level map and applies it; without one the entry point is selected.</summary>
    public void LoadMapState()
    {
        LevelMapState = null;
        SerializationManager.LoadLevelMap();
        if (LevelMapState is { } map)
        {
            map.Unload(this);

            // The first puzzle shows from the very start; a map stored by another build that hides it could leave
            // the player nothing to enter.
            if (EntryPoint is not null) EntryPoint.Visible = true;
            return;
        }

        SelectEntryIndexes();
    }

    void SelectEntryIndexes()
    {
        SelectedHubIndex = EntryPoint?.MyHub is { } hub ? Array.IndexOf(Hubs, hub) : -1;
        SelectedPuzzleIndex = SelectedHubIndex >= 0 ? Array.IndexOf(Hubs[SelectedHubIndex].Puzzles, EntryPoint) : -1;
    }

    public void SchedulerAwakeActivate()
    {
        var saved = SerializationManager.LoadLevelMeshes(AllPuzzles.Select(p => p.LinkedLevel).OfType<LevelMeta>());
        foreach (var hub in Hubs)
        {
            foreach (var puzzle in hub.Puzzles) puzzle.SetupPuzzle(puzzle.LinkedLevel is { } level ? saved.GetValueOrDefault(level) : null);
        }

        foreach (var hub in Hubs)
        {
            hub.Roster?.UpdateRoster(0f);
            hub.Roster?.Dilate(GetHubRadius(hub, false), 0f);
        }

        DilateGlobalRoster(0f);
        InitialSelection();
        LevelUI.Instance?.ResetUI();
        if (LevelSelectUi is not null)
        {
            LevelSelectUi.Alpha = 0f;
            _uiFadeTween?.Kill();
            _uiFadeTween = LevelSelectUi.TweenAlpha(1f, kUiFadeTime);
        }
    }

    /// <summary>
    /// The stored selection, when it names a shown hub and, if any, a shown puzzle of it; otherwise the entry point.
    /// A map stored by another build of the game may name places this one lacks or hides, and the title panel must
    /// not name a hidden puzzle.
    /// </summary>
    void InitialSelection()
    {
        var hubFits = SelectedHubIndex >= 0 && SelectedHubIndex < Hubs.Length && Hubs[SelectedHubIndex].Visible;
        var puzzleFits = hubFits && (SelectedPuzzleIndex == -1
            || (SelectedPuzzleIndex >= 0 && SelectedPuzzleIndex < Hubs[SelectedHubIndex].Puzzles.Length && Hubs[SelectedHubIndex].Puzzles[SelectedPuzzleIndex].Visible));
        if (!puzzleFits) SelectEntryIndexes();
        if (SelectedHubIndex < 0)
        {
            if (EntryPoint is not null) Select(EntryPoint, true, true, false);
        }
        else if (SelectedPuzzleIndex < 0)
        {
            var hub = Hubs[SelectedHubIndex];
            TextAnim?.Show(hub, false, TextAnimator.PuzzleShowMode.Show, false);
            Select(hub, true, true, true, true);
        }
        else
        {
            var puzzle = Hubs[SelectedHubIndex].Puzzles[SelectedPuzzleIndex];
            TextAnim?.Show(puzzle, false, TextAnimator.PuzzleShowMode.Show, false);
            Select(puzzle, true, true, false);
        }
    }

    protected override void OnStart()
    {
        if (Instance != this) return;
        if (LevelController.Level is not null) LoadLevelSelect();
        else CheckAllAchievements();
        foreach (var sound in AudioManager.GetSounds(AudioLayer.Soundtrack)) sound.FadeOut(kSoundtrackFadeOut);
        if (MusicName.Length > 0 && AudioManager.GetSound(MusicName) is { } music)
        {
            music.Play();
            music.FadeIn(kMusicFadeIn, kMusicDelay, true);
        }

        _sfx_swoosh = AudioManager.GetSound("LevelSelect.Swoosh");
        _sfx_swooshFast = AudioManager.GetSound("LevelSelect.Swoosh.Fast");
        _sfx_complete = AudioManager.GetSound("LevelSelect.Complete");
        _sfx_enterLevel = AudioManager.GetSound("LevelSelect.EnterLevel");
        _sfx_hubWhoosh = AudioManager.GetSound("LevelSelect.HubComplete");
        _sfx_reveal = AudioManager.GetSound("LevelSelect.Reveal");
        _sfx_levelBounce = AudioManager.GetSound("Level.LevelUndo");
        if (Controls.Swipe is { } swipe) swipe.OnSwipe += OnSwipe;
    }

    /// <summary>Saves the level map, the save state and, with an online service, the cloud save; once a scene end.</summary>
    public void SaveMe()
    {
        if (_saved) return;
        _saved = true;
        SerializationManager.SaveLevelMap();
        SerializationManager.SaveSaveState();
        MapNeighbours.UploadSave();
    }

    protected override void OnDisable() => SaveIfOwner();

    protected override void OnQuit() => SaveIfOwner();

    protected override void OnPause(bool paused)
    {
        if (!paused || sInstance != this) return;
        SaveMe();
        _saved = false;
    }

    protected override void OnDestroy()
    {
        SaveIfOwner();
        if (Controls.Swipe is { } swipe) swipe.OnSwipe -= OnSwipe;
        _loadLevelSequence?.Kill();
        if (_cameraTexLevel is not null) ReleaseLevelPicture();
        if (sInstance == this)
        {
            // The transition belongs to this map; an unload in mid-transition hands its locks on to nobody.
            Loading = false;
            EndingStarted = false;
            ClickManager.AllowClicks = true;
        }
    }

    /// <summary>A second controller, which destroyed itself, has nothing to save.</summary>
    void SaveIfOwner()
    {
        if (sInstance == this) SaveMe();
    }
}
