/*
 * Keeps the console's choice of one preview director and hands it to the verbs that act on it.
 * Select and CheckAndWarnIfNoDirector store the choice in Director; the undo and preview
 * subcommands get this command as their parent, call CheckAndWarnIfNoDirector first and then read
 * Director. The candidates are searched for anew at every use, so after a level change the lists
 * follow what is loaded now, and a choice whose object was destroyed reads as null.
 */
using System.Text;
using Vantor.Console;
using Vantor.Console.Commands;
using Vantor.Console.Parsing;
using Vantor.Engine;

namespace Vantor.Orvo.Previews;

/// <summary>
/// The console command "previews": picks one of the previews of the loaded level, lists them, loads a preview's
/// starting state and plays or stops it.
/// </summary>
[Command("previews", Description = "Various routines for manipulating game previews")]
public sealed class PreviewsCommand : VerbCommand
{
    public readonly PreviewsUndoCommand UndoCommand;
    public readonly PreviewsPlayCommand PlayCommand;

    /// <summary>
    /// May still hold a director that was destroyed; read it through Director, whose getter passes
    /// it through SceneObject.Alive.
    /// </summary>
    PreviewDirector? mDirector;

    public PreviewsCommand()
    {
        UndoCommand = new PreviewsUndoCommand(this);
        PlayCommand = new PreviewsPlayCommand(this);
        RegisterVerb("select", Select, "Selects a preview director to manipulate");
        RegisterVerb("list", List, "Lists all previews inside of this level");
        RegisterVerbManual("undo", UndoCommand.Invoke, "Save and/or load the current state of the level to the preview");
        RegisterVerbManual("preview", PlayCommand.Invoke, "Plays this preview");
    }

    /// <summary>The selected director; one that was destroyed with its level counts as none.</summary>
    public PreviewDirector? Director
    {
        get => SceneObject.Alive(mDirector);
        set => mDirector = value;
    }

    public string DirectorName => Director?.SceneObject.Name ?? string.Empty;

    /// <summary>
    /// A fresh search at each read, inactive objects included, so callers keep the result in a
    /// local when the count and the items must agree.
    /// </summary>
    static List<PreviewDirector> Directors => SceneObject.FindAll<PreviewDirector>(includeInactive: true);

    public override void Invoke()
    {
        if (Director is not null) DeveloperConsole.Log("Currently selected preview: " + DirectorName);
        base.Invoke();
    }

    void Select([Positional(Optional = true, Default = "", Description = "The name of a preview director's scene object to manipulate")] string name)
    {
        var directors = Directors;
        // Without a name, a level with one director has it selected at once; with none or several,
        // the usage and the list are printed and the earlier selection stays.
        if (string.IsNullOrWhiteSpace(name))
        {
            if (directors.Count == 1)
            {
                Director = directors[0];
                DeveloperConsole.Log("Selected " + DirectorName);
                return;
            }

            DeveloperConsole.Log("Selects a preview director for further manipulation.");
            DeveloperConsole.Log("To use, pass the name of the preview to this command, for instance:\n\n    previews select myPreview\n\n" + PrintPossiblePreviews());
            return;
        }

        // Case is ignored, so "intro" finds "Intro"; when several objects share a name, the first
        // one in the search order wins.
        var found = directors.FirstOrDefault(d => string.Equals(d.SceneObject.Name, name, StringComparison.OrdinalIgnoreCase));
        if (found is null)
        {
            DeveloperConsole.LogWarning("No such preview found.");
            DeveloperConsole.LogWarning(PrintPossiblePreviews());
            return;
        }

        Director = found;
        DeveloperConsole.Log("Selected " + DirectorName);
    }

    void List() => DeveloperConsole.Log(PrintPossiblePreviews());

    /// <summary>Goes on with the selected director, or the level's only one; otherwise says how to pick one.</summary>
    public bool CheckAndWarnIfNoDirector()
    {
        if (Director is not null) return true;
        var directors = Directors;
        if (directors.Count == 1)
        {
            // Stored, not just reported: callers read Director right after a true result and rely
            // on it being non-null.
            Director = directors[0];
            return true;
        }

        DeveloperConsole.LogError("No preview has been selected. Please select one using 'previews select PREVIEW_NAME'.");
        DeveloperConsole.LogError(PrintPossiblePreviews());
        return false;
    }

    public static string PrintPossiblePreviews()
    {
        var directors = Directors;
        if (directors.Count == 0) return "This level does not contain any previews\n";
        var list = new StringBuilder("Possible previews are:\n");
        foreach (var director in directors) list.Append("    * ").Append(director.SceneObject.Name).Append('\n');
        return list.ToString();
    }
}

/// <summary>A verb of "previews" that has verbs of its own: "previews undo load".</summary>
public abstract class PreviewsSubCommand(PreviewsCommand parent) : VerbCommand
{
    public PreviewsCommand Parent { get; } = parent;

    public abstract string ShortName { get; }

    /// <summary>
    /// Worked out at each read from the parent's name, giving for example "previews undo", which
    /// the undo command puts into its hint.
    /// </summary>
    public override string Name => Parent.Name + " " + ShortName;
}
