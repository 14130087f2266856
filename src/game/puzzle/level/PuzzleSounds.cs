using Vantor.Engine;
using Vantor.Orvo.Audio;

namespace Vantor.Orvo.Level;

/// <summary>
/// The sounds of levels and pieces, looked up by name through the registry once per name and kept. Levels make
/// pieces all the time, and a registry that lacks a name warns at every look-up; so each name is asked once per
/// registry, and again only when another registry comes up.
/// </summary>
public static class PuzzleSounds
{
    static readonly Dictionary<string, Sound?> sKnown = new(StringComparer.Ordinal);
    static AudioManager? sRegistry;

    [OnEngineStart]
    static void Restart()
    {
        sKnown.Clear();
        sRegistry = null;
    }

    public static Sound? Get(string name)
    {
        var registry = AudioManager.Instance;
        if (registry != sRegistry)
        {
            sKnown.Clear();
            sRegistry = registry;
        }

        if (!sKnown.TryGetValue(name, out var sound)) sKnown[name] = sound = AudioManager.GetSound(name);
        return sound;
    }
}
