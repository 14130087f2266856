/*
 * Turns an undo history into JSON and back. Both writing routes, from a filled package and
 * straight from the live history, end in WriteFile, which joins entry texts that are already JSON.
 * FromJson goes the other way through ReadPair and ReadEntry. Apart from a pair's Key and Value,
 * member names come from nameof on both sides, so renaming a property changes the file format, and
 * older files then lose that member silently. Whether the result fits a level is left to
 * HistoryFit.
 */
using System.Text.Json;
using Vantor.Orvo.Level;
using Vantor.Orvo.Serialization.Wrappers;

namespace Vantor.Orvo.Serialization.Packages;

public sealed partial class UndoPackage
{
    protected override string ToJson() =>
        SaveFiles.kEncoding.GetString(WriteFile(colorInteger, states?.Select(EntryText), EntryText(restartState), moves));

    /// <summary>
    /// The file of the live history, byte for byte what <see cref="Populate"/> and <see cref="PackageBase{T}.Serialize"/>
    /// give, joined from the entries' kept texts.
    /// </summary>
    public static byte[] LiveText() => WriteFile(
        LevelUndoList.colorInteger.Select(p => new KeyValuePair<ColorWrapper, int>(p.Key, p.Value)),
        LevelUndoList.States.Select(UndoEntryTexts.Of),
        UndoEntryTexts.Of(LevelUndoList.RestartState),
        LevelUndoList.Moves);

    /// <summary>One entry as the file holds it.</summary>
    public static byte[] EntryText(UndoEntrySerializable e) => JsonText.WriteBytes(w => WriteEntry(w, e));

    /// <summary>The file's one layout, from the texts of its entries: no states at all are written as null.</summary>
    static byte[] WriteFile(IEnumerable<KeyValuePair<ColorWrapper, int>> table, IEnumerable<byte[]>? states, byte[] restart, int moves) => JsonText.WriteBytes(w =>
    {
        w.WriteStartObject();
        WriteColorTable(w, table);
        // Texts go in raw and unchecked, so each must already be one complete JSON value, as
        // EntryText makes it; a broken one would spoil the file without an exception here.
        JsonText.WriteList(w, nameof(states), states, (w, text) => w.WriteRawValue(text, skipInputValidation: true));
        w.WritePropertyName(nameof(restartState));
        w.WriteRawValue(restart, skipInputValidation: true);
        w.WriteNumber(nameof(moves), moves);
        w.WriteEndObject();
    });

    /// <summary>
    /// The table is a list of pairs, not a JSON object, because a colour is written as an object
    /// and cannot be a member name. The literals Key and Value must match those in ReadPair.
    /// </summary>
    static void WriteColorTable(Utf8JsonWriter w, IEnumerable<KeyValuePair<ColorWrapper, int>> table) =>
        JsonText.WriteList(w, nameof(colorInteger), table, (w, pair) =>
        {
            w.WriteStartObject();
            w.WritePropertyName("Key");
            pair.Key.Write(w);
            w.WriteNumber("Value", pair.Value);
            w.WriteEndObject();
        });

    /// <summary>The recorded-input previews keep one entry in this same form.</summary>
    public static void WriteEntry(Utf8JsonWriter w, UndoEntrySerializable e)
    {
        w.WriteStartObject();
        w.WriteBoolean(nameof(e.isResetEntry), e.isResetEntry);
        // One inner list per piece. This list runs in parallel with positions, rotations, active
        // and colors: index i is the same piece in each, and HistoryFit refuses an entry whose
        // counts differ.
        JsonText.WriteList(w, nameof(e.chunks), e.chunks, (w, c) => JsonText.WriteListValue(w, c, (w, v) => v.Write(w)));
        JsonText.WriteList(w, nameof(e.positions), e.positions, (w, v) => v.Write(w));
        JsonText.WriteList(w, nameof(e.rotations), e.rotations, (w, q) => q.Write(w));
        JsonText.WriteBools(w, nameof(e.active), e.active);
        w.WriteNumber(nameof(e.selected), e.selected);
        JsonText.WriteList(w, nameof(e.colors), e.colors, (w, c) => w.WriteNumberValue(c));
        w.WritePropertyName(nameof(e.levelRotation));
        e.levelRotation.Write(w);
        w.WriteNumber(nameof(e.moveNumber), e.moveNumber);
        JsonText.WriteBools(w, nameof(e.worldBlockPositions), e.worldBlockPositions);
        w.WriteEndObject();
    }

