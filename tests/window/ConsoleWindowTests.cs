using StbImageSharp;
using static Orvo.WindowTests.Picture;

namespace Orvo.WindowTests;

/// <summary>The developer console over a paused level: the shell commands, and screenshots read back by ImageMagick.</summary>
public sealed class ConsoleWindowTests
{
    const int kBootSeconds = 30;
    static readonly string[] sFormats = ["png", "exr", "jpg", "tga"];

    static int Differences(ImageResult a, ImageResult b, int left, int top, int right, int bottom)
    {
        var count = 0;
        for (var y = top; y < bottom; y++)
            for (var x = left; x < right; x++)
                if (Pixel(a, x, y) != Pixel(b, x, y)) count++;
        return count;
    }

    static bool Coral((int R, int G, int B) p) => p.R > 200 && p.G is > 60 and < 120 && p.B < 110;

    // The colour of the essential command names in the help list, 4C92F5.
    static bool EssentialBlue((int R, int G, int B) p) => p.B > 180 && p.B > p.R + 80;

    static void WaitUntil(Func<bool> condition, string what, double seconds = 10)
    {
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (!condition())
        {
            if (DateTime.UtcNow > deadline) throw new TimeoutException("Never happened: " + what);
            Thread.Sleep(100);
        }
    }

    /// <summary>The file as an independent decoder reads it: width, height and RGBA bytes, rows from the top.</summary>
    static (int Width, int Height, byte[] Rgba) Decode(string path)
    {
        var size = GameWindow.Run("identify", "-format", "%w %h", path).Split(' ');
        var raw = Path.ChangeExtension(path, ".rgba");
        GameWindow.Run("convert", path, "-auto-orient", "-alpha", "on", "-depth", "8", "rgba:" + raw);
        return (int.Parse(size[0]), int.Parse(size[1]), File.ReadAllBytes(raw));
    }

    [Fact]
    public void The_console_opens_over_the_paused_level_runs_the_shell_and_writes_every_format_the_right_way_up()
    {
        using var game = new GameWindow();
        game.WaitFor("console-map", image => Find(image, Coral).Count is > 20 and < 400, kBootSeconds);
        // A hub's first level may show its cards before the level itself.
        game.PressUntil("Return", "console-level", image => Find(image, Coral).Count > 450, 30);

        game.Press("grave");
        var open = game.WaitFor("console-open", image => Pixel(image, 640, 200) is { R: < 60, G: < 60, B: < 80 }, 5);
        // Paused: a second later the goal's sparks, seen through the console, have not moved.
        Thread.Sleep(1000);
        Assert.Equal(0, Differences(open, game.Screenshot("console-paused"), 700, 150, 1000, 380));

        game.Type("mkdir shots/gone");
        game.Type("cd shots");
        game.Type("rm -r gone");
        game.Type("rm -r ''");
        game.Type("pwd");
        game.Type("ls");
        game.Type("help");
        var shots = Path.Combine(game.DataFolder, "shots");
        WaitUntil(() => Directory.Exists(shots) && !Directory.Exists(Path.Combine(shots, "gone")), "mkdir and rm");
        game.WaitFor("console-help", image => Find(image, EssentialBlue).Count > 8, 5);

        foreach (var format in sFormats)
        {
            foreach (var (name, switches) in new[] { ("shot", ""), ("clear", " -t") })
            {
                var file = Path.Combine(shots, name + "." + format);
                game.Type("screenshot -f " + format + " -o " + name + switches);
                WaitUntil(() => File.Exists(file), file);
                // The console comes back once the file is written; the next line must not reach the game.
                Thread.Sleep(500);
                var (width, height, rgba) = Decode(file);
                Assert.True(width >= 640 && height >= 360, file);
                var top = rgba.AsSpan(4 * (width / 2), 4).ToArray();
                var bottom = rgba.AsSpan(4 * ((height - 1) * width + width / 2), 4).ToArray();
                if (switches.Length > 0)
                {
                    // JPEG keeps no alpha: its cleared background is black.
                    var clear = format == "jpg" ? top[0] + top[1] + top[2] : top[3] + bottom[3];
                    Assert.True(clear < 10, file + " has a transparent background");
                    continue;
                }

                // The sky runs from deep blue at the top to warm at the bottom.
                Assert.True(top[2] > top[0] && bottom[0] > bottom[2], $"{file} is the right way up: top {top[0]},{top[1]},{top[2]} bottom {bottom[0]},{bottom[1]},{bottom[2]}");
                Assert.Equal(255, top[3]);
            }
        }

        game.Screenshot("console-screenshots");
        Assert.Equal(0, game.Close());
    }
}
