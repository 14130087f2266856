/*
 * Runs the playback verbs on the director that the parent command has selected. Both verbs go
 * through the parent's CheckAndWarnIfNoDirector first, which may pick the level's sole director or
 * print the error itself, so they just return on false. The playing state comes from the
 * director's timeline player, not from a flag kept here.
 */
using System.Globalization;
using Vantor.Console;
using Vantor.Engine.Timeline;

namespace Vantor.Orvo.Previews;

/// <summary>"previews preview": plays and stops the selected preview.</summary>
public sealed class PreviewsPlayCommand : PreviewsSubCommand
{
    public PreviewsPlayCommand(PreviewsCommand parent) : base(parent)
    {
        RegisterVerb("play", Play, "Starts preview playback");
        RegisterVerb("stop", Stop, "Stops preview playback");
    }

    public override string ShortName => "preview";

    public override void Invoke()
    {
        // "Paused" also stands for a stopped timeline, one whose starting state is still loading,
        // and a director without a player.
        var status = Parent.Director is not { } director ? "<color=#ffbf66>No Director</color>"
            : director.Player?.State == PlayState.Playing ? "<color=#0cc991>Playing</color>"
            : "<color=#b8b8b8>Paused</color>";
        DeveloperConsole.Log("Play Status: " + status);
        base.Invoke();
    }

    void Play()
    {
        if (!Parent.CheckAndWarnIfNoDirector()) return;
        var director = Parent.Director!;
        var name = Parent.DirectorName;
        if (!director.Play())
        {
            DeveloperConsole.Log("Failed to start preview for '" + name + "'");
            return;
        }

        // A fresh start leaves the time at 0 while the starting state loads; a resumed one keeps
        // its position, so 3.5 prints "at 3.5 seconds", with a point whatever the culture.
        DeveloperConsole.Log(director.Time == 0d
            ? "Previewing '" + name + "'..."
            : string.Format(CultureInfo.InvariantCulture, "Resuming playback of '{0}' at {1:0.0} seconds...", name, director.Time));
        // Game time runs again, so the starting state can load and the timeline play.
        DeveloperConsole.Close();
    }

    void Stop()
    {
        if (!Parent.CheckAndWarnIfNoDirector()) return;
        var director = Parent.Director!;
        if (director.Player?.State != PlayState.Playing)
        {
            DeveloperConsole.LogWarning("Cannot pause '" + Parent.DirectorName + "' as it is not currently playing.");
            return;
        }

        // Also rewinds the timeline to 0, so the next play loads the starting state again instead
        // of resuming.
        director.Stop();
        DeveloperConsole.Log("Stopped preview '" + Parent.DirectorName + "'");
    }
}