    /// <summary>Unknown members are ignored, missing ones stay empty; anything of the wrong kind makes the text unreadable.</summary>
    protected override UndoPackage FromJson(string text)
    {
        // Elements are views into this document, which is disposed on return, so every value must
        // be converted before then and no JsonElement kept.
        using var document = JsonText.Parse(text);
        var root = document.RootElement;
        JsonText.RequireObject(root);
        foreach (var member in root.EnumerateObject())
        {
            var v = member.Value;
            switch (member.Name)
            {
                // A null list becomes an empty one, so HistoryFit and Depopulate can walk it. When
                // a member is repeated, the later one overwrites the earlier.
                case nameof(colorInteger): colorInteger = JsonText.ReadList(v, ReadPair) ?? []; break;
                case nameof(states): states = new LinkedList<UndoEntrySerializable>(JsonText.ReadList(v, ReadEntry) ?? []); break;
                // If this member is missing from the text, a new package keeps the default start,
                // whose null lists HistoryFit refuses.
                case nameof(restartState): restartState = ReadEntry(v); break;
                case nameof(moves): moves = JsonText.ReadInt(v); break;
            }
        }

        return this;
    }

    /// <summary>
    /// Members may come in either order. A pair without a Key gets a colour with all components 0,
    /// and one without a Value gets 0.
    /// </summary>
    static KeyValuePair<ColorWrapper, int> ReadPair(JsonElement e)
    {
        JsonText.RequireObject(e);
        ColorWrapper key = default;
        var value = 0;
        foreach (var member in e.EnumerateObject())
        {
            if (member.Name == "Key") key = ColorWrapper.Read(member.Value);
            else if (member.Name == "Value") value = JsonText.ReadInt(member.Value);
        }

        return new KeyValuePair<ColorWrapper, int>(key, value);
    }

    /// <summary>
    /// Starts from default, so a missing list stays null and a missing number stays 0; names match
    /// by exact case. An entry that holds only positions, for example, comes back with chunks null,
    /// and HistoryFit.Misfit says it "lacks a list".
    /// </summary>
    public static UndoEntrySerializable ReadEntry(JsonElement e)
    {
        JsonText.RequireObject(e);
        var entry = default(UndoEntrySerializable);
        foreach (var member in e.EnumerateObject())
        {
            var v = member.Value;
            switch (member.Name)
            {
                case nameof(entry.isResetEntry): entry.isResetEntry = JsonText.ReadBool(v); break;
                case nameof(entry.chunks): entry.chunks = JsonText.ReadList(v, c => JsonText.ReadList(c, Vector3Wrapper.Read)!)!; break;
                case nameof(entry.positions): entry.positions = JsonText.ReadList(v, Vector3Wrapper.Read)!; break;
                case nameof(entry.rotations): entry.rotations = JsonText.ReadList(v, QuaternionWrapper.Read)!; break;
                case nameof(entry.active): entry.active = JsonText.ReadList(v, JsonText.ReadBool)!; break;
                case nameof(entry.selected): entry.selected = JsonText.ReadInt(v); break;
                case nameof(entry.colors): entry.colors = JsonText.ReadList(v, JsonText.ReadInt)!; break;
                case nameof(entry.levelRotation): entry.levelRotation = QuaternionWrapper.Read(v); break;
                case nameof(entry.moveNumber): entry.moveNumber = JsonText.ReadInt(v); break;
                case nameof(entry.worldBlockPositions): entry.worldBlockPositions = JsonText.ReadList(v, JsonText.ReadBool)?.ToArray()!; break;
            }
        }

        return entry;
    }
}
