/*
 * Stores the level map as nested JSON: a list of hubs, each with its list of puzzles, and the two
 * selected indices. Entries carry no identity beyond their position, so a hole is written as null
 * instead of being left out, which would shift the later entries onto the wrong hub or puzzle. The
 * readers turn such a null back into a null entry, and Unload passes over it.
 */
using System.Text.Json;
using Vantor.Orvo.Serialization.Packages;

namespace Vantor.Orvo.LevelSelect;

public sealed partial class SController
{
    protected override string ToJson() => JsonText.Write(w =>
    {
        w.WriteStartObject();
        JsonText.WriteList(w, nameof(Hubs), Hubs, WriteHub);
        w.WriteNumber(nameof(SelectedHubIndex), SelectedHubIndex);
        w.WriteNumber(nameof(SelectedPuzzleIndex), SelectedPuzzleIndex);
        w.WriteEndObject();
    });

    static void WriteHub(Utf8JsonWriter w, SHub? hub)
    {
        if (hub is null)
        {
            w.WriteNullValue();
            return;
        }

        w.WriteStartObject();
        JsonText.WriteList(w, nameof(SHub.Puzzles), hub.Puzzles, WritePuzzle);
        w.WriteEndObject();
    }

    static void WritePuzzle(Utf8JsonWriter w, SPuzzle? puzzle)
    {
        if (puzzle is null)
        {
            w.WriteNullValue();
            return;
        }

        w.WriteStartObject();
        w.WriteBoolean(nameof(SPuzzle.Visible), puzzle.Visible);
        // Completion is stored as the enum's number, so renumbering CompletionType would change
        // the meaning of records already written.
        w.WriteNumber(nameof(SPuzzle.Completion), (int)puzzle.Completion);
        w.WriteEndObject();
    }

    /// <summary>Members are matched by name; unknown ones are ignored and missing ones keep their fresh values.</summary>
    protected override SController FromJson(string text)
    {
        using var document = JsonText.Parse(text);
        var root = document.RootElement;
        JsonText.RequireObject(root);
        foreach (var member in root.EnumerateObject())
        {
            var v = member.Value;
            switch (member.Name)
            {
                case nameof(Hubs): Hubs = JsonText.ReadList(v, ReadHub)?.ToArray(); break;
                // A null index is skipped, so a new record keeps -1.
                case nameof(SelectedHubIndex) when v.ValueKind != JsonValueKind.Null: SelectedHubIndex = JsonText.ReadInt(v); break;
                case nameof(SelectedPuzzleIndex) when v.ValueKind != JsonValueKind.Null: SelectedPuzzleIndex = JsonText.ReadInt(v); break;
            }
        }

        return this;
    }

    static SHub? ReadHub(JsonElement e)
    {
        if (e.ValueKind == JsonValueKind.Null) return null;
        JsonText.RequireObject(e);
        var hub = new SHub();
        // A hub without this member keeps Puzzles null, which Unload treats as a list of length 0,
        // leaving that hub's puzzles as they are on the map.
        if (e.TryGetProperty(nameof(SHub.Puzzles), out var puzzles)) hub.Puzzles = JsonText.ReadList(puzzles, ReadPuzzle)?.ToArray();
        return hub;
    }

    static SPuzzle? ReadPuzzle(JsonElement e)
    {
        if (e.ValueKind == JsonValueKind.Null) return null;
        JsonText.RequireObject(e);
        var puzzle = new SPuzzle();
        foreach (var member in e.EnumerateObject())
        {
            var v = member.Value;
            // A null member counts as missing: Visible stays false and Completion stays at the
            // enum's zero value.
            if (v.ValueKind == JsonValueKind.Null) continue;
            if (member.Name == nameof(SPuzzle.Visible)) puzzle.Visible = JsonText.ReadBool(v);
            else if (member.Name == nameof(SPuzzle.Completion)) puzzle.Completion = (CompletionType)JsonText.ReadInt(v);
        }

        return puzzle;
    }
}
