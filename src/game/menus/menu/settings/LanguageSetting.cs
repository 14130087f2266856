using Vantor.Orvo.Localization;

namespace Vantor.Orvo.Menus;

/// <summary>The language row: the game's texts change the moment the row does.</summary>
public class LanguageSetting : EnumSetting<Language>
{
    public static readonly Language[] WhitelistedLanguages = [Language.English, Language.Spanish, Language.Portuguese];

    // The screen restores its rows as it is created, which may come before a row's own set-up: the key and the
    // handler are in place from the start.
    public LanguageSetting()
    {
        PreferenceKey = Localizer.LanguagePreferenceKey;
        ValueChanged += language => Localizer.Language = language;
    }

    public override List<Language> GetAllowedValues() => [.. Localizer.Languages.Where(WhitelistedLanguages.Contains)];

    protected override Language FallbackValue => AllowedValues.Contains(Localizer.DefaultLanguage) ? Localizer.DefaultLanguage : AllowedValues[0];

    public override void Save()
    {
        if (Value == Localizer.DefaultLanguage) SavedValue = null;
        else base.Save();
    }
}
