using Vantor.Engine;

namespace Vantor.Orvo.Integration;

/// <summary>Starts the game again from its boot scene: every loaded scene goes, and the boot scene comes up alone.</summary>
public static class Reboot
{
    public static void Into(string bootScene)
    {
        foreach (var scene in Scenes.Loaded.ToArray()) Scenes.UnloadAsync(scene);
        Scenes.LoadAsync(bootScene);
    }
}
