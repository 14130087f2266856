using System.Numerics;
using Vantor.Engine;
using Vantor.Orvo.Level;

namespace Orvo.Tests.Puzzle;

public sealed class RandomPlayTests
{
    static readonly Key[] sKeys = [Key.LeftArrow, Key.RightArrow, Key.UpArrow, Key.DownArrow, Key.A, Key.D, Key.W, Key.S, Key.Space, Key.Z, Key.R];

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

    static string State(PuzzleGame game) => game.Lab + "\n" + string.Join(";", game.Level.players.Select(p => p.active + string.Join(",", p.chunks.Select(c => p.Transform.TransformPoint(c)))));

    [Theory]
    [InlineData("join.json", 1)]
    [InlineData("crush.json", 2)]
    [InlineData("roll.json", 3)]
    public void Seeded_random_play_never_throws_or_sticks_keeps_the_lattice_and_undoes_to_the_start(string level, int seed)
    {
        using var game = Play.File(level);
        game.Settle();
        var start = State(game);
        var random = new Random(seed);
        for (var i = 0; i < 60; i++)
        {
            game.FrameSeconds = 0.004 + random.NextDouble() * 0.09;
            var roll = random.Next(10);
            if (roll < 8) game.Press(sKeys[random.Next(sKeys.Length)]);
            else if (roll == 8 && game.Level.selectedPlayer >= 0)
            {
                var piece = game.Level.players[game.Level.selectedPlayer];
                var at = piece.Transform.TransformPoint(piece.chunks[0]);
                Pointer.Turn(game, new Vector2(at.X, at.Y), new Vector2(at.X + (random.Next(2) * 2 - 1) * 0.5f, at.Y - 0.5f), random.Next(-120, 120));
            }
            else game.Hold(Key.Z).Step(random.Next(1, 40)).Release(Key.Z);

            game.Settle();
            Assert.True(OnLattice(game.Level), $"Off the lattice after action {i}.");
        }

        game.FrameSeconds = 1d / 60d;
        game.Hold(Key.Z);
        for (var guard = 0; LevelUndoList.LoadCheck() && guard < 2000; guard++) game.Step();
        game.Release(Key.Z).Settle();
        Assert.False(LevelUndoList.LoadCheck());
        Assert.Equal(start, State(game));
    }
}
