using Vantor.Orvo.Localization;

namespace Vantor.Orvo.LevelSelect;

/// <summary>Texts of the map in the chosen language; a key the table lacks, or no table at all, gives the fallback.</summary>
public static class MapText
{
    public static string Get(string? key, string fallback)
    {
        if (string.IsNullOrWhiteSpace(key)) return fallback;
        try
        {
            return Localizer.Get(key);
        }
        catch (Exception e) when (e is KeyNotFoundException or ArgumentException)
        {
            return fallback;
        }
    }

    /// <summary>A format text with its arguments, formatted in the current culture.</summary>
    public static string Format(string key, string fallback, params object?[] args)
    {
        try
        {
            return string.Format(System.Globalization.CultureInfo.CurrentCulture, Get(key, fallback), args);
        }
        catch (FormatException)
        {
            return string.Format(System.Globalization.CultureInfo.CurrentCulture, fallback, args);
        }
    }
}
