/*
 * Writes and reads the save state's JSON member by member, through the helpers of JsonText. ToJson
 * and WritePuzzle fix the names and their order; FromJson and ReadPuzzle match the same names in
 * whatever order they come. Reading leaves levelStatesMap alone, so UpdateStatesMap has to run
 * before levels can be looked up by path.
 */
using System.Text.Json;
using Vantor.Orvo.Level.Meta;

namespace Vantor.Orvo.Serialization.Packages;

public sealed partial class SaveState
{
    protected override string ToJson() => JsonText.Write(w =>
    {
        // The names in the file come from nameof, so renaming a field makes its value in existing
        // saves an unknown member, which reading skips without an error.
        w.WriteStartObject();
        JsonText.WriteFloat(w, nameof(PlayTime), PlayTime);
        w.WriteString(nameof(Description), Description);
        JsonText.WriteList(w, nameof(LevelStates), LevelStates, WritePuzzle);
        w.WriteString(nameof(CurrentLevel), CurrentLevel);
        JsonText.WriteList(w, nameof(TutorialArray), TutorialArray, (w, b) => w.WriteBooleanValue(b));
        w.WriteBoolean(nameof(DestroyedBlockEasterEgg), DestroyedBlockEasterEgg);
        w.WriteBoolean(nameof(CreditsBeenShown), CreditsBeenShown);
        w.WriteEndObject();
    });

    // A derived record's own fields come before those of its base.
    static void WritePuzzle(Utf8JsonWriter w, PuzzleState state)
    {
        w.WriteStartObject();
        w.WriteBoolean(nameof(PuzzleState.Completed), state.Completed);
        w.WriteNumber(nameof(PuzzleState.MinMoves), state.MinMoves);
        w.WriteBoolean(nameof(PuzzleState.Unlocked), state.Unlocked);
        w.WriteString(nameof(LevelState.ScenePath), state.ScenePath);
        w.WriteBoolean(nameof(LevelState.Opened), state.Opened);
        w.WriteEndObject();
    }

    /// <summary>
    /// Missing members keep their fresh values, unknown ones (type names among them) are ignored and never choose
    /// what is made; null texts read as empty, a null list as none, and the tutorial flags are filled up to their
    /// count. A member of the wrong kind makes the whole text unreadable.
    /// </summary>
    protected override SaveState FromJson(string text)
    {
        // Strings and numbers are copied out of the document, so the state stays valid once it is
        // disposed.
        using var document = JsonText.Parse(text);
        var root = document.RootElement;
        JsonText.RequireObject(root);
        foreach (var member in root.EnumerateObject())
        {
            var v = member.Value;
            var isNull = v.ValueKind == JsonValueKind.Null;
            switch (member.Name)
            {
                // Goes to the double field, not through the float property. The clamp turns -5
                // into 0 and keeps the value within float range, since WriteFloat refuses infinity
                // and every later save would fail.
                case nameof(PlayTime) when !isNull: mPlayTime = Math.Clamp(JsonText.ReadDouble(v), 0d, float.MaxValue); break;
                case nameof(Description): Description = JsonText.ReadString(v); break;
                // OfType drops the nulls that ReadPuzzle returns for null elements;
                // UpdateStatesMap reads ScenePath from each state and would throw on one.
                case nameof(LevelStates): LevelStates = JsonText.ReadList(v, ReadPuzzle)?.OfType<PuzzleState>().ToList() ?? []; break;
                case nameof(CurrentLevel): CurrentLevel = JsonText.ReadString(v); break;
                // A null flag counts as false before ReadBool can reject it, so [true, null] gives
                // true, false.
                case nameof(TutorialArray): TutorialArray = [.. JsonText.ReadList(v, e => e.ValueKind != JsonValueKind.Null && JsonText.ReadBool(e)) ?? []]; break;
                case nameof(DestroyedBlockEasterEgg) when !isNull: DestroyedBlockEasterEgg = JsonText.ReadBool(v); break;
                case nameof(CreditsBeenShown) when !isNull: CreditsBeenShown = JsonText.ReadBool(v); break;
            }
        }

        // Two flags from the file become eight, the added six false; a longer array keeps its
        // extra flags.
        if (TutorialArray.Length < kTutorialCount) Array.Resize(ref TutorialArray, kTutorialCount);
        return this;
    }

    static PuzzleState? ReadPuzzle(JsonElement e)
    {
        if (e.ValueKind == JsonValueKind.Null) return null;
        JsonText.RequireObject(e);
        var state = new PuzzleState();
        foreach (var member in e.EnumerateObject())
        {
            var v = member.Value;
            // A null ScenePath goes on to ReadString and becomes the empty text, while other null
            // members keep what the new PuzzleState started with.
            if (v.ValueKind == JsonValueKind.Null && member.Name != nameof(LevelState.ScenePath)) continue;
            switch (member.Name)
            {
                case nameof(PuzzleState.Completed): state.Completed = JsonText.ReadBool(v); break;
                // ReadInt takes 3.0 as 3 but raises an exception on 3.5, which fails the whole
                // load.
                case nameof(PuzzleState.MinMoves): state.MinMoves = JsonText.ReadInt(v); break;
                case nameof(PuzzleState.Unlocked): state.Unlocked = JsonText.ReadBool(v); break;
                case nameof(LevelState.ScenePath): state.ScenePath = JsonText.ReadString(v); break;
                case nameof(LevelState.Opened): state.Opened = JsonText.ReadBool(v); break;
            }
        }

        return state;
    }
}
