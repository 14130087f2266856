/*
 * Turns a level into text for the puzzle tests by casting a ray from the camera's plane through
 * each cell. At yields the letter and depth of one cell; Rows and Lab build on it, Rows for a
 * chosen window and Lab for the whole level with depths and goals. The result follows the
 * colliders as they stand, so a moving level should be settled before it is read.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Vantor.Engine;
using Vantor.Orvo.Level;

namespace Orvo.Tests.Puzzle;

/// <summary>Reads the level as the camera sees it, by rays along +Z through every screen cell.</summary>
public static class Pictures
{
    static readonly Dictionary<string, char> sLetters = new()
    {
        ["#f2594b"] = 'r',
        ["#3cc0ea"] = 'b',
        ["#ffc04d"] = 'y',
        ["#5fd068"] = 'g',
    };

    public static (char Shown, int? Depth) At(LevelController level, int x, int y)
    {
        var origin = new Vector3(x, y, LevelController.cameraZ);
        if (!Physics.Raycast(origin, Vector3.UnitZ, out var hit)) return ('.', null);
        // The ray meets a cube's front face half a unit before its centre: a hit at z = 1.5 gives
        // depth 2.
        var depth = LevelUtility.RoundToInt(hit.Point.Z + 0.5f);
        if (hit.SceneObject.Get<CustomPlayer>() is { } piece) return (sLetters.GetValueOrDefault(piece.color.ToHex(), '?'), depth);
        return ('#', depth);
    }

    /// <summary>
    /// Null means either that nothing is hit or that the hit object is no piece, such as a block.
    /// </summary>
    public static CustomPlayer? PieceAt(int x, int y) =>
        Physics.Raycast(new Vector3(x, y, LevelController.cameraZ), Vector3.UnitZ, out var hit) ? hit.SceneObject.Get<CustomPlayer>() : null;

    /// <summary>
    /// X and Y name the top left cell and rows run downwards: Y = 1 with Height = 2 gives y = 1,
    /// then y = 0.
    /// </summary>
    public static string[] Rows(LevelController level, (int X, int Y, int Width, int Height) window)
    {
        var rows = new List<string>();
        for (var y = window.Y; y > window.Y - window.Height; y--)
        {
            var text = new StringBuilder();
            for (var x = window.X; x < window.X + window.Width; x++) text.Append(At(level, x, y).Shown);
            rows.Add(text.ToString());
        }

        return [.. rows];
    }

    /// <summary>The tool's picture: the rows that show anything, each with its depths; goals facing the camera in brackets.</summary>
    public static string Lab(LevelController level)
    {
        var goals = new HashSet<(int, int)>();
        foreach (var ender in level.enders)
        {
            if (!ender.IsVisible()) continue;
            foreach (var f in ender.faces)
            {
                // Faces are local to the ender, so they are transformed to follow the turned
                // level; z is dropped because goals are marked by screen cell.
                var p = ender.Transform.TransformPoint(f);
                goals.Add((LevelUtility.RoundToInt(p.X), LevelUtility.RoundToInt(p.Y)));
            }
        }

        var lines = new List<string>();
        for (var y = level.apo; y >= -level.apo; y--)
        {
            var line = Line(level, y, goals, out var empty);
            if (!empty) lines.Add(line);
        }

        return string.Join("\n", lines);
    }

    static string Line(LevelController level, int y, HashSet<(int, int)> goals, out bool empty)
    {
        var shown = new StringBuilder(y.ToString(CultureInfo.InvariantCulture).PadLeft(3));
        var depth = new StringBuilder();
        empty = true;
        var previousGoal = false;
        for (var x = -level.apo; x <= level.apo; x++)
        {
            var (c, d) = At(level, x, y);
            var goal = goals.Contains((x, y));
            // A row with a goal but no cube still counts as showing something.
            empty &= c == '.' && !goal;
            // Each cell takes three characters. The first closes the bracket of the cell before,
            // so neighbouring goals read "[r][b]" without shifting the columns.
            shown.Append(previousGoal ? ']' : ' ').Append(goal ? '[' : ' ').Append(c);
            depth.Append((d?.ToString(CultureInfo.InvariantCulture) ?? ".").PadLeft(3));
            previousGoal = goal;
        }

        // Closes a goal in the last column; both endings are five characters long, so the depths
        // line up.
        shown.Append(previousGoal ? "]  z:" : "   z:");
        return shown.Append(depth).ToString();
    }
}
