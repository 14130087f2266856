using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantor.Engine;

/// <summary>
/// A small store of named strings, floats and integers that survives restarts. It is read once when loaded and
/// written whole, atomically, on <see cref="Save"/>; a damaged file gives defaults and a warning.
/// </summary>
public static class Preferences
{
    public const string kFileName = "preferences.json";

    static PreferenceData sData = new();
    static string? sPath;

    /// <summary>True when something changed since the last save.</summary>
    public static bool Dirty { get; private set; }

    /// <summary>Reads the preferences from the data folder, or starts empty.</summary>
    public static void Load(string folder)
    {
        sPath = Path.Combine(folder, kFileName);
        sData = new PreferenceData();
        Dirty = false;
        if (!File.Exists(sPath)) return;
        try
        {
            sData = JsonSerializer.Deserialize(File.ReadAllText(sPath), PreferenceJson.Default.PreferenceData) ?? new PreferenceData();
            sData.Strings ??= [];
            sData.Floats ??= [];
            sData.Ints ??= [];
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Warning($"The preferences in {sPath} could not be read ({e.Message}); the defaults apply.");
            sData = new PreferenceData();
        }
    }

    public static bool HasKey(string key) => sData.Strings.ContainsKey(key) || sData.Floats.ContainsKey(key) || sData.Ints.ContainsKey(key);

    public static void DeleteKey(string key)
    {
        Dirty |= sData.Strings.Remove(key) | sData.Floats.Remove(key) | sData.Ints.Remove(key);
    }

    public static string GetString(string key, string fallback = "") => sData.Strings.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) =>
        sData.Floats.TryGetValue(key, out var f) ? f : sData.Ints.TryGetValue(key, out var i) ? i : fallback;

    public static int GetInt(string key, int fallback = 0) => sData.Ints.GetValueOrDefault(key, fallback);

    public static void SetString(string key, string value) => Set(sData.Strings, key, value);

    public static void SetFloat(string key, float value) => Set(sData.Floats, key, value);

    public static void SetInt(string key, int value) => Set(sData.Ints, key, value);

    static void Set<T>(Dictionary<string, T> table, string key, T value)
    {
        if (table.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value)) return;
        sData.Strings.Remove(key);
        sData.Floats.Remove(key);
        sData.Ints.Remove(key);
        table[key] = value;
        Dirty = true;
    }

    /// <summary>Writes the preferences when they changed; a failure is logged and the values stay in memory.</summary>
    public static void Save()
    {
        if (!Dirty || sPath is null) return;
        try
        {
            AtomicFile.WriteAllText(sPath, JsonSerializer.Serialize(sData, PreferenceJson.Default.PreferenceData));
            Dirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning(string.Create(CultureInfo.InvariantCulture, $"The preferences could not be saved to {sPath}: {e.Message}"));
        }
    }
}

sealed class PreferenceData
{
    public Dictionary<string, string> Strings { get; set; } = [];
    public Dictionary<string, float> Floats { get; set; } = [];
    public Dictionary<string, int> Ints { get; set; } = [];
}

[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(PreferenceData))]
partial class PreferenceJson : JsonSerializerContext;
