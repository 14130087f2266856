/*
 * Plays the game menu with simulated keys, pad and mouse, and checks what it does to the map, the
 * window, the sounds and the stored preferences. Most tests settle the map, open the menu with
 * Escape, walk by arrow keys and compare the current item or screen by reference. Opening and
 * closing take effect at once, while the fade runs on for GameMenu.kFadeTime, so tests that need a
 * menu that takes clicks wait that long first. Tests of stored settings call mGame.Start a second
 * time and read the values back from the new run.
 */
using System.Numerics;
using Orvo.Tests.LevelSelect;
using Vantor.Engine;
using Vantor.Engine.UI;
using Vantor.Orvo.Level;
using Vantor.Orvo.LevelSelect;
using Vantor.Orvo.Localization;
using Vantor.Orvo.Menus;
using Vantor.Orvo.Scenes.Credits;
using Vantor.Orvo.Scenes.Interface;

namespace Orvo.Tests.Menus;

/// <summary>The game menu over the real map: opened and left by keys and pad, walked through, clicked and kept.</summary>
public sealed class GameMenuTests : IDisposable
{
    /// <summary>
    /// The device number shared by the PadAdded event and the button events; the two must agree for
    /// the presses to belong to the announced pad.
    /// </summary>
    const int kPad = 3;

    readonly MapGame mGame = new();

    /// <summary>
    /// Read anew at each use and not kept in a field, because some tests start the game again
    /// midway and then need the menu of the new run.
    /// </summary>
    static GameMenu Menu => GameMenu.Instance!;

    static MainMenuScreen Main => (MainMenuScreen)Menu.MainMenuScreen!;

    static SettingsScreen Settings => GameMenu.Settings!;

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// Returns the test itself so that a walk through the menu reads as one chain of presses.
    /// </summary>
    GameMenuTests Press(Key key)
    {
        mGame.Press(key);
        return this;
    }

    /// <summary>
    /// Down and up get a step each, so two calls with the same button count as two separate
    /// presses.
    /// </summary>
    void Pad(PadButton button)
    {
        Input.Push(new InputEvent(InputEventKind.PadButtonDown, (int)button, kPad));
        mGame.Step();
        Input.Push(new InputEvent(InputEventKind.PadButtonUp, (int)button, kPad));
        mGame.Step();
    }

    [Fact]
    public void Escape_opens_the_menu_over_the_map_and_closes_it_and_back_alone_does_nothing()
    {
        mGame.Settle();
        Assert.False(GameMenu.IsOpen);
        Press(Key.Escape);
        Assert.True(GameMenu.IsOpen);
        Assert.Same(Main, Menu.CurrentScreen);
        // The menu counts as open before it has faded in, but its group takes no input until the
        // fade is over.
        Assert.False(Menu.MenuGroup!.Interactable);
        // The extra 0.05 s carries the clock safely past the end of the fade, so alpha can be
        // compared with exactly 1.
        mGame.Seconds(GameMenu.kFadeTime + 0.05);
        Assert.Equal(1f, Menu.MenuGroup.Alpha);
        Assert.True(Menu.MenuGroup.Interactable);
        // The open menu holds the map's input: the puzzle keys move the menu's selection, not the map's.
        var puzzle = mGame.Map.SelectedPuzzleIndex;
        Press(Key.RightArrow);
        Assert.Equal(puzzle, mGame.Map.SelectedPuzzleIndex);
        Press(Key.Escape);
        Assert.False(GameMenu.IsOpen);
        Assert.Null(Menu.CurrentScreen);
        mGame.Seconds(GameMenu.kFadeTime + 0.05);
        Assert.Equal(0f, Menu.MenuGroup.Alpha);
    }

    [Fact]
    public void The_menu_does_not_open_while_the_map_hands_over_to_a_level()
    {
        mGame.Settle();
        // Return starts the load. The two checks below prove that Escape falls into the gap where
        // the map is handing over and no level exists yet.
        Press(Key.Return);
        Assert.True(SelectController.Loading);
        Assert.Null(LevelController.Level);
        Press(Key.Escape);
        Assert.False(GameMenu.IsOpen);
    }

