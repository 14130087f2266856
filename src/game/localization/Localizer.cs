/*
 * Serves texts through static members that all work on one lazily built instance. The overloads of
 * Get end in the plain lookup, which throws on a blank or unknown key; TryGetValue wraps it to
 * turn an unknown key into false, and GetPlatformText builds a suffixed key on top of that.
 * Changing the language raises an event, so that texts already on screen can be set again.
 */
using System.Globalization;
using Vantor.Engine;
using Vantor.Orvo.Control;

namespace Vantor.Orvo.Localization;

/// <summary>
/// Every text the player reads, by key, in the current language, else in English. Built once from the table
/// "localization" on first use; a failed build is dropped, so the next use tries again.
/// </summary>
public partial class Localizer
{
    public const string kEmptyLocalizationValueAlias = "[[null]]";
    public const string kLocalizationLogName = "LOCALIZATION";
    public const string LocalizationResourcePath = "localization";
    public const string LanguagePreferenceKey = "settings.language";
    public const string kMobileExtension = "mobile";
    public const string kXboxExtension = "xbox";
    public const string kPlayStationExtension = "playstation";

    static Localizer? mInstance;

    readonly Dictionary<string, Dictionary<Language, string>> mLocaleMap = new(StringComparer.Ordinal);
    Language mLanguage;
    Language mDefaultLanguage;
    readonly List<Language> mLanguages = [];

    public static event Action? OnLanguageChanged;

    public static Localizer Instance => mInstance ??= Build();

    public static Language Language
    {
        get => Instance.mLanguage;
        set
        {
            // Reading Instance here builds the table if need be. The event comes after the field
            // is written, so a handler that calls Get already sees the new language; setting the
            // same language again raises nothing.
            var instance = Instance;
            if (instance.mLanguage == value) return;
            instance.mLanguage = value;
            OnLanguageChanged?.Invoke();
        }
    }

    public static Language DefaultLanguage => Instance.mDefaultLanguage;

    public static IReadOnlyList<Language> Languages => Instance.mLanguages;

    static string LogPrefix => $"<b>{kLocalizationLogName}</b> ";

    [OnEngineStart]
    static void Reset()
    {
        mInstance = null;
        OnLanguageChanged = null;
    }

    public static string Get(string? key)
    {
        if (string.IsNullOrWhiteSpace(key)) throw new ArgumentException("Null or empty localization key.");
        var lower = key.ToLowerInvariant();
        var instance = Instance;
        // The map compares keys ordinally and the lookup uses the lower-cased key, so an entry
        // stored with capitals could not be found.
        if (!instance.mLocaleMap.TryGetValue(lower, out var texts)) throw new KeyNotFoundException($"No such localization key: '{key}'");
        if (texts.TryGetValue(instance.mLanguage, out var text)) return text;
        if (texts.TryGetValue(Language.English, out text)) return text;
        Log.Warning($"{LogPrefix}No translations found for key '{lower}'. Using keyname itself for translation.");
        return lower;
    }

    /// <summary>
    /// A call with a key alone binds to the plain overload, so braces in its text come back
    /// unformatted.
    /// </summary>
    public static string Get(string? key, params object?[] args) => Get(CultureInfo.CurrentCulture, key, args);

    public static string Get(IFormatProvider format, string? key, params object?[] args) => string.Format(format, Get(key), args);

    /// <summary>
    /// A blank key still throws ArgumentException, and a known key without a usable translation
    /// gives true with the lower-cased key as its value.
    /// </summary>
    public static bool TryGetValue(string? key, out string value)
    {
        value = string.Empty;
        try
        {
            value = Get(key);
            return true;
        }
        catch (KeyNotFoundException)
        {
            return false;
        }
    }

    /// <summary>The key root's variant for the input family in use: ".mobile", ".xbox", ".playstation" or none.</summary>
    public static string GetPlatformText(string keyRoot)
    {
        // For example, "completion.leave" becomes "completion.leave.xbox" on Xbox. If that key is
        // missing the result is empty; the bare root is not tried instead.
        var key = Controls.PlatformSupplier.EffectivePlatform switch
        {
            Platform.Standalone => keyRoot,
            Platform.Mobile => keyRoot + "." + kMobileExtension,
            Platform.Xbox => keyRoot + "." + kXboxExtension,
            Platform.Playstation => keyRoot + "." + kPlayStationExtension,
            var other => throw new ArgumentException($"No platform texts for '{other}'."),
        };
        return TryGetValue(key, out var text) ? text : string.Empty;
    }
}
