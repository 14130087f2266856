using System.Globalization;
using Vantor.Engine;
using Vantor.Orvo.Level.Meta;
using Vantor.Orvo.Localization;

namespace Vantor.Orvo.Serialization;

public static partial class SerializationManager
{
    public const string kDescriptionKey = "integration.saves.description";

    static bool sDescriptionWarned;

    /// <summary>
    /// The localised "completed of total" over the levels that are not special. The description only labels the
    /// cloud save, so a missing text falls back to the bare numbers instead of failing the save.
    /// </summary>
    public static string GetSaveDescription()
    {
        var (completed, total) = CountProgress();
        try
        {
            return Localizer.Get(kDescriptionKey, completed, total);
        }
        catch (Exception e) when (e is KeyNotFoundException or ArgumentException or FormatException or IOException)
        {
            if (!sDescriptionWarned) Log.Warning($"The save description falls back to numbers: {e.Message}");
            sDescriptionWarned = true;
            return string.Create(CultureInfo.InvariantCulture, $"{completed}/{total}");
        }
    }

    static (int Completed, int Total) CountProgress()
    {
        int completed = 0, total = 0;
        foreach (var level in GameController.Instance?.Levels ?? [])
        {
            if (level is null || level.isSpecial) continue;
            total++;
            if (SaveState is { } state && state.GetLevelState(level, out var found) && found is PuzzleState { Completed: true }) completed++;
        }

        return (completed, total);
    }
}
