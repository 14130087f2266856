using Vantor.Engine;

namespace Orvo.Tests.Puzzle;

/// <summary>Plays a solution written as the level designer's tool writes it, by keys.</summary>
public static class Solutions
{
    static readonly Dictionary<string, Key> sKeys = new()
    {
        ["left"] = Key.LeftArrow,
        ["right"] = Key.RightArrow,
        ["up"] = Key.UpArrow,
        ["down"] = Key.DownArrow,
        ["turn-left"] = Key.A,
        ["turn-right"] = Key.D,
        ["turn-up"] = Key.W,
        ["turn-down"] = Key.S,
    };

    public static IEnumerable<string> Steps(string solution) => solution.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>One step: a key, or "@x,y", which switches pieces until the one showing at (x, y) is selected.</summary>
    public static void Play(PuzzleGame game, string step)
    {
        if (Selection(step) is { } cell)
        {
            var target = Pictures.PieceAt(cell.X, cell.Y) ?? throw new InvalidOperationException($"No piece shows at {step}.");
            for (var i = 0; i <= game.Level.players.Count && !target.selected; i++) game.Press(Key.Space).Settle();
            Assert.True(target.selected, $"No switch selects the piece at {step}.");
            return;
        }

        game.Press(KeyOf(step)).Settle();
    }

    /// <summary>The key of a move or a turn.</summary>
    public static Key KeyOf(string step) => sKeys[step];

    /// <summary>The cell that a selection ("@x,y") names; none for a move or a turn.</summary>
    public static (int X, int Y)? Selection(string step)
    {
        if (!step.StartsWith('@')) return null;
        var xy = step[1..].Split(',').Select(int.Parse).ToArray();
        return (xy[0], xy[1]);
    }

    public static bool IsMove(string step) => step is "left" or "right" or "up" or "down";

    /// <summary>The numbers of the pictures whose step the tool reports as blocked or fallen out: no move.</summary>
    public static HashSet<int> Void(string file) =>
        [.. File.ReadAllLines(file).Where(l => l.Length > 0 && l[0] != ' ').Select((l, i) => (l, i)).Where(x => x.l.Contains(':')).Select(x => x.i)];

    /// <summary>The tool's pictures, one per step, each headed by the step's name.</summary>
    public static List<(string Step, string Picture)> Expected(string file)
    {
        var blocks = new List<(string, List<string>)>();
        foreach (var line in File.ReadAllLines(file))
        {
            if (line.Length > 0 && line[0] != ' ') blocks.Add((line.Split(' ', ':')[0], []));
            else if (line.Length > 0) blocks[^1].Item2.Add(line);
        }

        return [.. blocks.Select(b => (b.Item1, string.Join("\n", b.Item2)))];
    }
}
