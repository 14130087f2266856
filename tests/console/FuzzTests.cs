using System.Diagnostics;
using System.Numerics;
using System.Text;
using Vantor.Console.Parsing;
using Vantor.Engine;

namespace Vantor.Console.Tests;

/// <summary>Random text never makes a parser or the binder throw or hang.</summary>
public sealed class FuzzTests
{
    const string kAlphabet = "ab t1f05-.+,:;=()[]{}<>\"'\\ \t\u00a0\u0663é";
    const int kSamples = 3000;
    static readonly TimeSpan sLimit = TimeSpan.FromSeconds(60);

    static readonly Type[] sTypes =
    [
        typeof(string), typeof(char), typeof(bool), typeof(sbyte), typeof(byte), typeof(short), typeof(ushort),
        typeof(int), typeof(uint), typeof(long), typeof(ulong), typeof(float), typeof(double), typeof(decimal),
        typeof(Vector2), typeof(Vector2Int), typeof(Vector3), typeof(Vector3Int), typeof(Vector4), typeof(Quaternion),
        typeof(Color), typeof(Color32), typeof((int, string)), typeof(Tuple<bool, Vector2>),
        typeof((int, int, int, int, int, int, int, int, int)), typeof(int?), typeof(IEnumerable<string>),
        typeof(List<List<int>>), typeof(int[]), typeof(Queue<char>), typeof(Stack<float>), typeof(IList<Vector3>),
        typeof(IReadOnlyList<string>), typeof(ICollection<int>), typeof(IReadOnlyCollection<bool>), typeof(HashSet<int>),
        typeof(ISet<string>), typeof(KeyValuePair<string, int>), typeof(Dictionary<string, List<int>>),
        typeof(IDictionary<int, Vector2>), typeof(IReadOnlyDictionary<char, (int, int)>),
    ];

    static readonly string[] sCommands = ["Copy", "Words", "Bounded", "Defaults", "Toggle", "Prefixes", "Flags", "Mixed", "Day", "Described"];

    static List<string> RandomTexts(int seed)
    {
        var random = new Random(seed);
        var texts = new List<string>(kSamples);
        var text = new StringBuilder();
        for (var i = 0; i < kSamples; i++)
        {
            text.Clear();
            var length = random.Next(0, 48);
            for (var j = 0; j < length; j++) text.Append(kAlphabet[random.Next(kAlphabet.Length)]);
            texts.Add(text.ToString());
        }

        return texts;
    }

    static async Task WithinLimit(Action work)
    {
        var run = Task.Run(work);
        var finished = await Task.WhenAny(run, Task.Delay(sLimit));
        Assert.True(finished == run, "did not finish in time");
        await run;
    }

    [Fact]
    public Task Every_parser_answers_random_text_with_true_or_false() => WithinLimit(() =>
    {
        foreach (var text in RandomTexts(7))
            foreach (var type in sTypes)
            {
                var input = new ArgumentInput(text);
                var before = input.Length;
                if (Parser.GetParser(type).TryParse(input, out var value))
                    Assert.True(value is null || type.IsInstanceOfType(value), $"{type} from '{text}'");
                Assert.True(input.Length <= before);
                Assert.EndsWith(input.ToString(), text, StringComparison.Ordinal);
            }
    });

    [Fact]
    public Task The_binder_answers_random_lines_with_true_or_false() => WithinLimit(() =>
    {
        var binders = sCommands.Select(Commands.Binder).ToArray();
        var random = new Random(11);
        var words = new[] { "-n", "-v", "--count", "--count=", "--", "-l", "-e", "--al", "--extra", "-abc", "-c", "[1 2]", "(1 2 3)", "tue", "3" };
        foreach (var text in RandomTexts(13))
        {
            // Mix in option words so that the option paths are reached, not only the values.
            var line = text + " " + words[random.Next(words.Length)] + " " + text[..(text.Length / 2)];
            foreach (var binder in binders)
                if (binder.TryParse(line, out var arguments)) Assert.NotNull(arguments);
                else Assert.Null(arguments);
        }
    });

    [Fact]
    public void Well_formed_random_lists_read_back_what_was_written()
    {
        var random = new Random(3);
        string[] separators = [" ", ",", ", ", " ,", "  ,\t"];
        for (var i = 0; i < 500; i++)
        {
            var values = Enumerable.Range(0, random.Next(0, 8)).Select(_ => random.Next(-1000, 1000)).ToList();
            var (open, close) = random.Next(2) == 0 ? ("[", "]") : ("(", ")");
            var body = new StringBuilder();
            for (var j = 0; j < values.Count; j++)
                body.Append(j == 0 ? "" : separators[random.Next(separators.Length)]).Append(values[j]);
            var text = open + (random.Next(2) == 0 ? " " : "") + body + close + " rest";
            var (ok, list, rest) = Parse.As<List<int>>(text);
            Assert.True(ok, text);
            Assert.Equal(values, list);
            Assert.Equal(" rest", rest);
        }
    }

    [Fact]
    public void Long_lines_read_in_linear_time()
    {
        // The cursor claims in constant time, so reading character by character stays cheap on long lines.
        var clock = Stopwatch.StartNew();
        var (ok, list, _) = Parse.As<List<int>>("[" + string.Concat(Enumerable.Repeat("1 ", 50000)) + "]");
        Assert.True(ok);
        Assert.Equal(50000, list.Count);
        Assert.Equal(200000, Parse.As<string>("'" + new string('x', 200000)).Value.Length);
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5));
    }
}
