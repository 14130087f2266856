/*
 * Puts a coloured rich-text tag before a message and sends both as one info line to the engine's
 * log.
 */
using Vantor.Engine;

namespace Vantor.Orvo.Util;

/// <summary>Log lines under a bold, coloured tag.</summary>
public static class FancyLog
{
    public const string kGameHeader = "<b><color=#8f461f>[GAME]</color></b>";
    public const string kLevelHeader = "<b><color=#176e4b>[LEVEL]</color></b>";

    public static void GameLog(object? o) => Log(kGameHeader, o);

    public static void LevelLog(object? o) => Log(kLevelHeader, o);

    public static void Log(string header, object? o)
    {
        // Null prints nothing, not even the tag; an empty string still prints the tag.
        if (o is null) return;
        Engine.Log.Info(header + " " + o);
    }
}