    [Fact]
    public void Credits_chosen_again_before_they_come_roll_once_and_hand_back_one_map()
    {
        CreditsScene.Register();
        mGame.Settle();
        Press(Key.Escape);
        mGame.Seconds(GameMenu.kFadeTime + 0.05);
        Main.CreditsItem!.Activate();
        mGame.Step();
        // The second choice comes one step after the first, before the credits have loaded. A
        // second load would appear as a second entry in Scenes.Loaded, which Assert.Single
        // rejects.
        Main.CreditsItem.Activate();
        mGame.Until(() => Scenes.Find(CreditsScene.kPath) is not null && !Scenes.Busy).Step(3);

        Assert.Single(Scenes.Loaded, s => s.Path == CreditsScene.kPath);
        Press(Key.Escape);
        mGame.Until(() => Scenes.Find(CreditsScene.kPath) is null && SelectController.Instance is not null && !Scenes.Busy, 60d);
        // The way back is counted too: leaving the credits must not load the map twice.
        Assert.Single(Scenes.Loaded, s => s.Path == GameController.LevelSelectLevelPath);
    }

    [Fact]
    public void A_pad_opens_the_menu_walks_into_settings_and_backs_out_step_by_step()
    {
        Input.Push(new InputEvent(InputEventKind.PadAdded, 0, kPad, Text: "Xbox Wireless Controller"));
        mGame.Settle();
        // East means back. With no menu open it has nothing to leave and must not open one; later
        // it goes from settings to the main screen and then closes the menu.
        Pad(PadButton.East);
        Assert.False(GameMenu.IsOpen);
        Pad(PadButton.Start);
        Assert.True(GameMenu.IsOpen);
        Pad(PadButton.DPadDown);
        Assert.Same(Main.HowToPlayItem, Main.Current);
        Pad(PadButton.DPadRight);
        Assert.Same(Main.SettingsItem, Main.Current);
        Pad(PadButton.South);
        Assert.Same(Settings, Menu.CurrentScreen);
        Pad(PadButton.East);
        Assert.Same(Main, Menu.CurrentScreen);
        Assert.True(GameMenu.IsOpen);
        Pad(PadButton.East);
        Assert.False(GameMenu.IsOpen);
    }

    [Fact]
    public void The_menu_does_not_open_in_a_level()
    {
        mGame.Settle().Enter();
        Press(Key.Escape);
        Assert.False(GameMenu.IsOpen);
        // The same Escape leaves the level, so the test waits for the map to return and checks
        // again that the press did not open the menu late.
        mGame.Until(() => LevelController.Level is null && !Vantor.Orvo.LevelSelect.SelectController.Loading && !Scenes.Busy).Step(3);
        Assert.False(GameMenu.IsOpen);
    }

