/*
 * Holds the exception for a refused level file and the main path from JSON text to LevelData. Read
 * loads the text, the public Parse opens the document and translates errors, and the private Parse
 * reads the members. Their order matters: the half-size bounds the cells and the colour table
 * decides which letters are valid, so both come before layers and goals. The LevelData is created
 * only after the last check has passed.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Vantor.Engine;

namespace Vantor.Orvo.Scenes.Levels;

/// <summary>A level file that cannot be played, named with its fault.</summary>
public sealed class LevelFileException(string file, string fault) : Exception($"The level file '{file}' is refused: {fault}")
{
    public string File { get; } = file;
    public string Fault { get; } = fault;
}

/// <summary>
/// Reads a level file: its members are checked all before anything of it is used, so a faulty file changes
/// nothing. Members the game does not know are ignored.
/// </summary>
public static partial class LevelFile
{
    const char kBlock = '#';
    const char kEmpty = '.';

    /// <summary>
    /// Only the bare file name is passed on; it appears in messages and serves as the level's name
    /// if the file gives none. Errors in opening the file are not translated here.
    /// </summary>
    public static LevelData Read(string path) => Parse(File.ReadAllText(path), Path.GetFileName(path));

    public static LevelData Parse(string json, string file)
    {
        JsonDocument document;
        try
        {
            // Level files may contain comments and trailing commas, which strict JSON forbids.
            document = JsonDocument.Parse(json, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        }
        catch (JsonException e)
        {
            throw new LevelFileException(file, "it is no well-formed JSON (" + e.Message + ")");
        }

        using (document)
        {
            try
            {
                // The elements are valid only while the document is open, so everything kept from
                // them must be copied into plain values before this returns.
                return Parse(document.RootElement, file);
            }
            catch (Exception e) when (e is InvalidOperationException or FormatException or KeyNotFoundException or ArgumentException)
            {
                throw new LevelFileException(file, "a member has the wrong kind of value (" + e.Message + ")");
            }
        }
    }

    static LevelData Parse(JsonElement root, string file)
    {
        var fault = (string text) => new LevelFileException(file, text);
        if (root.ValueKind != JsonValueKind.Object) throw fault("the file holds no object");
        var apo = Required(root, "apo", file).GetInt32();
        if (apo < 1 || apo > 63) throw fault($"\"apo\" is {apo}; it must lie between 1 and 63");
        var cameraSize = Required(root, "cameraSize", file).GetSingle();
        if (!(cameraSize > 0f)) throw fault("\"cameraSize\" must be above 0");
        // The default is the number of cells across the level cube, from -apo to apo: an apo of 3
        // gives 7.
        var scans = root.TryGetProperty("maxDownwardScans", out var s) ? s.GetInt32() : 2 * apo + 1;
        if (scans < 1) throw fault("\"maxDownwardScans\" must be at least 1");
        var colors = ReadColors(Required(root, "colors", file), file);
        var (blocks, cubes) = ReadLayers(root, apo, colors, file);
        var goals = ReadGoals(Required(root, "goals", file), apo, colors, file);
        // The file name stands in only when the member is missing; a name given as null becomes an
        // empty string.
        var name = root.TryGetProperty("name", out var n) ? n.GetString() ?? string.Empty : Path.GetFileNameWithoutExtension(file);
        var solution = root.TryGetProperty("solution", out var sol) ? sol.GetString() ?? string.Empty : string.Empty;
        var previews = ReadPreviews(root, file);
        return new LevelData(name, apo, cameraSize, scans, blocks, GroupPieces(cubes, colors), goals, solution, previews);
    }

    /// <summary>
    /// Checks only that the member is present. A null or a value of the wrong kind passes here and
    /// fails when the caller reads it.
    /// </summary>
    static JsonElement Required(JsonElement root, string member, string file) =>
        root.TryGetProperty(member, out var value) ? value : throw new LevelFileException(file, $"the member \"{member}\" is missing");

    static Dictionary<char, Color> ReadColors(JsonElement element, string file)
    {
        var colors = new Dictionary<char, Color>();
        foreach (var entry in element.EnumerateObject())
        {
            // Allowing only ASCII letters keeps the marks for blocks and empty cells from being
            // taken as colours.
            if (entry.Name.Length != 1 || !char.IsAsciiLetter(entry.Name[0])) throw new LevelFileException(file, $"the colour name \"{entry.Name}\" is not one letter");
            if (!Color.TryParseHex(entry.Value.GetString(), out var color)) throw new LevelFileException(file, $"the colour \"{entry.Name}\" is not a colour like \"#f2594b\"");
            // Stored colours are made opaque, so the new one is compared as opaque too; two that
            // differ only in alpha count as a repeat.
            if (colors.ContainsValue(color with { A = 1f })) throw new LevelFileException(file, $"the colour \"{entry.Name}\" repeats another colour");
            colors[entry.Name[0]] = color with { A = 1f };
        }

        return colors;
    }

    static Vector3 Facing(string? text, string file) => text switch
    {
        "+x" => Vector3.UnitX,
        "-x" => -Vector3.UnitX,
        "+y" => Vector3.UnitY,
        "-y" => -Vector3.UnitY,
        "+z" => Vector3.UnitZ,
        "-z" => -Vector3.UnitZ,
        _ => throw new LevelFileException(file, $"the goal facing \"{text}\" is none of +x, -x, +y, -y, +z, -z"),
    };

    /// <summary>
    /// Accepts a whole number written either as 3 or as "3". It is used for the origin and for goal
    /// cells.
    /// </summary>
    static int Int(JsonElement element) => element.ValueKind == JsonValueKind.String ? int.Parse(element.GetString()!, CultureInfo.InvariantCulture) : element.GetInt32();
}
