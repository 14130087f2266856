/*
 * Checks that stored preferences come back after a save and reload, and that a damaged file gives
 * the caller's defaults and one logged warning.
 */
namespace Vantor.Engine.Tests;

public sealed class PreferencesTests : EngineTest
{
    [Fact]
    public void Values_survive_a_reload_and_a_key_keeps_one_type()
    {
        Preferences.Load(Host.DataFolder);
        Preferences.SetFloat("music", 0.25f);
        Preferences.SetString("language", "Spanish");
        // Replaces the float already held under this key, so after the reload the key reads as 3
        // both ways, not as the old 0.25.
        Preferences.SetInt("music", 3);
        Preferences.Save();

        Preferences.Load(Host.DataFolder);
        Assert.Equal(3, Preferences.GetInt("music"));
        Assert.Equal(3f, Preferences.GetFloat("music"));
        Assert.Equal("Spanish", Preferences.GetString("language"));
        Assert.Equal(1f, Preferences.GetFloat("missing", 1f));
        Assert.Empty(Directory.GetFiles(Host.DataFolder, "*.tmp"));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("")]
    [InlineData("{\"Floats\": {\"music\": \"loud\"}}")]
    public void A_damaged_file_gives_defaults_and_a_warning(string contents)
    {
        File.WriteAllText(Path.Combine(Host.DataFolder, Preferences.kFileName), contents);
        var warnings = new List<string>();
        void Listen(LogEntry e)
        {
            if (e.Level == LogLevel.Warning) warnings.Add(e.Text);
        }

        Log.Message += Listen;
        Preferences.Load(Host.DataFolder);
        // Unsubscribed before the asserts, so that a failing one doesn't leave this listener on
        // the static event.
        Log.Message -= Listen;

        Assert.Equal(1f, Preferences.GetFloat("music", 1f));
        Assert.Single(warnings);
    }
}
