/*
 * Feeds Localizer small CSV tables written in the tests and checks its lookups, fallbacks, errors
 * and choice of language. Each test registers its table under the resource path Localizer reads,
 * and the table is parsed on first use, so preferences and tables must be in place before the
 * first lookup. Warnings are collected from the log for the test that expects one.
 */
using System.Text;
using Vantor.Engine;
using Vantor.Orvo.Control;
using Vantor.Orvo.Localization;

namespace Orvo.Tests.Localization;

public sealed class LocalizerTests : GameTest
{
    readonly List<string> mWarnings = [];

    public LocalizerTests() => Log.Message += e =>
    {
        if (e.Level == LogLevel.Warning) mWarnings.Add(e.Text);
    };

    static void Table(string csv) => Resources.Register(Localizer.LocalizationResourcePath, Encoding.UTF8.GetBytes(csv));

    [Fact]
    public void Texts_fall_back_to_english_then_to_the_key_and_null_means_empty()
    {
        // The table opens with a byte order mark and ends with a line of spaces, and neither may
        // disturb the reading. A Spanish field of spaces counts as missing and falls back to
        // English, while [[NULL]] is a deliberate empty text. The quoted field holds doubled
        // quotes and a line break.
        Table("\uFEFFkey,English,Spanish\nHello,Hello,Hola\nOnly.English,Yes,   \nBlank,  ,\nQuiet,Loud,[[NULL]]\n\"Quoted\",x,\"a, \"\"b\"\"\nc\"\n   \n");
        Localizer.Language = Language.Spanish;

        Assert.Equal("Hola", Localizer.Get("HELLO"));
        Assert.Equal("Yes", Localizer.Get("only.english"));
        Assert.Equal("", Localizer.Get("quiet"));
        Assert.Equal("a, \"b\"\nc", Localizer.Get("quoted"));
        Assert.Equal("blank", Localizer.Get("Blank"));
        // Only the row with no text at all warns; the fallback from Spanish to English is silent.
        Assert.Contains("No translations found for key 'blank'", Assert.Single(mWarnings));
        Assert.Throws<KeyNotFoundException>(() => Localizer.Get("missing"));
        Assert.Throws<ArgumentException>(() => Localizer.Get(" "));
        Assert.False(Localizer.TryGetValue("missing", out var none));
        Assert.Equal("", none);
    }

    /// <summary>
    /// Languages and keys are compared without regard to case, so the fourth and fifth rows are
    /// duplicates. Enum parsing in .NET accepts a comma-separated list of names, so "Arabic,Basque"
    /// has to be turned down explicitly.
    /// </summary>
    [Theory]
    [InlineData("key,English,Klingon\n", "Could not parse language identifier 'Klingon'. Is this in the Vantor.Orvo.Localization.Language enum?")]
    [InlineData("key,English,\n", "Could not parse language identifier ''.")]
    [InlineData("key,English,\"Arabic,Basque\"\n", "Could not parse language identifier 'Arabic,Basque'.")]
    [InlineData("key,english,ENGLISH\n", "Duplicate language column found in csv header.")]
    [InlineData("key,English\na,1\nA,2\n", "Localization csv has mutliple rows with the same key!")]
    [InlineData("key,English\n\t,1\n", "Empty key name in localization csv.")]
    public void A_faulty_table_fails_with_its_message_and_the_next_use_tries_again(string csv, string message)
    {
        Table(csv);
        var e = Assert.Throws<ArgumentException>(() => Localizer.Get("a"));
        Assert.StartsWith(message, e.Message);

        // A failed table is not kept, so the next lookup parses whatever is registered by then.
        Table("key,English\na,fixed\n");
        Assert.Equal("fixed", Localizer.Get("a"));
    }

    [Fact]
    public void A_table_without_languages_answers_every_key_with_itself()
    {
        Table("key\nGreeting\n");
        Assert.Empty(Localizer.Languages);
        Assert.Equal(Language.English, Localizer.DefaultLanguage);
        // With no column to look in, the answer is the key in lower case.
        Assert.Equal("greeting", Localizer.Get("Greeting"));
    }

    [Fact]
    public void The_stored_language_wins_even_without_a_column_and_an_unchanged_language_raises_nothing()
    {
        Preferences.Load(Host.DataFolder);
        // The stored name is matched without regard to case. Spanish has no column in this table,
        // so the language stays Spanish while the text comes from English.
        Preferences.SetString(Localizer.LanguagePreferenceKey, "spanish");
        Table("key,English\nhi,Hi\n");
        var raised = 0;
        Localizer.OnLanguageChanged += () => raised++;

        Assert.Equal(Language.Spanish, Localizer.Language);
        Assert.Equal("Hi", Localizer.Get("hi"));
        Localizer.Language = Language.Spanish;
        Assert.Equal(0, raised);
        Localizer.Language = Language.English;
        Assert.Equal(1, raised);
    }

    /// <summary>
    /// Enum parsing would accept both values, one as a number and the other as a list, but only a
    /// single name counts.
    /// </summary>
    [Theory]
    [InlineData("34")]
    [InlineData("Arabic, Basque")]
    public void A_stored_language_that_is_no_single_name_is_ignored(string stored)
    {
        Preferences.Load(Host.DataFolder);
        Preferences.SetString(Localizer.LanguagePreferenceKey, stored);
        Table("key,English,Spanish\nhi,Hi,Hola\n");

        Assert.Equal(Localizer.DefaultLanguage, Localizer.Language);
    }

    [Fact]
    public void Platform_texts_use_their_own_variant_and_a_missing_one_is_blank()
    {
        Table("key,English\nleave,Press Escape\nleave.xbox,Press B\n");
        Assert.Equal("Press Escape", Localizer.GetPlatformText("leave"));

        _ = Controls.Instance;
        AddPad(1, "Xbox Wireless Controller");
        Step();
        // Once the Xbox pad is in use, the key with ".xbox" added is looked up. A key missing
        // altogether gives an empty text here, where Get would throw.
        PadDown(1, PadButton.South);
        Step(2);
        Assert.Equal(Platform.Xbox, Controls.PlatformSupplier.EffectivePlatform);
        Assert.Equal("Press B", Localizer.GetPlatformText("leave"));
        Assert.Equal("", Localizer.GetPlatformText("missing"));
    }

    [Fact]
    public void Formatted_texts_fill_their_numbered_places()
    {
        Table("key,English\nmoves.format,{0} moves in {1}\n");
        // The arguments after the key fill the places by index: 7 goes to {0} and Home to {1}.
        Assert.Equal("7 moves in Home", Localizer.Get("moves.format", 7, "Home"));
    }
}
