using Vantor.Orvo.Audio;

namespace Vantor.Orvo.Scenes.Sounds;

/// <summary>The soundtrack's recipes: a looping theme for every hub, the map and the credits.</summary>
public static class Music
{
    public const string kMapTheme = "Theme.Map";

    public static IEnumerable<SoundRecipe> All() => ThemeBook.All.Select(Recipe);

    public static string ThemeName(ThemePlan plan) => plan.Name;

    static SoundRecipe Recipe(ThemePlan plan) =>
        new(plan.Name, AudioLayer.Soundtrack, () => ThemeRenderer.Render(plan), 2, SoundRates.kMusic)
        {
            Loop = true,
            IgnoreListenerPause = true,
        };
}
