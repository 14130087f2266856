/*
 * Holds the data from which the music is made: one plan for each hub, one for the map and one for
 * the credits. ThemeRenderer turns a plan into samples, taking loop length, chord changes and
 * random stream from it. SoundLibrary builds its folder-to-theme table from the hub list alone and
 * reads the folder name of every entry there without a null check, so a plan added to that list
 * must set it. The map and credits plans stand outside the list and leave it null.
 */
namespace Vantor.Orvo.Scenes.Sounds;

/// <summary>
/// The plans of every theme. Each hub has its own key, pace and figure; all are slow enough to think over.
/// Loops are whole bars, 64 to 107 seconds long.
/// </summary>
public static class ThemeBook
{
    /// <summary>
    /// Must stay above the hub list: static fields are initialised in textual order, and a later
    /// declaration would put null in the home plan. The first degree of a chord is also the one the
    /// bass plays, so reordering a chord changes the bass.
    /// </summary>
    static readonly int[][] sHome = [[0, 2, 4, 8], [3, 5, 7, 9], [5, 7, 9], [4, 6, 8, 10]];

    /// <summary>
    /// At 32000 Hz and 80 bpm a beat is 24000 frames, so 24 bars of 4 beats loop after 2304000
    /// frames, or 72 seconds.
    /// </summary>
    public static readonly ThemePlan kMap = new("Theme.Map", 49, Pitch.kMajor, 80, 4, 24, [[0, 2, 4, 8], [2, 4, 6], [3, 5, 7, 9], [4, 7, 8]], Figures.Map, 100);

    /// <summary>
    /// Eight chords of four bars fill the 32 bars exactly, so the progression is heard once per
    /// loop.
    /// </summary>
    public static readonly ThemePlan kCredits = new("Credits", 50, Pitch.kMajor, 72, 4, 32,
        [[0, 2, 4, 8], [2, 4, 6], [3, 5, 7, 9], [0, 2, 4], [5, 7, 9, 11], [1, 3, 5, 7], [3, 5, 7], [4, 6, 8, 10]], Figures.Credits, 101)
    { BarsPerChord = 4, Room = 3.8, Wet = 0.36f };

    /// <summary>The hubs' themes, in the order the hubs are met.</summary>
    public static readonly ThemePlan[] Hubs =
    [
        new ThemePlan("Theme.Home", 50, Pitch.kMajor, 66, 4, 24, sHome, Figures.Home, 1) { Hub = "home" },
        new ThemePlan("Theme.Descent", 55, Pitch.kMinor, 72, 4, 20, [[0, 2, 4], [6, 8, 10], [5, 7, 9], [4, 6, 8]], Figures.Descent, 2) { Hub = "descent" },
        new ThemePlan("Theme.Ascent", 52, Pitch.kMajor, 76, 4, 24, [[0, 2, 4], [1, 3, 5], [3, 5, 7], [4, 6, 8]], Figures.Ascent, 3) { Hub = "ascent" },
        new ThemePlan("Theme.Misdirection", 48, Pitch.kWholeTone, 60, 4, 16, [[0, 2, 4], [1, 3, 5], [5, 7, 9], [4, 6, 8]], Figures.Misdirection, 4)
        { Hub = "misdirection", Room = 4.2, Wet = 0.4f },
        new ThemePlan("Theme.Merge", 56, Pitch.kMajor, 70, 4, 20, [[0, 2, 4], [5, 7, 9], [1, 3, 5], [4, 6, 8]], Figures.Merge, 5) { Hub = "merge" },
        new ThemePlan("Theme.Colors", 53, Pitch.kLydian, 84, 3, 32, [[0, 2, 4, 6], [1, 3, 5, 7], [5, 7, 9], [1, 3, 5]], Figures.Colors, 6) { Hub = "colors" },
        new ThemePlan("Theme.Stacks", 48, Pitch.kMajor, 84, 4, 24, [[0, 3, 6], [1, 4, 7], [4, 7, 10], [5, 8, 11]], Figures.Stacks, 7) { Hub = "stacks" },
        new ThemePlan("Theme.Swap", 55, Pitch.kMajor, 88, 4, 24, [[0, 2, 4], [5, 7, 9], [1, 3, 5], [4, 6, 8]], Figures.Swap, 8) { Hub = "swap" },
        new ThemePlan("Theme.ApplesAndOranges", 51, Pitch.kMajor, 150, 6, 28, [[0, 2, 4], [3, 5, 7], [1, 3, 5], [4, 6, 8]], Figures.ApplesAndOranges, 9)
        { Hub = "apples_and_oranges" },
        new ThemePlan("Theme.Chaos", 54, Pitch.kDorian, 92, 4, 28, [[0, 2, 4], [3, 5, 7], [0, 2, 4, 6], [6, 8, 10]], Figures.Chaos, 10)
        { Hub = "chaos", Wet = 0.38f },
        new ThemePlan("Theme.Void", 49, Pitch.kMinor, 54, 4, 16, [[0, 4, 9], [5, 9, 11], [3, 7, 9], [6, 10, 12]], Figures.Void, 11)
        { Hub = "void", BarsPerChord = 4, Room = 6.5, Wet = 0.5f, PadLevel = 0.45f, BassLevel = 0.6f },
        new ThemePlan("Theme.SwapII", 58, Pitch.kMixolydian, 90, 4, 24, [[0, 2, 4], [6, 8, 10], [3, 5, 7], [0, 2, 4, 6]], Figures.SwapII, 12)
        { Hub = "swap_ii" },
        new ThemePlan("Theme.Pride", 57, Pitch.kMajor, 100, 4, 32, [[0, 2, 4, 8], [4, 6, 8], [5, 7, 9], [3, 5, 7, 9]], Figures.Pride, 13)
        { Hub = "pride", Wet = 0.28f },
        new ThemePlan("Theme.Complicated", 59, Pitch.kMajor, 80, 4, 24,
            [[0, 2, 4, 6, 8], [5, 7, 9, 11, 13], [1, 3, 5, 7, 10], [4, 7, 8, 10, 13], [3, 5, 7, 9], [2, 4, 6, 8]], Figures.Complicated, 14)
        { Hub = "complicated", Room = 3.6 },
    ];

    /// <summary>Every theme: the hubs', the map's and the credits'.</summary>
    public static IEnumerable<ThemePlan> All => [.. Hubs, kMap, kCredits];
}
