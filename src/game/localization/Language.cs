namespace Vantor.Orvo.Localization;

/// <summary>The languages a device may report; their names are what the table's header and the preference hold.</summary>
public enum Language
{
    Afrikaans = 0,
    Arabic = 1,
    Basque = 2,
    Belarusian = 3,
    Bulgarian = 4,
    Catalan = 5,
    Chinese = 6,
    Czech = 7,
    Danish = 8,
    Dutch = 9,
    English = 10,
    Estonian = 11,
    Faroese = 12,
    Finnish = 13,
    French = 14,
    German = 15,
    Greek = 16,
    Hebrew = 17,
    Hungarian = 18,
    Icelandic = 19,
    Indonesian = 20,
    Italian = 21,
    Japanese = 22,
    Korean = 23,
    Latvian = 24,
    Lithuanian = 25,
    Norwegian = 26,
    Polish = 27,
    Portuguese = 28,
    Romanian = 29,
    Russian = 30,
    SerboCroatian = 31,
    Slovak = 32,
    Slovenian = 33,
    Spanish = 34,
    Swedish = 35,
    Thai = 36,
    Turkish = 37,
    Ukrainian = 38,
    Vietnamese = 39,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
    Unknown = 42,
}

/// <summary>Languages by name, as the table's header and the stored preference write them.</summary>
public static class LanguageNames
{
    /// <summary>
    /// The language of exactly that name, ignoring case. Numbers and lists of names, which the enumeration's own
    /// parser would take, name no language.
    /// </summary>
    public static bool TryParse(string? name, out Language language)
    {
        foreach (var candidate in Enum.GetValues<Language>())
        {
            if (!string.Equals(candidate.ToString(), name, StringComparison.OrdinalIgnoreCase)) continue;
            language = candidate;
            return true;
        }

        language = default;
        return false;
    }
}

/// <summary>The language of the device, from the system's interface culture.</summary>
public static class DeviceLanguage
{
    public static Language Current
    {
        get
        {
            var culture = System.Globalization.CultureInfo.CurrentUICulture;
            return culture.Name switch
            {
                "zh-CN" or "zh-SG" or "zh-Hans" => Language.ChineseSimplified,
                "zh-TW" or "zh-HK" or "zh-Hant" => Language.ChineseTraditional,
                _ => LanguageNames.TryParse(Neutral(culture).EnglishName, out var language) ? language : Language.Unknown,
            };
        }
    }

    static System.Globalization.CultureInfo Neutral(System.Globalization.CultureInfo culture) =>
        culture.IsNeutralCulture || culture.Parent == System.Globalization.CultureInfo.InvariantCulture ? culture : culture.Parent;
}
