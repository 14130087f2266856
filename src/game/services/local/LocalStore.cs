/*
 * Keeps the local game service's state on disk as small JSON files plus, for each saved game,
 * three files that share its name. LocalGameService reads the profile and achievements once in its
 * constructor; the saved-game calls and the writes are queued on its AnswerPump. Reads go through
 * ReadFile and ReadJson, which turn a missing or unparsable file into null so that callers can use
 * defaults. Failed writes throw instead, and the service's Try turns IO and access errors into a
 * failed answer.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;
using Vantor.Engine;

namespace Vantor.Orvo.Integration.Local;

/// <summary>
/// The local service's files under "Services" in the data folder: the profile, the unlocked achievements, and
/// each saved game as its bytes, its description and its cover. Every file is replaced whole (write, flush,
/// rename); a file that does not read is taken as absent. Runs on the service's worker only.
/// </summary>
public sealed class LocalStore(string dataFolder)
{
    public const string kFolder = "Services";
    const string kProfile = "profile.json";
    const string kAchievements = "achievements.json";
    const string kSavedGames = "SavedGames";
    /// <summary>
    /// This extension marks that a saved game exists: ListSavedGames looks for it, and ReadInfo
    /// ignores a record that has no such file beside it.
    /// </summary>
    const string kBytes = ".dat";
    const string kInfo = ".json";
    const string kCover = ".png";

    public string Folder { get; } = Path.Combine(dataFolder, kFolder);

    string SavedGames => Path.Combine(Folder, kSavedGames);

    /// <summary>Saved-game names become file names, so only plain ones are taken.</summary>
    public static bool IsPlainName(string name) =>
        name.Length is > 0 and <= 64 && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');

    public (bool SignedIn, string Name) ReadProfile(string fallbackName)
    {
        if (ReadJson(Path.Combine(Folder, kProfile)) is not { } root) return (true, fallbackName);
        // Only a literal false means signed out. A missing member, or a value such as "no", still
        // counts as signed in, matching the first start with no profile.
        var signedIn = !root.TryGetProperty("SignedIn", out var s) || s.ValueKind != JsonValueKind.False;
        var name = root.TryGetProperty("Name", out var n) && n.ValueKind == JsonValueKind.String && n.GetString() is { Length: > 0 } text ? text : fallbackName;
        return (signedIn, name);
    }

    public void WriteProfile(bool signedIn, string name) => WriteJson(Path.Combine(Folder, kProfile), w =>
    {
        w.WriteBoolean("SignedIn", signedIn);
        w.WriteString("Name", name);
    });

    public HashSet<string> ReadAchievements()
    {
        // Identifiers are compared ordinally, so two that differ only in case stay two
        // achievements.
        var unlocked = new HashSet<string>(StringComparer.Ordinal);
        if (ReadJson(Path.Combine(Folder, kAchievements)) is { } root && root.TryGetProperty("Unlocked", out var list) && list.ValueKind == JsonValueKind.Array)
        {
            foreach (var e in list.EnumerateArray())
            {
                if (e.ValueKind == JsonValueKind.String && e.GetString() is { Length: > 0 } id) unlocked.Add(id);
            }
        }

        return unlocked;
    }

    /// <summary>
    /// The file is replaced, not added to, so the caller must pass the full set. ReportProgress
    /// sends the ones already held plus the new one.
    /// </summary>
    public void WriteAchievements(IEnumerable<string> unlocked) => WriteJson(Path.Combine(Folder, kAchievements), w =>
    {
        w.WriteStartArray("Unlocked");
        // Sorting makes the same set give the same file, whatever order the set is enumerated in.
        foreach (var id in unlocked.Order(StringComparer.Ordinal)) w.WriteStringValue(id);
        w.WriteEndArray();
    });

    /// <summary>The saved game's record, or an empty one (no play time, no description) when there is none yet.</summary>
    public SavedGame ReadInfo(string name)
    {
        var empty = new SavedGame(name, string.Empty, TimeSpan.Zero, DateTimeOffset.MinValue);
        // A new name yields an empty record rather than null, so Open succeeds for it and its zero
        // play time lets a first upload through.
        if (!File.Exists(PathOf(name, kBytes)) || ReadJson(PathOf(name, kInfo)) is not { } root) return empty;
        var description = root.TryGetProperty("Description", out var d) && d.ValueKind == JsonValueKind.String ? d.GetString() ?? string.Empty : string.Empty;
        // Negative and non-finite numbers count as no play time: 90000 gives one and a half
        // minutes, -5 gives zero.
        var played = root.TryGetProperty("PlayedMs", out var p) && p.TryGetDouble(out var ms) && double.IsFinite(ms) && ms >= 0 ? TimeSpan.FromMilliseconds(ms) : TimeSpan.Zero;
        // Reads back the "O" format that Write stores. A date that does not parse becomes
        // MinValue, which sorts last in the list and shows as no date in the picker.
        var modified = root.TryGetProperty("Modified", out var m) && m.ValueKind == JsonValueKind.String && DateTimeOffset.TryParse(m.GetString(), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var when) ? when : DateTimeOffset.MinValue;
        return new SavedGame(name, description, played, modified);
    }

    public IReadOnlyList<SavedGame> ListSavedGames()
    {
        if (!Directory.Exists(SavedGames)) return [];
        // Files whose names are not plain, such as "my save.dat", are skipped, since the service
        // would refuse requests for them. A save whose record is unreadable is still listed, under
        // its name alone.
        return [.. Directory.GetFiles(SavedGames, "*" + kBytes)
            .Select(f => Path.GetFileNameWithoutExtension(f))
            .Where(IsPlainName)
            .Select(ReadInfo)
            .OrderByDescending(g => g.Modified)];
    }

    public byte[]? ReadBytes(string name) => ReadFile(PathOf(name, kBytes));

    public byte[]? ReadCover(string name) => ReadFile(PathOf(name, kCover));

    /// <summary>The cover and record first, the bytes last: a saved game is listed only once its bytes are in.</summary>
    public SavedGame Write(string name, byte[] bytes, SavedGameChange change)
    {
        Directory.CreateDirectory(SavedGames);
        var modified = DateTimeOffset.UtcNow;
        // An empty cover is written too, so that an earlier upload's picture does not stay beside
        // newer bytes.
        AtomicFile.WriteAllBytes(PathOf(name, kCover), change.CoverPng);
        WriteJson(PathOf(name, kInfo), w =>
        {
            w.WriteString("Description", change.Description);
            w.WriteNumber("PlayedMs", change.PlayedTime.TotalMilliseconds);
            w.WriteString("Modified", modified.ToString("O", CultureInfo.InvariantCulture));
        });
        AtomicFile.WriteAllBytes(PathOf(name, kBytes), bytes);
        return new SavedGame(name, change.Description, change.PlayedTime, modified);
    }

    /// <summary>
    /// The name goes into the path unchecked. Callers must have passed it through IsPlainName, as
    /// the service's Allowed and ListSavedGames do.
    /// </summary>
    string PathOf(string name, string extension) => Path.Combine(SavedGames, name + extension);

    static byte[]? ReadFile(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (IOException e)
        {
            Log.Warning($"The game service could not read {path}: {e.Message}");
            return null;
        }
    }

    static JsonElement? ReadJson(string path)
    {
        if (ReadFile(path) is not { } bytes) return null;
        try
        {
            using var document = JsonDocument.Parse(bytes);
            // The clone outlives the document, which is disposed on return. A root that is not an
            // object gives null, because callers go straight to TryGetProperty.
            return document.RootElement.ValueKind == JsonValueKind.Object ? document.RootElement.Clone() : null;
        }
        catch (JsonException e)
        {
            Log.Warning($"The game service's file {path} does not read ({e.Message}); it is taken as absent.");
            return null;
        }
    }

    /// <summary>
    /// Builds the whole JSON object in memory before touching the file, so an error in the members
    /// callback leaves the old file as it was.
    /// </summary>
    void WriteJson(string path, Action<Utf8JsonWriter> members)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var buffer = new ArrayBufferWriter<byte>(256);
        // The inner block disposes the writer, which flushes it; only then does the buffer hold
        // the complete text.
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            writer.WriteStartObject();
            members(writer);
            writer.WriteEndObject();
        }

        AtomicFile.WriteAllBytes(path, buffer.WrittenSpan);
    }
}
