using System.Diagnostics;
using System.Text;

namespace Vantor.Console.Tests;

/// <summary>Random lines never make the splitter or dispatch throw or hang.</summary>
public sealed class LineFuzzTests : ConsoleTest
{
    const string kAlphabet = "ab -'\"\\ \t,()[]{}=:x1.~/";
    static readonly string[] sCommands = ["help", "tool", "tool add", "tool echo", "sum", "pwd", "ls", "cd", "nothing", "HELP", "'"];
    static readonly TimeSpan sLimit = TimeSpan.FromSeconds(20);

    static IEnumerable<string> RandomLines(int seed, int count)
    {
        var random = new Random(seed);
        var line = new StringBuilder();
        for (var i = 0; i < count; i++)
        {
            line.Clear();
            for (var j = random.Next(0, 40); j > 0; j--) line.Append(kAlphabet[random.Next(kAlphabet.Length)]);
            yield return line.ToString();
        }
    }

    [Fact]
    public void Splits_end_in_order_inside_the_line()
    {
        var clock = Stopwatch.StartNew();
        foreach (var line in RandomLines(5, 20000))
        {
            var words = DeveloperConsole.SplitArgs(line);
            var ends = DeveloperConsole.SplitPositions;
            Assert.Equal(words.Length, ends.Count);
            for (var i = 0; i < ends.Count; i++)
                Assert.True(ends[i] <= line.Length && (i == 0 || ends[i] > ends[i - 1]), line);
            Assert.True(words.Sum(w => w.Length) <= line.Length, line);
        }

        Assert.True(clock.Elapsed < sLimit);
    }

    [Fact]
    public void Dispatch_answers_every_line()
    {
        var clock = Stopwatch.StartNew();
        var random = new Random(9);
        foreach (var rest in RandomLines(17, 3000))
        {
            DeveloperConsole.OnInputReceived(sCommands[random.Next(sCommands.Length)] + " " + rest);
            Assert.True(clock.Elapsed < sLimit);
        }

        Assert.True(DeveloperConsole.Enabled);
    }
}
