using static Orvo.WindowTests.Picture;

namespace Orvo.WindowTests;

public sealed class FirstWindowTests
{
    const int kBootSeconds = 30;

    static bool Coral((int R, int G, int B) p) => p.R > 200 && p.G is > 60 and < 120 && p.B < 110;

    static bool Dark((int R, int G, int B) p) => p.R < 70 && p.G < 70 && p.B < 90;

    [Fact]
    public void The_game_boots_onto_the_map_and_through_the_hub_cards_into_the_first_level_where_keys_tumble_and_the_pause_icon_pauses()
    {
        using var game = new GameWindow();
        game.WaitFor("window-map", image => Find(image, Coral).Count is > 20 and < 400, kBootSeconds);
        // In the level the piece is one cell of a view some seven cells high: far larger than on the map. The hub's
        // cards come first, and Return turns them too.
        var level = game.PressUntil("Return", "window-level", image => Find(image, Coral).Count > 450, 30);
        var start = Find(level, Coral);
        Assert.True(Pixel(level, 640, 4) is { B: > 50 } top && top.B > top.G, "the top of the sky is deep blue");

        // The map hands over to the level with a cross-fade of 0.8 s, during which the level takes no input.
        var moved = game.PressUntil("Right", "window-moved", image => Find(image, Coral).MeanX > start.MeanX + 40, 20);
        Assert.True(Find(moved, Coral).Count > 450, "the piece is still whole after its tumble");

        // The pause icon sits in the top right corner, its size and margin scaled with the window (2 × 1280 / 3840).
        game.Click(1230, 50);
        var paused = game.WaitFor("window-paused", image => Find(image, Dark).Count > 20000, 5);
        Assert.True(Find(paused, image => image.R > 230 && image.G > 230 && image.B > 230).Count > 25, "the pause panel shows its words");

        Assert.Equal(0, game.Close());
    }
}
