using Vantor.Orvo.Serialization;
using Vantor.Orvo.Serialization.Packages;

namespace Vantor.Orvo.Menus.Tutorial;

/// <summary>The save's once-only flags of the hints: a hint that was shown is never shown again in that save.</summary>
public static class TutorialFlags
{
    public static bool IsSet(int index) => SerializationManager.SaveState?.TutorialArray[Check(index)] == true;

    /// <summary>Marks the hint shown; the flag reaches the disk with the next save of the save state.</summary>
    public static void Set(int index)
    {
        if (SerializationManager.SaveState is { } state) state.TutorialArray[Check(index)] = true;
    }

    static int Check(int index) => index is >= 0 and < SaveState.kTutorialCount
        ? index
        : throw new InvalidOperationException($"A hint has the index {index}; the save keeps {SaveState.kTutorialCount} hint flags, 0 to {SaveState.kTutorialCount - 1}.");
}
