/*
 * Tests the level-select map in awkward conditions: damaged save data, returns from levels by
 * unusual ways, hidden puzzles and the start of the ending. Most tests drive a MapGame, whose
 * chained calls enter, solve and leave the first level and run frames until the map is ready.
 * Where saved data matters, it is written into the save archive before the map is started or set
 * up again, since that is when the map reads it. The checks then look at the puzzles, the rendered
 * frame, the loaded scenes or the archive itself.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.Graphics;
using Vantor.Orvo.Level;
using Vantor.Orvo.LevelSelect;
using Vantor.Orvo.Serialization;

namespace Orvo.Tests.LevelSelect;

/// <summary>The faults the map mends: what it does where the plain rules would leave it stuck or wrong.</summary>
public class FaultTests
{
    /// <summary>
    /// In order: no hubs at all, hubs that are null, a selected hub past the end, a null puzzle and
    /// a null puzzle list with an index past the end, a null hub with a negative index, a selected
    /// puzzle that is hidden, and an entry point that is itself stored as hidden.
    /// </summary>
    public static TheoryData<string> ShortMaps => new()
    {
        """{"SelectedHubIndex":0,"SelectedPuzzleIndex":0}""",
        """{"Hubs":null,"SelectedHubIndex":0,"SelectedPuzzleIndex":0}""",
        """{"Hubs":[{"Puzzles":[{"Visible":true,"Completion":1}]}],"SelectedHubIndex":5,"SelectedPuzzleIndex":0}""",
        """{"Hubs":[{"Puzzles":[{"Visible":true,"Completion":1},null]},{"Puzzles":null}],"SelectedHubIndex":0,"SelectedPuzzleIndex":9}""",
        """{"Hubs":[null,{"Puzzles":[{"Visible":true,"Completion":0}]}],"SelectedHubIndex":1,"SelectedPuzzleIndex":-7}""",
        """{"Hubs":[{"Puzzles":[{"Visible":true,"Completion":0},{"Visible":false,"Completion":0}]}],"SelectedHubIndex":0,"SelectedPuzzleIndex":1}""",
        """{"Hubs":[{"Puzzles":[{"Visible":false,"Completion":0}]}],"SelectedHubIndex":0,"SelectedPuzzleIndex":0}""",
    };

    [Theory]
    [MemberData(nameof(ShortMaps))]
    public void A_short_or_holed_level_map_applies_as_far_as_it_goes_and_an_unfit_selection_falls_back_to_the_entry_point(string text)
    {
        using var game = new MapGame();
        // The map saves its own level map when its scene ends: it goes first.
        Scenes.Unload(game.Map.SceneObject.Scene);
        // Written after the old map is gone and before Start: any earlier and the unloading map
        // would save over it.
        WriteLevelMap(text);
        game.Start();

        var record = SController.Deserialize(text);
        // The indices are taken before the null entries are dropped, so a gap does not shift what
        // follows it. With a null first hub the only stored puzzle keeps its place (1, 0).
        var stored = (record.Hubs ?? []).SelectMany((h, i) => (h?.Puzzles ?? []).Select((p, j) => (i, j, p))).Where(e => e.p is not null).ToList();
        for (var i = 0; i < game.Map.Hubs.Length; i++)
        {
            for (var j = 0; j < game.Map.Hubs[i].Puzzles.Length; j++)
            {
                var puzzle = game.Map.Hubs[i].Puzzles[j];
                // Without a match FirstOrDefault gives the default tuple, whose p is null, so a
                // puzzle the file does not mention is expected hidden and incomplete.
                var entry = stored.FirstOrDefault(e => e.i == i && e.j == j).p;
                // The first puzzle always shows: a map that hid it could leave nothing to play.
                Assert.Equal(puzzle == game.Map.EntryPoint || (entry?.Visible ?? false), puzzle.Visible);
                Assert.Equal(entry?.Completion ?? CompletionType.Incomplete, puzzle.Completion);
            }
        }

        // Alpha is the entry point at (0, 0), and none of the stored selections points to a
        // visible puzzle, so all of them must end up here, with the text showing the same puzzle.
        Assert.True(game["Alpha"].Selected);
        Assert.Equal((0, 0), (game.Map.SelectedHubIndex, game.Map.SelectedPuzzleIndex));
        Assert.Same(game["Alpha"], game.Map.TextAnim!.Shown);
    }

    static void WriteLevelMap(string text)
    {
        // The writer is disposed when the method returns, after the text has been put into the
        // temporary slot; only then can the archive be committed with it.
        using var writer = new SaveArchiveWriter(ArchiveWriterMode.LevelMap, commit: true);
        SaveFiles.WriteAllText(Path.Combine(SerializationBase.pathTempSaveSlot, LevelMapSerializer.kLevelMapFile), text);
    }

    /// <summary>
    /// Four kinds of damage: text that is no JSON, triangles that point past the only vertex, a
    /// list that is null, and a well-formed mesh with nothing in it.
    /// </summary>
    [Theory]
    [InlineData("{not json")]
    [InlineData("""{"verts":[{"x":0.0,"y":0.0,"z":0.0}],"normals":[],"tris":[0,1,2],"uv":[]}""")]
    [InlineData("""{"normals":null}""")]
    [InlineData("""{"verts":[],"normals":[],"tris":[],"uv":[],"colors":[],"uv3":[],"uv4":[],"levelOrientation":{"x":0.0,"y":0.0,"z":0.0,"w":1.0},"cameraOrthographicSize":3.5}""")]
    public void A_broken_thumbnail_counts_as_none(string text)
    {
        using var game = new MapGame();
        var alpha = game["Alpha"].LinkedLevel!;
        // This inner block closes the writer before Start, so the map finds the damaged mesh in
        // the archive when it sets itself up.
        using (new SaveArchiveWriter(alpha, ArchiveWriterMode.LevelMesh, commit: true))
        {
            SaveFiles.Current.CreateDirectory(LevelMapSerializer.GetMeshFolderPath(alpha));
            SaveFiles.WriteAllText(LevelMapSerializer.GetMeshFilePath(alpha), text);
        }

        game.Start();
        Assert.False(game["Alpha"].LoadedMesh);
        Assert.Same(game["Alpha"].LinkedLevel!.defaultLevelMapMesh, game["Alpha"].CurrentMesh);
    }

    /// <summary>
    /// The map is set up again on every return from a level, with every thumbnail; a reading of the whole archive
    /// for each puzzle made each return slower the further a player had got.
    /// </summary>
    [Fact]
    public void The_map_reads_all_its_thumbnails_from_one_reading_of_the_save_archive()
    {
        using var game = new MapGame();
        // Solving and leaving the level puts a thumbnail into the archive, so there is one to read
        // below.
        game.Enter().Solve().Leave();
        // Used here for its record of requests. It is put in place after the level has been left,
        // so that the reads of the earlier steps are not counted.
        var disk = new Orvo.Tests.Saves.FaultyFiles(int.MaxValue, suddenStop: false);
        SaveFiles.Current = disk;
        game.Map.SchedulerAwakeActivate();

        Assert.True(game["Alpha"].LoadedMesh);
        Assert.Equal(1, disk.Asked.Count(a => a == "read " + Path.GetFileName(SaveArchiveWriter.pathCommitedSaveSlot)));
    }

    [Fact]
    public void The_map_draws_no_hidden_puzzle_and_a_level_being_left_is_drawn_into_its_picture_once()
    {
        using var game = new MapGame();
        game.Enter().Solve().Press(Key.Escape).Until(() => SelectController.Instance is not null);
        var pictureFrames = 0;
        // The condition also does the counting: while the game is on its way back to the map, it
        // notes the frames in which some camera draws into a texture. It must count before it
        // answers, or the last frame would be missed.
        game.Until(() =>
        {
            if (Rendering.LastFrame.Cameras.Any(p => p.Target is not null)) pictureFrames++;
            return LevelController.Level is null && !SelectController.Loading && !Scenes.Busy;
        });

        Assert.Equal(1, pictureFrames);
        var hidden = game.Map.AllPuzzles.Where(p => !p.Visible).Select(p => p.CurrentMesh).ToHashSet();
        // Without a hidden puzzle the next check would pass while proving nothing.
        Assert.NotEmpty(hidden);
        Assert.DoesNotContain(Rendering.LastFrame.Cameras.SelectMany(p => p.Opaque.Concat(p.Transparent)), item => hidden.Contains(item.Mesh));
    }

    [Fact]
    public void Coming_back_from_a_level_whose_puzzle_is_hidden_dissolves_its_picture_and_unloads_it()
    {
        using var game = new MapGame();
        // Taken while the map is still loaded, since the lookup goes through it.
        var echo = game["Echo"].LinkedLevel!.linkedScene;
        Scenes.Unload(game.Map.SceneObject.Scene);
        // The level is loaded directly, because its puzzle is hidden on the map and no thumbnail
        // or selection has led to it.
        Scenes.LoadAsync(echo);
        game.Until(() => LevelController.Level is not null).Step(3);

        game.Leave();

        Assert.Null(LevelController.Level);
        // The fade must run to its end although there is no visible puzzle to return to: the
        // picture is clear and released, loading is over, clicks are allowed and the level's scene
        // is gone.
        Assert.Equal(0f, game.Map.LevelFadeCG!.Alpha);
        Assert.Null(game.Map.CameraImageLevel!.Texture);
        Assert.False(SelectController.Loading);
        Assert.True(ClickManager.AllowClicks);
        Assert.DoesNotContain(Scenes.Loaded, s => s.Path == echo);
    }

    [Fact]
    public void The_secret_puzzle_is_revealed_on_the_return_it_is_due_even_with_nothing_newly_completed()
    {
        using var game = new MapGame();
        MapGame.State.DestroyedBlockEasterEgg = true;
        // The level is left unsolved, so no completion can be what reveals the secret puzzle; the
        // flag set above is the only cause.
        game.Enter().Leave();

        Assert.True(game["Charlie"].Visible);
        Assert.True(game["Charlie"].Selected);
        Assert.Equal(TextAnimator.PuzzleShowMode.Unlock, game.Map.TextAnim!.LastMode);
    }

    [Fact]
    public void The_level_preview_paints_its_own_colours_and_leaves_the_puzzle_on_the_map_as_it_was()
    {
        using var game = new MapGame();
        var secret = game["Charlie"];
        // The game menu's own preview, when the map brought one.
        var preview = LevelAnim.Instance ?? new SceneObject("Preview").Add<LevelAnim>();
        var holder = new SceneObject("Preview mesh");
        // An existing preview keeps its own filter and renderer; the holder fills in only what is
        // missing.
        preview.Filter ??= holder.Add<MeshFilter>();
        preview.Render ??= holder.Add<MeshRenderer>();

        LevelAnim.BeginAnimation(secret.LinkedLevel!);
        Assert.Same(secret.CurrentMesh, preview.Filter.Mesh);
        var colors = new MaterialPropertyBlock();
        preview.Render.GetPropertyBlock(colors);
        // The full alpha is found in the renderer's property block. The hidden puzzle's material
        // still reads 0 at the end, so the preview may borrow the mesh but must not write to the
        // material.
        Assert.Equal(1f, colors.GetFloat(Vantor.Orvo.LevelSelect.Puzzle.kAlpha));
        LevelAnim.StopAnimation();

        Assert.Null(preview.Filter.Mesh);
        Assert.Equal(0f, secret.Material!.GetFloat(Vantor.Orvo.LevelSelect.Puzzle.kAlpha));
    }

    [Fact]
    public void A_thumbnail_leaves_out_fixed_blocks_that_were_destroyed()
    {
        using var game = new MapGame();
        game.Enter();
        var level = LevelController.Level!;
        var whole = LevelMeshGenerator.GetLevelMesh(level);
        // Taking the block with the smallest x makes the choice independent of the order in which
        // the search returns them.
        var block = SceneObject.FindAllWithTag(LevelUndoList.TAG_WORLDBLOCK).OrderBy(b => b.Transform.Position.X).First();
        // The mesh is laid out relative to the level's centre, so the block's position has to be
        // brought into the same space.
        var at = block.Transform.Position - level.center!.Transform.Position;
        block.SetActive(false);

        var after = LevelMeshGenerator.GetLevelMesh(level);

        Assert.True(after.verts!.Length < whole.verts!.Length);
        // Looks for vertices inside the space the block filled. The limits of 0.49 in x and y
        // leave out points 0.5 away, which adjoining blocks may share, while 0.51 in z takes in
        // faces that lie at 0.5.
        Assert.DoesNotContain(after.verts, v => MathF.Abs(v.x - at.X) < 0.49f && MathF.Abs(v.y - at.Y) < 0.49f && MathF.Abs(v.z - at.Z) < 0.51f && MathF.Abs(v.x - at.X) + MathF.Abs(v.y - at.Y) < 0.99f);
    }

    [Fact]
    public void The_map_shows_the_thumbnail_saved_last_and_not_one_it_read_before()
    {
        using var game = new MapGame();
        var alpha = game["Alpha"].LinkedLevel!;
        game.Enter().Leave();
        // The first visit ends unsolved, and its vertices are copied now, before the second visit
        // replaces the package.
        var first = game["Alpha"].MeshPackage!.verts!.Select(v => (Vector3)v).ToArray();

        game.Enter().Solve().Leave();

        var shown = game["Alpha"].MeshPackage!.verts!.Select(v => (Vector3)v).ToArray();
        Assert.NotEqual(first, shown);
        // Being different from the first is not enough; the mesh shown must equal the one now in
        // the archive.
        Assert.Equal(SerializationManager.LoadLevelMesh(alpha)!.verts!.Select(v => (Vector3)v), shown);
    }

    [Fact]
    public void A_level_swapped_straight_for_the_map_leaves_a_thumbnail_of_its_blocks_as_they_were_left()
    {
        using var game = new MapGame();
        var alpha = game["Alpha"].LinkedLevel!;
        // The piece must have come to rest first. A mesh taken in the middle of a tumble would not
        // match the one saved on the way out.
        game.Enter().Press(Key.RightArrow).Until(() => !CustomPlayer.Tumbling && !LevelController.Rotating);
        // Built while the level still exists, to be compared with what the swap leaves behind.
        var expected = LevelMeshGenerator.GetLevelMesh(LevelController.Level!).verts!;

        // The pause menu's way back: a plain swap, without the level's own leave.
        GameController.Instance!.LoadLevel(GameController.LevelSelectLevelPath);
        game.Until(() => SelectController.Instance is not null && !Scenes.Busy).Settle();

        // Guards the comparison below, which two empty meshes would also pass.
        Assert.NotEmpty(expected);
        Assert.Equal(expected, SerializationManager.LoadLevelMesh(alpha)?.verts);
        Assert.True(game["Alpha"].LoadedMesh);
    }

    [Fact]
    public void During_the_fade_into_the_ending_no_level_can_be_entered()
    {
        using var game = new MapGame();
        // Alpha is solved by playing it below. Marking these three complete beforehand makes that
        // the last one needed for the ending; Charlie, the secret puzzle, is not among them.
        foreach (var name in new[] { "Bravo", "Delta", "Echo" }) game[name].Completion = CompletionType.Complete;
        var ended = new List<SceneObject?>();
        // Replaces the step into the ending with one that only notes the call, so the map stays
        // loaded and can be tried.
        MapNeighbours.BeginEnding = loader => ended.Add(loader);
        game.Enter().Solve();
        game.Press(Key.Escape).Until(() => SelectController.Instance is not null).Until(() => ended.Count > 0, 60d).Seconds(1);

        Assert.True(SelectController.EndingStarted);
        game.Press(Key.Return).Seconds(1);
        // The key press goes through the input and this call goes straight to the map; both ways
        // in must be refused.
        game.Map.LoadPuzzle(game["Alpha"]);
        game.Seconds(1);

        Assert.Null(LevelController.Level);
        Assert.True(SelectController.Loading);
        Assert.False(ClickManager.AllowClicks);
    }
}
