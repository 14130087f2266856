/*
 * Reads the optional "previews" list of a level file into PreviewData. ReadPreviews handles the
 * names, the HUD flag, the starting state and the length, and leaves camera keys to CameraKeyOf
 * and input markers to MarkerOf. The preview's name is read first because those helpers put it in
 * their messages. A fault in a preview throws and so refuses the whole level, even if its blocks
 * and goals are sound.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Vantor.Engine.Timeline;
using Vantor.Orvo.Previews;

namespace Vantor.Orvo.Scenes.Levels;

// The previews of a level: each a name, the camera's keys, the input markers and, if it has one, the state it
// starts from. The starting state is kept as text and checked against the level only when it is loaded.
public static partial class LevelFile
{
    /// <summary>A preview plays on this long after its last key or marker, so that the end can be seen.</summary>
    public const double kPreviewTail = 2.5d;

    /// <summary>
    /// Action names must match in case, so "Left" is refused. The keys are also listed in
    /// MarkerOf's error message, so an action added here appears there too.
    /// </summary>
    static readonly Dictionary<string, PreviewMovement> sMoves = new(StringComparer.Ordinal)
    {
        ["left"] = PreviewMovement.MoveLeft,
        ["right"] = PreviewMovement.MoveRight,
        ["up"] = PreviewMovement.MoveUp,
        ["down"] = PreviewMovement.MoveDown,
        ["switch"] = PreviewMovement.SwitchPlayer,
        ["turn-left"] = PreviewMovement.RotateLeft,
        ["turn-right"] = PreviewMovement.RotateRight,
        ["turn-up"] = PreviewMovement.RotateUp,
        ["turn-down"] = PreviewMovement.RotateDown,
        ["undo"] = PreviewMovement.Undo,
        ["reset"] = PreviewMovement.Reset,
    };

    static List<PreviewData> ReadPreviews(JsonElement root, string file)
    {
        var previews = new List<PreviewData>();
        if (!root.TryGetProperty("previews", out var element)) return previews;
        // Names that differ only in case, such as "Intro" and "intro", count as the same.
        var names = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (var preview in element.EnumerateArray())
        {
            var name = Required(preview, "name", file).GetString() ?? string.Empty;
            if (string.IsNullOrWhiteSpace(name)) throw new LevelFileException(file, "a preview has no name");
            if (!names.Add(name)) throw new LevelFileException(file, $"the preview name \"{name}\" is given twice");
            // The HUD stays up unless the member is present and false.
            var showHud = !preview.TryGetProperty("showLevelUI", out var hud) || hud.GetBoolean();
            // The state may be written as a JSON string or directly as an object; the second is
            // taken as its raw text, so both end up as a string that outlives the parsed document.
            var start = preview.TryGetProperty("start", out var s) ? (s.ValueKind == JsonValueKind.String ? s.GetString() ?? string.Empty : s.GetRawText()) : string.Empty;
            var camera = preview.TryGetProperty("camera", out var c) ? [.. c.EnumerateArray().Select(k => CameraKeyOf(k, name, file))] : new List<CameraKey>();
            var inputs = preview.TryGetProperty("inputs", out var i) ? [.. i.EnumerateArray().Select(m => MarkerOf(m.GetString(), name, file))] : new List<(double Time, PreviewMovement Action)>();
            // With the last camera key at 4 and the last marker at 5.5, the end is 5.5 + 2.5 = 8
            // seconds. With neither keys nor markers it is 2.5.
            var end = camera.Select(k => k.Time).Concat(inputs.Select(m => m.Time)).DefaultIfEmpty(0d).Max() + kPreviewTail;
            // A given length replaces the computed end and is not compared with it, so it may be
            // shorter than the last key or marker.
            var length = preview.TryGetProperty("length", out var l) ? l.GetDouble() : end;
            if (!(length > 0d)) throw new LevelFileException(file, $"the preview \"{name}\" must last longer than 0 seconds");
            previews.Add(new PreviewData(name, showHud, length, start, camera, inputs));
        }

        return previews;
    }

    /// <summary>
    /// Only the time is required; orbit and pan default to zero and zoom to 1. Keys stay in the
    /// order of the file and are not sorted by time.
    /// </summary>
    static CameraKey CameraKeyOf(JsonElement key, string preview, string file)
    {
        var time = Required(key, "time", file).GetDouble();
        if (time < 0d) throw new LevelFileException(file, $"a camera key of the preview \"{preview}\" lies before its start");
        var orbit = key.TryGetProperty("orbit", out var o) ? Floats(o, 3, "orbit", preview, file) : [0f, 0f, 0f];
        var pan = key.TryGetProperty("pan", out var p) ? Floats(p, 2, "pan", preview, file) : [0f, 0f];
        var zoom = key.TryGetProperty("zoom", out var z) ? z.GetSingle() : 1f;
        if (!(zoom > 0f)) throw new LevelFileException(file, $"a camera key of the preview \"{preview}\" has a zoom that is not above 0");
        return new CameraKey(time, new Vector3(orbit[0], orbit[1], orbit[2]), new Vector2(pan[0], pan[1]), zoom);
    }

    /// <summary>
    /// The count is checked before the values are read, so the caller can index the result without
    /// going out of range. An element that is no number makes GetSingle throw, which the public
    /// Parse reports as a wrong kind of value.
    /// </summary>
    static float[] Floats(JsonElement array, int count, string member, string preview, string file)
    {
        if (array.ValueKind != JsonValueKind.Array || array.GetArrayLength() != count)
            throw new LevelFileException(file, $"the camera's \"{member}\" in the preview \"{preview}\" must hold {count} numbers");
        return [.. array.EnumerateArray().Select(e => e.GetSingle())];
    }

    /// <summary>A marker is written "seconds action", as "1.5 turn-left".</summary>
    static (double Time, PreviewMovement Action) MarkerOf(string? text, string preview, string file)
    {
        // Repeated spaces are dropped, so "1.5   undo" still gives two parts, while "1.5 turn
        // left" gives three and is refused. The invariant culture keeps the point as decimal
        // separator on every system.
        var parts = (text ?? string.Empty).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != 2 || !double.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var time) || time < 0d || !sMoves.TryGetValue(parts[1], out var action))
            throw new LevelFileException(file, $"the input \"{text}\" of the preview \"{preview}\" is not \"seconds action\" with an action among {string.Join(", ", sMoves.Keys)}");
        return (time, action);
    }
}
