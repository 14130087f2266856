/*
 * Answers three console verbs from the GameController's levels and hubs and from the current save.
 * Load tries an exact name, then a lone close match, and otherwise prints suggestions; Info leaves
 * its search to Utils.SearchUnambiguous and prints the candidates when that gives no level. List
 * and Info read progress through State, where null means that no puzzle state is to be had.
 * Nothing is kept between calls, so each command sees the game as it stands.
 */
using System.Text;
using FuzzySharp;
using Vantor.Console;
using Vantor.Console.Commands;
using Vantor.Console.Parsing;
using Vantor.Orvo.Level;
using Vantor.Orvo.Level.Meta;
using Vantor.Orvo.Serialization;
using Vantor.Orvo.Util;

namespace Vantor.Orvo.DemoTools;

/// <summary>
/// The console command "levels": loads a level by its display name, lists every hub's progress and describes one
/// level. Names are forgiving: case does not matter, and a misspelt name that only one level resembles will do.
/// </summary>
[Command("levels", Description = "Commands to manipulate levels")]
public sealed class LevelsCommand : VerbCommand
{
    /// <summary>
    /// Similarity scores run from 0 to 100. The higher cutoff lets Load act on a misspelt name, the
    /// lower one only offers names to the user.
    /// </summary>
    const int kUnambiguousScore = 85;
    const int kSuggestionScore = 50;
    const int kSuggestions = 5;

    public LevelsCommand()
    {
        RegisterVerb("load", Load, "Loads a level by name");
        RegisterVerb("list", List, "Lists all levels in the game.\nOptionally lists only levels within a particular hub.");
        RegisterVerb("info", Info, "Lists information about a level");
    }

    /// <summary>
    /// Without a GameController the list is empty, so a search ends in the "not found" warning
    /// instead of an exception.
    /// </summary>
    static LevelMeta[] Levels => GameController.Instance?.Levels ?? [];

    static HubMeta[] Hubs => GameController.Instance?.Hubs ?? [];

    void Load([Positional(Meta = "level", Description = "The name of the level to load")] string levelName)
    {
        if (string.IsNullOrWhiteSpace(levelName))
        {
            DeveloperConsole.LogWarning("Please give a valid level name to load.");
            return;
        }

        var query = levelName.Trim().ToLowerInvariant();
        var names = Levels.Select(l => l.levelName).ToArray();
        // The exact match comes first, so a level whose name is also close to others, such as
        // "Bridge" beside "Bridges", can still be loaded. If two levels share a name, the first
        // one wins.
        var level = Levels.FirstOrDefault(l => string.Equals(l.levelName.ToLowerInvariant(), query, StringComparison.Ordinal));
        if (level is null && names.Length > 0)
        {
            var close = Process.ExtractAll(query, names, cutoff: kUnambiguousScore).ToArray();
            // Two or more close names leave the level null rather than picking the best score.
            // Names keep their own case in the array, so the result can be compared directly with
            // levelName.
            if (close.Length == 1) level = Levels.FirstOrDefault(l => l.levelName == close[0].Value);
        }

        if (level is not null)
        {
            DeveloperConsole.Log("Loading level '<color=#" + HubColor(level.Hub) + ">" + level.levelName + "</color>'");
            GameController.Instance?.LoadLevel(level);
            return;
        }

        DeveloperConsole.LogWarning("No such level found: '" + levelName + "'");
        // Reached only when nothing was loaded; the full list is searched again with the lower
        // cutoff, for at most five names.
        var suggestions = names.Length == 0 ? [] : Process.ExtractTop(query, names, limit: kSuggestions, cutoff: kSuggestionScore).ToArray();
        if (suggestions.Length == 0) return;
        DeveloperConsole.LogWarning("Did you mean to load one of the following levels?");
        foreach (var suggestion in suggestions) DeveloperConsole.Log("    " + suggestion.Value);
    }

    void List()
    {
        var text = new StringBuilder();
        foreach (var hub in Hubs)
        {
            var levels = hub.Levels ?? [];
            // A level without a state counts as not completed but stays in the total.
            var completed = levels.Count(l => State(l)?.Completed == true);
            var header = $"{hub.HubName} ({completed}/{levels.Length})";
            // A hub that nobody has played yet has nothing unfinished either, but it is no completed hub.
            if (completed > 0 && hub.Complete(State)) header = Colored(hub, header);
            text.Append("<b>").Append(header).Append("</b>\n");
            foreach (var level in levels)
            {
                // Such a level gets no line, so a header of 2/5 may stand above fewer than five
                // entries.
                if (State(level) is not { } state) continue;
                var entry = level.levelName + " ";
                if (state.Completed) entry = Colored(hub, entry + $"({state.MinMoves} moves)");
                text.Append("    * ").Append(entry).Append('\n');
            }
        }

        DeveloperConsole.Log(text.ToString());
    }

    void Info(string levelName)
    {
        var level = Utils.SearchUnambiguous(levelName, Levels, l => l.levelName, out var matches, kUnambiguousScore, kSuggestions, 0);
        if (level is null)
        {
            DeveloperConsole.LogWarning("No such level found: '" + levelName + "'");
            // Copied to a list because it is counted first and then walked, which would otherwise
            // run the sequence twice.
            var list = matches.ToList();
            if (list.Count == 0) return;
            DeveloperConsole.LogWarning("Did you mean to show info about one of the following levels?");
            foreach (var match in list) DeveloperConsole.Log("    " + match.levelName);
            return;
        }

        // With no puzzle state for the level the command ends without printing.
        if (State(level) is not { } state) return;
        var name = state.Completed ? Colored(level.Hub, level.levelName) : level.levelName;
        var text = new StringBuilder("<b>").Append(name).Append("</b>\n");
        // These lines are independent, so a level may show several of them or only its scene.
        if (state.Completed) text.Append($" * Completed in {state.MinMoves} moves\n");
        if (state.Unlocked) text.Append(" * Unlocked\n");
        if (state.Opened) text.Append(" * Opened\n");
        text.Append(" * Scene: <i>").Append(state.ScenePath).Append("</i>\n");
        DeveloperConsole.Log(text.ToString());
    }

    /// <summary>
    /// Null has three causes: no save is loaded, the save has no entry for the level, or the entry
    /// is not a PuzzleState. Callers must handle null before reading progress.
    /// </summary>
    static PuzzleState? State(LevelMeta level) =>
        SerializationManager.SaveState is { } save && save.GetLevelState(level, out var state) ? state as PuzzleState : null;

    /// <summary>
    /// HubColor returns bare digits, so the "#" is added here, as Load does for its own message.
    /// </summary>
    static string Colored(HubMeta? hub, string text) => "<color=#" + HubColor(hub) + ">" + text + "</color>";

    /// <summary>The hub's first colour as six hexadecimal digits; white for a level without a hub.</summary>
    static string HubColor(HubMeta? hub) => (hub?.HubColors is { Length: > 0 } colors ? colors[0] : Vantor.Engine.Color.White).ToHex()[1..].ToUpperInvariant();
}
