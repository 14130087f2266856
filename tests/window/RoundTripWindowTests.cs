using StbImageSharp;

namespace Orvo.WindowTests;

/// <summary>A new player's first round: into the first puzzle from the map, solved by keys, back, quit and back again.</summary>
public sealed class RoundTripWindowTests
{
    const int kBootSeconds = 30;
    const int kStepSeconds = 20;

    /// <summary>Below the bottom of the sky, which is nearly white itself.</summary>
    const int kSkyWhiteBelow = 600;

    static (int R, int G, int B) Pixel(ImageResult image, int x, int y)
    {
        var i = (y * image.Width + x) * 3;
        return (image.Data[i], image.Data[i + 1], image.Data[i + 2]);
    }

    /// <summary>Samples matching the colour family on a coarse grid, above the given row: the count and the mean x.</summary>
    static (int Count, float MeanX) Find(ImageResult image, Func<(int R, int G, int B), bool> match, int below = int.MaxValue)
    {
        var count = 0;
        var sum = 0f;
        for (var y = 0; y < Math.Min(image.Height, below); y += 4)
        {
            for (var x = 0; x < image.Width; x += 4)
            {
                if (!match(Pixel(image, x, y))) continue;
                count++;
                sum += x;
            }
        }

        return (count, count == 0 ? 0f : sum / count);
    }

    /// <summary>The first level's piece.</summary>
    static bool Coral((int R, int G, int B) p) => p.R > 200 && p.G is > 60 and < 105 && p.B < 110;

    /// <summary>A completed thumbnail of the first hub, its blocks under the hub's coral-to-amber gradient.</summary>
    static bool Tinted((int R, int G, int B) p) => p.R > 200 && p.G is >= 110 and < 200 && p.B < 120;

    /// <summary>The warm white of an open puzzle's blocks.</summary>
    static bool Block((int R, int G, int B) p) => p.R > 225 && p.G > 220 && p.B > 210;

    /// <summary>The map after the first puzzle: its thumbnail in the hub's colours, and the puzzle it revealed in white.</summary>
    static bool CompletedAndRevealed(ImageResult image) => Find(image, Tinted).Count > 60 && Find(image, Block, kSkyWhiteBelow).Count > 40;

    [Fact]
    public void A_new_player_solves_the_first_puzzle_comes_back_to_its_completion_and_reveal_and_finds_them_after_a_restart()
    {
        var data = Directory.CreateTempSubdirectory("orvo-round-").FullName;
        try
        {
            using (var game = new GameWindow(data))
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
                Assert.Equal(0, game.Close());
            }

            using (var again = new GameWindow(data))
            {
                again.WaitFor("round-restart", CompletedAndRevealed, kBootSeconds);
                Assert.Equal(0, again.Close());
            }
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }
}
