/*
 * Loads a preview's stored starting state into the level without playing its timeline, and asks
 * Preview to save one. Both verbs need a director and refuse to run while a load is under way. A
 * load runs as a routine on the director, and mLoadingRoutine tracks it until the completion
 * callback clears the field.
 */
using Vantor.Console;
using Vantor.Engine;
using Vantor.Orvo.Level;

namespace Vantor.Orvo.Previews;

/// <summary>"previews undo": puts the level into the selected preview's starting state.</summary>
public sealed class PreviewsUndoCommand : PreviewsSubCommand
{
    const string kBusy = "Currently loading another state. Please wait...";

    Routine? mLoadingRoutine;

    public PreviewsUndoCommand(PreviewsCommand parent) : base(parent)
    {
        RegisterVerb("load", Load, "Loads the cached state of the level to the preview.\nDoes not work if the preview has no cached undo state.");
        RegisterVerb("save", Save, "Saves the current state of the level to the preview.");
    }

    public override string ShortName => "undo";

    /// <summary>
    /// A load can come from here or from the director's own Play, which this command's field does
    /// not see. IsRunning is tested too, so a finished routine left in the field does not block.
    /// </summary>
    bool Busy => mLoadingRoutine is { IsRunning: true } || Parent.Director is { Loading: true };

    void Load()
    {
        if (!Parent.CheckAndWarnIfNoDirector()) return;
        var director = Parent.Director!;
        if (director.PreviewAsset is not { HasUndoEntry: true } preview)
        {
            DeveloperConsole.LogWarning("This preview has no saved undo state. You can save one with '" + Name + " save'");
            return;
        }

        if (Busy)
        {
            DeveloperConsole.LogWarning(kBusy);
            return;
        }

        // Checked before the routine starts, so a state that fails leaves the level untouched and
        // the reason goes to the console.
        if (preview.CheckedUndoEntry(out var fault) is not { } entry)
        {
            DeveloperConsole.LogError("The starting state of the preview '" + Parent.DirectorName + "' cannot be loaded: " + fault);
            return;
        }

        mLoadingRoutine = director.StartRoutine(LevelUndoList.LoadState(entry, () => mLoadingRoutine = null));
    }

    void Save()
    {
        if (!Parent.CheckAndWarnIfNoDirector()) return;
        if (Busy)
        {
            DeveloperConsole.LogWarning(kBusy);
            return;
        }

        if (!Preview.TrySaveUndoState()) DeveloperConsole.LogError("Failed to save undo state for " + Parent.DirectorName);
    }
}
