using Vantor.Orvo.Localization;

namespace Vantor.Orvo.Level.Meta;

/// <summary>Names of levels and hubs, looked up in the texts table without ever failing the caller.</summary>
public static class Texts
{
    /// <summary>
    /// The key's text in the current language. A name is shown in logs, on the map and in the console, so a key
    /// the table lacks, or a game without a table, gives the authored name, and without one the key itself.
    /// </summary>
    public static string NameOf(string? key, string authored)
    {
        var fallback = authored.Length > 0 ? authored : key ?? string.Empty;
        if (string.IsNullOrWhiteSpace(key)) return fallback;
        try
        {
            return Localizer.TryGetValue(key, out var text) ? text : fallback;
        }
        catch (ArgumentException)
        {
            // No table, or a faulty one, which every other text of the game reports; a name still shows.
            return fallback;
        }
    }
}
