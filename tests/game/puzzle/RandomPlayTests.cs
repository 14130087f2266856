using System.Numerics;
using Vantor.Engine;
using Vantor.Orvo.Control;
using Vantor.Orvo.Level;
using Vantor.Orvo.Level.Meta;
using Vantor.Orvo.Scenes.Levels;

namespace Orvo.Tests.Puzzle;

/// <summary>
/// Seeded play of every level as an impatient player: keys, turns and drags through the real gestures, undo tapped
/// and held, resets, and frames of uneven length. Nothing may log an error, stick, leave the lattice, or keep the
/// start from coming back when everything is undone.
/// </summary>
public sealed class RandomPlayTests
{
    static readonly Key[] sKeys = [Key.LeftArrow, Key.RightArrow, Key.UpArrow, Key.DownArrow, Key.A, Key.D, Key.W, Key.S, Key.Space];

    /// <summary>A corner of the screen, where a drag turns the level when nothing shows there.</summary>
    static readonly Vector2 sCorner = new(4f, 4f);

    /// <summary>However busy an action keeps the level, it takes input again within this much play.</summary>
    const double kMaxBusySeconds = 8d;

    public static bool OnLattice(LevelController level)
    {
        foreach (var piece in level.players)
        {
            foreach (var chunk in piece.chunks)
            {
                var w = piece.Transform.TransformPoint(chunk);
                if (Vector3.Distance(w, LevelUtility.RoundVector(w)) > 1e-3f) return false;
            }
        }

        return true;
    }

    static string State(PuzzleGame game) => game.Lab + "\n" + string.Join(";", game.Level.players.Select(p => p.active + string.Join(",", p.chunks.Select(c => LevelUtility.RoundVector(p.Transform.TransformPoint(c))))));

    static string Levels => Content.PathOf(LevelCatalog.kLevelsFolder);

    public static TheoryData<string, int> Files
    {
        get
        {
            var data = new TheoryData<string, int>();
            var seed = 1;
            foreach (var fixture in (string[])["join.json", "crush.json", "roll.json", "corner.json", "stairs.json"]) data.Add(Play.FixturePath(fixture), seed++);
            foreach (var level in Directory.GetFiles(Levels, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal)) data.Add(level, seed++);
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void Seeded_random_play_never_errs_or_sticks_keeps_the_lattice_and_undoes_to_the_start(string file, int seed)
    {
        using var game = new PuzzleGame(_ => LevelCatalog.Register(file, new HubMeta { LocalizationKey = "random" }));
        game.Settle();
        var start = State(game);
        var random = new Random(seed);
        for (var i = 0; i < 60; i++)
        {
            game.FrameSeconds = 0.004 + random.NextDouble() * 0.09;
            var action = Act(game, random);
            game.Settle(kMaxBusySeconds);
            Assert.True(OnLattice(game.Level), $"Off the lattice after action {i} ({action}).");
        }

        game.FrameSeconds = 1d / 60d;
        game.Hold(Key.Z);
        for (var guard = 0; LevelUndoList.LoadCheck() && guard < 5000; guard++) game.Step();
        game.Release(Key.Z).Settle();
        Assert.False(LevelUndoList.LoadCheck());
        Assert.Equal(start, State(game));
    }

    static string Act(PuzzleGame game, Random random)
    {
        switch (random.Next(12))
        {
            case < 7:
                var key = sKeys[random.Next(sKeys.Length)];
                game.Press(key);
                return key.ToString();
            case 7:
                game.Press(Key.Z);
                return "undo";
            case 8:
                game.Hold(Key.Z).Step(random.Next(1, 40)).Release(Key.Z);
                return "undo held";
            case 9:
                game.Press(Key.R);
                return "reset";
            case 10 when CanTurnByDrag(game):
                Pointer.TurnLevelAt(game, sCorner, Leg(random), Leg(random));
                return "level drag";
            default:
                return DragPiece(game, random);
        }
    }

    // A release on a completed level would be a tap that leaves it.
    static bool CanTurnByDrag(PuzzleGame game) =>
        !game.Level.complete && !Physics.Raycast(Controls.MainCamera!.ScreenPointToRay(sCorner), out _);

    static Vector2 Leg(Random random) => new((float)(random.NextDouble() * 3 - 1.5), (float)(random.NextDouble() * 3 - 1.5));

    /// <summary>Grabs a visible cube of the selected piece and turns the pointer about one of its corners.</summary>
    static string DragPiece(PuzzleGame game, Random random)
    {
        if (game.Level.selectedPlayer < 0) return "no piece";
        var piece = game.Level.players[game.Level.selectedPlayer];
        foreach (var chunk in piece.chunks)
        {
            var w = piece.Transform.TransformPoint(chunk);
            var cell = new Vector2(MathF.Round(w.X), MathF.Round(w.Y));
            if (Pictures.PieceAt((int)cell.X, (int)cell.Y) != piece) continue;
            var corner = cell + new Vector2(random.Next(2) - 0.5f, random.Next(2) - 0.5f);
            var touch = random.Next(2) == 0;
            Pointer.Turn(game, cell, corner, random.Next(-120, 120), frames: random.Next(2, 16), touch: touch);
            return touch ? "finger drag" : "mouse drag";
        }

        return "hidden piece";
    }
}
