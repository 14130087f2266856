using StbImageSharp;
using static Orvo.WindowTests.Picture;

namespace Orvo.WindowTests;

/// <summary>
/// A new player's first round: into the first puzzle from the map, solved by keys, back; the music turned down in
/// the game menu's settings; the developer console asked for the levels; quit, and all of it there again after a
/// restart. Every step waits for the window to show its result, however slow the drawing.
/// </summary>
public sealed class RoundTripWindowTests
{
    const int kBootSeconds = 30;
    const int kStepSeconds = 20;

    /// <summary>Below the bottom of the sky, which is nearly white itself.</summary>
    const int kSkyWhiteBelow = 600;

    const int kSkyX = 100, kSkyY = 690;
    const int kHintsLeft = 400, kHintsTop = 638, kHintsRight = 880, kHintsBottom = 672;

    // Where the game menu and its settings lay out in the test's 1280x720 window.
    const int kSettingsX = 556, kSettingsY = 614;
    const int kMusicLeft = 713, kMusicRight = 926, kMusicY = 289, kMusicHalfHeight = 8;

    /// <summary>A click a quarter of the way along the music bar.</summary>
    const int kMusicClickX = kMusicLeft + (kMusicRight - kMusicLeft) / 4;

    /// <summary>The console's lines above its input row.</summary>
    const int kConsoleRight = 640, kConsoleBottom = 390;

    /// <summary>Rows of text that the list adds to the log's few lines: some six lines of about twelve pixel rows.</summary>
    const int kMoreRows = 80;

    /// <summary>The first level's piece.</summary>
    static bool Coral((int R, int G, int B) p) => p.R > 200 && p.G is > 60 and < 105 && p.B < 110;

    /// <summary>A completed thumbnail of the first hub, its blocks under the hub's coral-to-amber gradient.</summary>
    static bool Tinted((int R, int G, int B) p) => p.R > 200 && p.G is >= 110 and < 200 && p.B < 120;

    /// <summary>The warm white of an open puzzle's blocks.</summary>
    static bool Block((int R, int G, int B) p) => p.R > 225 && p.G > 220 && p.B > 210;

    /// <summary>The map after the first puzzle: its thumbnail in the hub's colours, and the puzzle it revealed in white.</summary>
    static bool CompletedAndRevealed(ImageResult image) => Find(image, Tinted).Count > 60 && Find(image, Block, kSkyWhiteBelow).Count > 40;

    /// <summary>The bottom of the map's sky, left of its hints, is nearly white; the menu's and the console's shades darken it.</summary>
    static bool SkyBright(ImageResult image) => Pixel(image, kSkyX, kSkyY).R > 200;

    static bool SkyShaded(ImageResult image) => Pixel(image, kSkyX, kSkyY) is { R: < 80, G: < 80, B: < 90 };

    /// <summary>The menu's "Settings" written in its bottom row.</summary>
    static int SettingsLabel(ImageResult image) => LitIn(image, kSettingsX - 60, kSettingsY - 20, kSettingsX + 60, kSettingsY + 20);

    /// <summary>The menu's veil over the whole map, the map's hints under the menu's bottom row included.</summary>
    static bool MenuOpen(ImageResult image) => SkyShaded(image) && SettingsLabel(image) > 100 && MusicBar(image) == 0f && MapHints(image) == 0;

    /// <summary>The map's hints along its bottom, such as "choose a puzzle".</summary>
    static int MapHints(ImageResult image) => LitIn(image, kHintsLeft, kHintsTop, kHintsRight, kHintsBottom);

    static float MusicBar(ImageResult image) => LitColumns(image, kMusicLeft, kMusicY - kMusicHalfHeight, kMusicRight, kMusicY + kMusicHalfHeight);

    /// <summary>The settings page: its rows in place of the menu's bottom row, the music bar lit to some length.</summary>
    static bool SettingsOpen(ImageResult image) => SkyShaded(image) && SettingsLabel(image) == 0 && MusicBar(image) > 0.1f;

    static bool MusicTurnedDown(ImageResult image) => SettingsOpen(image) && MusicBar(image) is > 0.15f and < 0.4f;

    /// <summary>The console over the top of the window, the map dim below it.</summary>
    static bool ConsoleOpen(ImageResult image) => Pixel(image, 640, 200) is { R: < 60, G: < 60, B: < 80 } && !SkyBright(image);

