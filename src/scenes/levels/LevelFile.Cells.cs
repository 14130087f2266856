/*
 * Turns the drawn layers and the listed goals of a level file into checked cells. ReadLayers
 * yields the blocks and the lettered cubes, and GroupPieces later joins those cubes into pieces by
 * a flood fill that relies on their order and on no cell occurring twice. ReadGoals works apart
 * from them but uses the same colour table and the same bounds. A broken rule throws a
 * LevelFileException, while a value of the wrong JSON kind throws the library's own exception,
 * which the public Parse turns into one.
 */
using System.Globalization;
using System.Text.Json;
using Vantor.Engine;

namespace Vantor.Orvo.Scenes.Levels;

public static partial class LevelFile
{
    static (List<Cell> Blocks, List<(Cell Cell, char Letter)> Cubes) ReadLayers(JsonElement root, int apo, Dictionary<char, Color> colors, string file)
    {
        var originElement = Required(root, "origin", file);
        if (originElement.GetArrayLength() != 2) throw new LevelFileException(file, "\"origin\" must be [x, y]");
        int ox = Int(originElement[0]), oy = Int(originElement[1]);
        var taken = new HashSet<Cell>();
        var blocks = new List<Cell>();
        var cubes = new List<(Cell, char)>();
        // Sorting by the parsed number makes the result independent of the order in the file, and
        // puts -1 before 0 and 2 before 10. This order fixes the order of the pieces and which
        // cube is a piece's origin.
        var layers = Required(root, "layers", file).EnumerateObject().Select(l => (Z: ParseZ(l.Name, file), Rows: l.Value)).OrderBy(l => l.Z);
        foreach (var (z, rows) in layers)
        {
            var r = 0;
            foreach (var row in rows.EnumerateArray())
            {
                var text = row.GetString() ?? string.Empty;
                for (var i = 0; i < text.Length; i++)
                {
                    var ch = text[i];
                    // Empty cells are skipped before the bounds check, so rows may be padded with
                    // dots beyond the level cube.
                    if (ch == kEmpty) continue;
                    // The origin is the cell of the first character of a layer's first row; x
                    // grows along the row and y falls with each row. With origin [-1, 1] in layer
                    // "0", the third character of the second row (i = 2, r = 1) is the cell (1, 0,
                    // 0).
                    var cell = new Cell(ox + i, oy - r, z);
                    if (ch != kBlock && !colors.ContainsKey(ch)) throw new LevelFileException(file, $"the cell {cell} holds '{ch}', which is no colour of the file");
                    if (Math.Abs(cell.X) > apo || Math.Abs(cell.Y) > apo || Math.Abs(cell.Z) > apo) throw new LevelFileException(file, $"the cell {cell} lies outside the level cube of half-size {apo}");
                    // Two layer names can give the same z, such as "1" and "+1", and their cells
                    // may then collide.
                    if (!taken.Add(cell)) throw new LevelFileException(file, $"the cell {cell} is given twice");
                    if (ch == kBlock) blocks.Add(cell);
                    else cubes.Add((cell, ch));
                }

                r++;
            }
        }

        if (cubes.Count == 0) throw new LevelFileException(file, "it has no piece");
        return (blocks, cubes);
    }

    /// <summary>
    /// Only digits with an optional leading sign are accepted, whatever the system's culture, so
    /// "-2" passes while "1.0" and " 1" are refused.
    /// </summary>
    static int ParseZ(string name, string file) =>
        int.TryParse(name, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var z) ? z : throw new LevelFileException(file, $"the layer \"{name}\" is not a whole number");

    static List<GoalData> ReadGoals(JsonElement element, int apo, Dictionary<char, Color> colors, string file)
    {
        var goals = new List<GoalData>();
        foreach (var goal in element.EnumerateArray())
        {
            var letter = goal.GetProperty("color").GetString() ?? string.Empty;
            if (letter.Length != 1 || !colors.TryGetValue(letter[0], out var color)) throw new LevelFileException(file, $"a goal has the colour \"{letter}\", which is no colour of the file");
            // A goal without a facing looks along +z. A facing that is present but null is not
            // given this default; Facing refuses it.
            var facing = Facing(goal.TryGetProperty("facing", out var f) ? f.GetString() : "+z", file);
            var cells = new List<Cell>();
            foreach (var c in goal.GetProperty("cells").EnumerateArray())
            {
                if (c.GetArrayLength() != 3) throw new LevelFileException(file, "a goal cell must be [x, y, z]");
                var cell = new Cell(Int(c[0]), Int(c[1]), Int(c[2]));
                if (Math.Abs(cell.X) > apo || Math.Abs(cell.Y) > apo || Math.Abs(cell.Z) > apo) throw new LevelFileException(file, $"the goal cell {cell} lies outside the level cube of half-size {apo}");
                if (cells.Contains(cell)) throw new LevelFileException(file, $"the goal cell {cell} is given twice");
                cells.Add(cell);
            }

            if (cells.Count == 0) throw new LevelFileException(file, "a goal has no cells");
            // The first cell sets the plane, and the others must have the same depth along the
            // facing.
            var depth = Depth(cells[0], facing);
            if (cells.Any(c => Depth(c, facing) != depth)) throw new LevelFileException(file, "a goal's cells do not lie in one plane across its facing");
            goals.Add(new GoalData(letter[0], color, facing, cells));
        }

        return goals;
    }

    /// <summary>
    /// The facing is a unit axis, so the result is the cell's coordinate on that axis, with its
    /// sign turned for a negative facing: (3, 1, 0) facing -x gives -3. These are small whole
    /// numbers, so they can be compared exactly.
    /// </summary>
    static float Depth(Cell c, System.Numerics.Vector3 facing) => System.Numerics.Vector3.Dot(c.Position, facing);

    /// <summary>Cubes of one colour that share a face start as one piece; pieces come in the order of their first cube.</summary>
    static List<PieceData> GroupPieces(List<(Cell Cell, char Letter)> cubes, Dictionary<char, Color> colors)
    {
        // ToDictionary throws on a repeated key; ReadLayers has already refused cells given twice.
        var letterOf = cubes.ToDictionary(c => c.Cell, c => c.Letter);
        var seen = new HashSet<Cell>();
        var pieces = new List<PieceData>();
        foreach (var (start, letter) in cubes)
        {
            // A cube already reached from an earlier one belongs to that piece. With the letter A
            // at x = 0, 1 and 3 in one row, the first start collects 0 and 1, the second is
            // skipped and the third starts a piece of its own.
            if (!seen.Add(start)) continue;
            var members = new List<Cell>();
            var queue = new Queue<Cell>([start]);
            while (queue.TryDequeue(out var cell))
            {
                members.Add(cell);
                foreach (var next in Neighbours(cell))
                {
                    // A cell is marked as seen when it is queued, not when it is taken out, so it
                    // cannot enter the queue from two neighbours.
                    if (letterOf.TryGetValue(next, out var l) && l == letter && seen.Add(next)) queue.Enqueue(next);
                }
            }

            pieces.Add(new PieceData(letter, colors[letter], members));
        }

        return pieces;
    }

    /// <summary>
    /// Gives the six cells that share a face; diagonal cells do not connect. The order here decides
    /// the order of a piece's cubes after its origin.
    /// </summary>
    static IEnumerable<Cell> Neighbours(Cell c)
    {
        yield return c with { X = c.X - 1 };
        yield return c with { X = c.X + 1 };
        yield return c with { Y = c.Y - 1 };
        yield return c with { Y = c.Y + 1 };
        yield return c with { Z = c.Z - 1 };
        yield return c with { Z = c.Z + 1 };
    }
}