    [Fact]
    public void The_grid_walks_the_hubs_and_a_level_block_takes_the_map_to_its_puzzle()
    {
        // A fresh save holds no level yet; the first solved one is completed and reveals the next.
        mGame.Settle().Enter().Solve().Leave();
        mGame.Seconds(3).Settle();
        Press(Key.Escape).Press(Key.DownArrow);
        Assert.Same(Main.HowToPlayItem, Main.Current);
        // Sideways the row wraps; up from the quit item's column, where no hub has a fourth puzzle, lands home.
        Press(Key.LeftArrow);
        Assert.Same(Main.QuitItem, Main.Current);
        Press(Key.DownArrow).Press(Key.UpArrow);
        Assert.Same(Main.HowToPlayItem, Main.Current);
        // Up walks the first hub's column from its foot, past the locked puzzles, to the solved one; on up it wraps home.
        Press(Key.UpArrow);
        var block = Assert.IsType<GameMenuBlock>(Main.Current);
        // Name, state and mark are compared as one tuple, so a failure prints all three together.
        Assert.Equal(("Alpha", GameMenuBlock.MenuBlockState.Completed, GameMenuBlock.kFilled), (block.Meta!.levelName, block.State, block.Text!.Text));
        Press(Key.UpArrow);
        Assert.Same(Main.HowToPlayItem, Main.Current);
        Press(Key.UpArrow);
        Assert.Same(block, Main.Current);
        Assert.Equal("Alpha", Menu.ProgressLevelText!.Text!.Text);
        Assert.StartsWith("One \u00B7 ", Menu.ProgressLevelText.HubText!.Text);
        // Choosing a block closes the menu and selects its puzzle on the map, but does not enter
        // the level, hence the null check at the end.
        Press(Key.Return);
        Assert.False(GameMenu.IsOpen);
        Assert.Same(mGame[block.Meta.levelName], mGame.Map.AllPuzzles[mGame.Map.SelectedPuzzleIndex]);
        Assert.Null(LevelController.Level);
    }

    [Fact]
    public void On_a_fresh_save_the_grid_offers_the_puzzle_the_map_shows_and_takes_the_map_there()
    {
        mGame.Settle();
        // Matches visible puzzles to save entries by scene path. Single fails on a missing or
        // doubled entry as well, so this also checks that the save has exactly one state for each
        // of them.
        Assert.All(mGame.Map.AllPuzzles.Where(p => p.Visible), p => Assert.True(MapGame.State.LevelStates.Single(s => s.ScenePath == p.LinkedLevel!.linkedScene).Unlocked));
        Press(Key.Escape).Press(Key.UpArrow).Press(Key.UpArrow);
        var block = Assert.IsType<GameMenuBlock>(Main.Current);
        // Differs from the solved case in state and mark: Unlocked with kOpen here, Completed with
        // kFilled there.
        Assert.Equal(("Alpha", GameMenuBlock.MenuBlockState.Unlocked, GameMenuBlock.kOpen), (block.Meta!.levelName, block.State, block.Text!.Text));
        Press(Key.Return);
        Assert.False(GameMenu.IsOpen);
        Assert.Same(mGame["Alpha"], mGame.Map.AllPuzzles[mGame.Map.SelectedPuzzleIndex]);
    }

    [Fact]
    public void A_selected_block_previews_its_level_and_leaves_the_puzzle_on_the_map_as_it_looks()
    {
        mGame.Settle().Enter().Solve().Leave();
        mGame.Seconds(3).Settle();
        // The map draws the puzzles of a hub not selected faint; the preview shows its level whole all the same.
        var puzzle = mGame["Alpha"];
        const float mapAlpha = Vantor.Orvo.LevelSelect.SelectController._deselectedAlphaComplete;
        // Gives the puzzle the faint look by hand, so that the alpha check below can tell whether
        // the preview wrote to the puzzle's own material.
        puzzle.SetShaderValues(0f, mapAlpha, Color.White, Color.White);
        Press(Key.Escape);
        // Children without a block yield null, which b?.Meta passes over; the block is recognised
        // by sharing the puzzle's level.
        var block = Main.ProgressBlockRoot!.Children.Select(c => c.SceneObject.Get<GameMenuBlock>()).First(b => b?.Meta == puzzle.LinkedLevel)!;
        Main.SelectItem(block, playSound: false);

        var preview = Vantor.Orvo.LevelSelect.LevelAnim.Instance!;
        // The preview shows the very mesh the puzzle uses, not a copy, so the two have to differ
        // in material alone.
        Assert.Same(puzzle.CurrentMesh, preview.Shown);
        Assert.True(preview.CameraTransform!.SceneObject.Get<Camera>()!.Enabled);
        // Shifting the mesh by its negated centre puts its middle on the parent's origin, whatever
        // the shape of the level.
        Assert.Equal(-Vantor.Orvo.LevelSelect.LevelAnim.Centre(puzzle.CurrentMesh), preview.Filter!.Transform.LocalPosition);
        Assert.Equal(mapAlpha, puzzle.Material!.GetFloat(Vantor.Orvo.LevelSelect.Puzzle.kAlpha));

        // Left, the preview draws one empty picture, so that the last level does not stay on screen, and then rests.
        Main.SelectItem(null, playSound: false);
        Assert.Null(preview.Shown);
        var camera = preview.CameraTransform.SceneObject.Get<Camera>()!;
        mGame.Step();
        Assert.True(camera.Enabled);
        // Looks for a pass of this camera that drew nothing. Finding no pass at all would also
        // fail, and that is the difference between an empty picture and no picture.
        Assert.Contains(Vantor.Engine.Graphics.Rendering.LastFrame.Cameras, p => p.Camera == camera && p.Opaque.Count + p.Transparent.Count == 0);
        mGame.Step();
        Assert.False(camera.Enabled);
    }