    /// <summary>How many pixel rows of the console's lines hold text: the log it opens with fills a few lines.</summary>
    static int ConsoleRows(ImageResult image) => LitRows(image, 0, 0, kConsoleRight, kConsoleBottom);

    [Fact]
    public void A_new_player_solves_the_first_puzzle_turns_the_music_down_asks_the_console_and_finds_it_all_after_a_restart()
    {
        var data = Directory.CreateTempSubdirectory("orvo-round-").FullName;
        try
        {
            using (var game = new GameWindow(data))
            {
                SolveFirstPuzzle(game);
                TurnMusicDown(game);
                ListLevels(game);
                Assert.Equal(0, game.Close());
            }

            using (var again = new GameWindow(data))
            {
                again.WaitFor("round-restart", CompletedAndRevealed, kBootSeconds);
                OpenMenu(again, "round-restart-menu");
                again.Click(kSettingsX, kSettingsY);
                again.WaitFor("round-restart-settings", MusicTurnedDown, kStepSeconds);
                Assert.Equal(0, again.Close());
            }
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>From the first start's map into the level, four tumbles right into the goal, and back to the map.</summary>
    static void SolveFirstPuzzle(GameWindow game)
    {
        // The first start shows the one puzzle, small, and nothing completed.
        var map = game.WaitFor("round-map", image => Find(image, Coral).Count is > 10 and < 400 && Find(image, Block, kSkyWhiteBelow).Count > 20, kBootSeconds);
        Assert.True(Find(map, Tinted).Count < 20, "nothing is completed on a first start");
        game.Press("Return");

        // The hub's cards come first; Return steps through them until the level stands unshaded.
        var level = game.PressUntil("Return", "round-level", image => Find(image, Coral).Count > 450, kStepSeconds);
        var x = Find(level, Coral).MeanX;
        for (var step = 0; step < 4; step++)
        {
            var moved = game.PressUntil("Right", $"round-step-{step}", image => Find(image, Coral).MeanX > x + 40, kStepSeconds);
            x = Find(moved, Coral).MeanX;
        }

        game.Press("Escape");
        game.WaitFor("round-back", CompletedAndRevealed, kStepSeconds);
    }

    /// <summary>
    /// Escape on the map opens the menu once the map has the player's attention again: a map that has just revealed
    /// a puzzle ignores it a moment. The shade begins at once, so a press that took is seen before the next one.
    /// </summary>
    static void OpenMenu(GameWindow game, string name)
    {
        game.PressUntil("Escape", name, image => !SkyBright(image), kStepSeconds);
        game.WaitFor(name, MenuOpen, kStepSeconds);
    }

    /// <summary>Escape on the map opens the menu; its settings take a click on the music bar; Escape twice closes it.</summary>
    static void TurnMusicDown(GameWindow game)
    {
        OpenMenu(game, "round-menu");
        game.Click(kSettingsX, kSettingsY);
        var settings = game.WaitFor("round-settings", SettingsOpen, kStepSeconds);
        Assert.True(MusicBar(settings) > 0.9f, "the music starts at full volume");

        game.Click(kMusicClickX, kMusicY);
        game.WaitFor("round-music-down", MusicTurnedDown, kStepSeconds);
        game.Press("Escape");
        game.WaitFor("round-menu-again", MenuOpen, kStepSeconds);
        game.Press("Escape");
        game.WaitFor("round-menu-closed", image => SkyBright(image) && CompletedAndRevealed(image), kStepSeconds);
    }

    /// <summary>The back-quote opens the console over the map; "levels list" fills it with the hubs and their puzzles.</summary>
    static void ListLevels(GameWindow game)
    {
        game.Press("grave");
        var open = game.WaitFor("round-console", ConsoleOpen, kStepSeconds);
        var before = ConsoleRows(open);
        game.Type("levels list");

        // Seventy names and fourteen hubs fill every line the console shows, some twenty of them.
        game.WaitFor("round-levels", image => ConsoleRows(image) > before + kMoreRows, kStepSeconds);
        game.Press("grave");
        game.WaitFor("round-console-closed", image => SkyBright(image) && CompletedAndRevealed(image), kStepSeconds);
    }
}
