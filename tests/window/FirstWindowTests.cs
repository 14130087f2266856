using StbImageSharp;

namespace Orvo.WindowTests;

public sealed class FirstWindowTests
{
    static (int R, int G, int B) Pixel(ImageResult image, int x, int y)
    {
        var i = (y * image.Width + x) * 3;
        return (image.Data[i], image.Data[i + 1], image.Data[i + 2]);
    }

    /// <summary>How much of a colour family the picture holds, counted on a coarse grid.</summary>
    static int Count(ImageResult image, Func<(int R, int G, int B), bool> match)
    {
        var count = 0;
        for (var y = 0; y < image.Height; y += 4)
        {
            for (var x = 0; x < image.Width; x += 4)
            {
                if (match(Pixel(image, x, y))) count++;
            }
        }

        return count;
    }

    static bool Coral((int R, int G, int B) p) => p.R > 180 && p.G < 120 && p.B < 110;

    static bool Sky((int R, int G, int B) p) => p.B > p.G && p.R < 90 && p.B < 120;

    static bool Blue((int R, int G, int B) p) => p.B > 170 && p.R < 100;

    [Fact]
    public void The_window_shows_lit_cubes_before_a_sky_and_its_button_and_key_work()
    {
        using var game = new GameWindow();

        var first = game.Screenshot("window-first");
        Assert.Equal((1280, 720), (first.Width, first.Height));
        Assert.True(Sky(Pixel(first, 640, 4)), $"the top should be dark sky, not {Pixel(first, 640, 4)}");
        Assert.True(Count(first, Coral) > 200, "the coral piece should be drawn");
        var title = 0;
        for (var x = 300; x < 980; x += 2)
        {
            for (var y = 50; y < 110; y += 2)
            {
                if (Pixel(first, x, y) is { R: > 230, G: > 230, B: > 230 }) title++;
            }
        }

        Assert.True(title > 150, $"the title's white text should be drawn ({title} bright samples)");

        game.Click(640, 670);
        var clicked = game.Screenshot("window-clicked");
        Assert.True(Count(clicked, Coral) < 20, "a click on the button recolours the piece");
        Assert.True(Count(clicked, Blue) > 200, "the piece turns blue on the first click");

        game.Press("space");
        var pressed = game.Screenshot("window-key");
        Assert.True(Count(pressed, Blue) < 20, "the space key steps the colour on");

        Assert.Equal(0, game.Close());
    }
}