    [Fact]
    public void A_click_on_settings_opens_the_settings_screen()
    {
        mGame.Settle();
        Press(Key.Escape);
        mGame.Seconds(GameMenu.kFadeTime + 0.05);
        // Taken after the fade, when the menu accepts the pointer.
        var centre = Main.SettingsItem!.Get<RectTransform>()!.ScreenRect.Center;
        Input.Push(new InputEvent(InputEventKind.MouseMove, 0, 0, centre));
        mGame.Step();
        // Hovering alone already selects the item, before any button goes down.
        Assert.Same(Main.SettingsItem, Main.Current);
        Input.Push(new InputEvent(InputEventKind.MouseButtonDown, (int)MouseButton.Left));
        mGame.Step();
        Input.Push(new InputEvent(InputEventKind.MouseButtonUp, (int)MouseButton.Left));
        mGame.Step();
        Assert.Same(Settings, Menu.CurrentScreen);
    }

    [Fact]
    public void Volume_and_language_follow_the_rows_at_once_and_survive_a_restart()
    {
        mGame.Settle();
        // The way to the settings in several tests: Down from the fresh menu lands on How to play,
        // Right moves to Settings, Return opens it.
        Press(Key.Escape).Press(Key.DownArrow).Press(Key.RightArrow).Press(Key.Return);
        Assert.Same(Settings, Menu.CurrentScreen);
        Assert.Null(Settings.SelectedRow);
        // No row is selected on entry, and Up then takes the music row at the top.
        Press(Key.UpArrow);
        Assert.Same(Settings.MusicSetting, Settings.SelectedRow);
        // A press changes the volume by 0.1, so two take it from 1 to 0.8.
        Press(Key.LeftArrow).Press(Key.LeftArrow);
        Assert.Equal(0.8f, Settings.MusicSetting!.Value, 3);
        // The rows run music, effects, full screen, language, so three presses down from music
        // reach the language.
        Press(Key.DownArrow).Press(Key.DownArrow).Press(Key.DownArrow);
        var language = Assert.IsType<LanguageSetting>(Settings.SelectedRow);
        Press(Key.RightArrow);
        Assert.Equal(Language.Spanish, Localizer.Language);
        Assert.Equal("Idioma", Localizer.Get("settings.row.language"));
        // The first Escape returns to the main screen, the second closes the menu.
        Press(Key.Escape).Press(Key.Escape);
        Assert.False(GameMenu.IsOpen);

        mGame.Start();
        Assert.Equal(Language.Spanish, Localizer.Language);
        Assert.Equal(0.8f, Preferences.GetFloat(MenuBuilder.kMusicKey), 3);
        // Checks the row as well as the stored number, since the new run has to carry the
        // preference over into its screen.
        Assert.Equal(0.8f, GameMenu.Settings!.MusicSetting!.Value, 3);
        Assert.Equal(Language.Spanish, GameMenu.Settings.Rows.OfType<LanguageSetting>().Single().Value);

        // Back to the default language: the stored choice goes, and the device's language holds again.
        mGame.Settle();
        Press(Key.Escape).Press(Key.DownArrow).Press(Key.RightArrow).Press(Key.Return).Press(Key.UpArrow);
        // The press before selected the music row; this Up wraps past the top to the language row,
        // and Left steps from Spanish back to the default.
        Press(Key.UpArrow).Press(Key.LeftArrow).Press(Key.Escape);
        Assert.False(Preferences.HasKey(Localizer.LanguagePreferenceKey));
        Assert.Equal(Localizer.DefaultLanguage, Localizer.Language);
    }

