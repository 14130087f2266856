/*
 * Checks the shipped localization table against the hubs and levels that LevelCatalog registers.
 * The constructor sets up both, and xUnit runs it anew for each test. Names are read through
 * Localizer, whose language is shared static state, so a test sets the language before it reads a
 * name. The completeness test reads the CSV itself instead.
 */
using CsvHelper;
using FuzzySharp;
using Vantor.Engine;
using Vantor.Orvo.Level.Meta;
using Vantor.Orvo.Localization;
using Vantor.Orvo.Scenes.Levels;

namespace Orvo.Tests.Localization;

/// <summary>The game's own texts table against its hubs and levels, in every language the game ships.</summary>
public sealed class ContentTextsTests : GameTest
{
    static readonly Language[] sShipped = [Language.English, Language.Spanish, Language.Portuguese];

    // The console's levels command takes a misspelt name when only one level scores this much against it.
    const int kUnambiguousScore = 85;

    readonly HubMeta[] mHubs;

    public ContentTextsTests()
    {
        SceneCatalog.Clear();
        Resources.Register<byte[]>(Localizer.LocalizationResourcePath, () => Content.ReadBytes("localization.csv"));
        mHubs = LevelCatalog.RegisterAll();
    }

    LevelMeta[] Levels => [.. mHubs.SelectMany(h => h.Levels)];

    /// <summary>
    /// The language stays changed after the call, so a caller that goes on to read names must set
    /// its own.
    /// </summary>
    static string TextOf(string key, Language language)
    {
        Localizer.Language = language;
        return Localizer.Get(key);
    }

    [Fact]
    public void Every_hub_and_level_is_named_in_every_language_and_its_english_name_is_the_files_own()
    {
        // These counts are exact and have to change with any hub or level added or removed.
        Assert.Equal(14, mHubs.Length);
        Assert.Equal(70, Levels.Length);
        foreach (var (key, authored) in mHubs.Select(h => (h.LocalizationKey, h.AuthoredName)).Concat(Levels.Select(l => (l.LocalizationKey, l.authoredName))))
        {
            Assert.Equal(authored, TextOf(key, Language.English));
            foreach (var language in sShipped) Assert.False(string.IsNullOrWhiteSpace(TextOf(key, language)), $"{key} has no {language} text.");
        }

        Localizer.Language = Language.Spanish;
        var home = mHubs.Single(h => h.LocalizationKey == "hubs.home");
        Assert.Equal(("Casa", "Primeros pasos"), (home.HubName, home.Levels[0].levelName));
        // The save keeps a level's history in a folder named by its key, which no rewording of the name moves.
        Assert.Equal("levels.home.first_steps", Vantor.Orvo.Serialization.SerializationBase.GetLevelFolderName(home.Levels[0]));
    }

    [Fact]
    public void No_row_of_the_table_lacks_a_shipped_language()
    {
        using var reader = new StreamReader(Content.PathOf("localization.csv"));
        // The file is read directly because Localizer falls back to English, which would hide a
        // missing translation.
        using var csv = CsvReader.Create(reader, new CsvReaderOptions { Separator = ',', HasHeader = false, Mode = CsvMode.Rfc4180, AllowLineBreaksInQuotes = true, SkipEmptyLines = true }, false);
        // The first read takes the header, and the loop below carries on from the second row until
        // there is none left. The language columns must stand in the same order as the shipped
        // list.
        var header = Localizer.GetFieldsFromCurrentEntry(csv)!;
        Assert.Equal(sShipped.Select(l => l.ToString()), header.Skip(1));
        var missing = new List<string>();
        while (Localizer.GetFieldsFromCurrentEntry(csv) is { } row)
        {
            for (var i = 1; i < header.Count; i++)
            {
                // A row may have fewer fields than the header, so its length is checked before the
                // field is read.
                if (i >= row.Count || string.IsNullOrWhiteSpace(row[i])) missing.Add($"{row[0]} ({header[i]})");
            }
        }

        Assert.Empty(missing);
    }

    [Fact]
    public void No_two_level_names_are_close_enough_to_be_taken_for_each_other_in_any_language()
    {
        var close = new List<string>();
        foreach (var language in sShipped)
        {
            Localizer.Language = language;
            // Level names follow the current language, so they are read anew after each change.
            var names = Levels.Select(l => l.levelName.ToLowerInvariant()).ToArray();
            for (var i = 0; i < names.Length; i++)
            {
                // Starting at i + 1 compares each pair once and no name with itself: 70 levels
                // make 2415 pairs per language.
                for (var j = i + 1; j < names.Length; j++)
                {
                    if (Fuzz.WeightedRatio(names[i], names[j]) >= kUnambiguousScore) close.Add($"{language}: {names[i]} / {names[j]}");
                }
            }
        }

        Assert.Empty(close);
    }
}
