using Vantor.Engine;
using Vantor.Orvo.Audio;

namespace Vantor.Orvo.Scenes.Sounds;

/// <summary>
/// Every sound of the game, each made from a small recipe the first time it is needed, and which theme plays in
/// which hub. They are one family: soft wood for the pieces, air for movement, bells in D for what is won, slow
/// pads for the music.
/// </summary>
public static class SoundLibrary
{
    /// <summary>All the recipes, effects first, then ambience and music.</summary>
    public static IReadOnlyList<SoundRecipe> Recipes { get; } =
    [
        .. PlayerSounds.All(), .. LevelSounds.All(), .. MapSounds.All(), .. MenuSounds.All(),
        .. AmbienceSounds.All(), .. Music.All(),
    ];

    /// <summary>Each hub's folder name and the name of its theme.</summary>
    public static IReadOnlyList<(string Hub, string Theme)> Themes { get; } =
        [.. ThemeBook.Hubs.Select(plan => (plan.Hub!, Music.ThemeName(plan)))];

    /// <summary>The name of a hub's theme, or the map's theme for a folder that has none.</summary>
    public static string ThemeFor(string hub) =>
        Themes.FirstOrDefault(t => t.Hub == hub).Theme ?? Music.kMapTheme;

    /// <summary>Fresh definitions of every sound; each call makes new clips, so keep the set.</summary>
    public static Sound[] Sounds() => [.. Recipes.Select(r => r.ToSound())];

    /// <summary>Puts every definition under the root as a container, where the registry finds them.</summary>
    public static void AddContainers(Transform root)
    {
        foreach (var sound in Sounds())
        {
            var holder = new SceneObject(sound.Name, root);
            holder.Add<SoundContainer>().ContainingSound = sound;
        }
    }
}