    [Fact]
    public void The_full_screen_row_switches_the_window_and_the_next_start_comes_up_full_screen()
    {
        mGame.Settle();
        Assert.False(mGame.Host.Display.Fullscreen);
        Press(Key.Escape).Press(Key.DownArrow).Press(Key.RightArrow).Press(Key.Return);
        // With nothing selected the first Down takes the music row, so the third reaches full
        // screen.
        Press(Key.DownArrow).Press(Key.DownArrow).Press(Key.DownArrow);
        Assert.Same(Settings.FullscreenSetting, Settings.SelectedRow);
        // Return flips the row, and the window follows without the menu being closed.
        Press(Key.Return);
        Assert.True(mGame.Host.Display.Fullscreen);
        Assert.Equal("On", Settings.FullscreenSetting!.DisplayText!.Text);
        Press(Key.Escape).Press(Key.Escape);
        Assert.False(GameMenu.IsOpen);

        mGame.Start();
        Assert.True(GameMenu.Settings!.FullscreenSetting!.Value);
        Assert.True(mGame.Host.Display.Fullscreen);
    }

    [Fact]
    public void The_volume_rows_set_the_layer_factors_from_the_first_frame_and_at_every_step()
    {
        // Stored and saved before Start, so that the value is there when the new run reads its
        // preferences.
        Preferences.SetFloat(MenuBuilder.kEffectsKey, 0.5f);
        Preferences.Save();
        mGame.Start();
        Assert.Equal(0.5f, GameMenu.Settings!.SFXSetting!.Value);
        // The sounds are built after the restart and still have to carry the stored factor, before
        // any row is touched.
        Orvo.Tests.Puzzle.SoundRegistry.Build();
        mGame.Settle();
        var theme = Vantor.Orvo.Audio.AudioManager.GetSound(Orvo.Tests.Puzzle.SoundRegistry.kTheme)!;
        var effect = Vantor.Orvo.Audio.AudioManager.GetSound(Orvo.Tests.Puzzle.SoundRegistry.Effects[0])!;
        Assert.Equal((1f, 0.5f), (theme.VolumeFactor, effect.VolumeFactor));
        Press(Key.Escape).Press(Key.DownArrow).Press(Key.RightArrow).Press(Key.Return);
        // Down takes the music row and Left lowers it from 1 to 0.9; the effect must stay at 0.5.
        Press(Key.DownArrow).Press(Key.LeftArrow);
        Assert.Equal((0.9f, 0.5f), (theme.VolumeFactor, effect.VolumeFactor), new Near());
        // One row further down, two steps raise the effects from 0.5 to 0.7 and leave the theme at
        // 0.9.
        Press(Key.DownArrow).Press(Key.RightArrow).Press(Key.RightArrow);
        Assert.Equal((0.9f, 0.7f), (theme.VolumeFactor, effect.VolumeFactor), new Near());
    }

    /// <summary>
    /// Compares both factors within 1e-4, because steps of 0.1 do not add up exactly in floats.
    /// </summary>
    sealed class Near : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) < 1e-4f && MathF.Abs(a.Item2 - b.Item2) < 1e-4f;

        /// <summary>
        /// Pairs that count as equal must share a hash code, and with a tolerance no hash of the
        /// values could promise that; a constant does.
        /// </summary>
        public int GetHashCode((float, float) value) => 0;
    }
}
