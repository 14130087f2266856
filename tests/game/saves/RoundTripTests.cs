/*
 * Saves a level with three recorded steps and a changed save state, restarts without an exit save,
 * and compares what is read back with text taken before the save. The Describe helpers turn undo
 * entries and pieces into strings, so that entries of two runs compare by value.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Orvo.Level;
using Vantor.Orvo.Level.Meta;
using Vantor.Orvo.Serialization;

namespace Orvo.Tests.Saves;

public sealed class RoundTripTests : SaveTest
{
    [Fact]
    public void A_saved_level_and_state_come_back_exactly_after_a_restart()
    {
        var level = OpenFirstLevel();
        Move(level, 0, new Vector3(0f, -1f, 0f));
        // The turn of the whole level gets an entry of its own, so the history holds more than one
        // level rotation.
        level.Transform.Rotation = Rotations.Euler(0f, 90f, 0f);
        LevelUndoList.MoveBegin(level.selectedPlayer, level.Transform.Rotation);
        LevelUndoList.MoveEnd(true);
        Move(level, 1, new Vector3(2.5f, 1f, 0f));
        State.PlayTime = 1234.5f;
        State.CurrentLevel = "somewhere";
        State.TutorialArray[3] = true;
        State.CreditsBeenShown = true;
        ((PuzzleState)State.LevelStates[1]).MinMoves = 7;
        var states = LevelUndoList.States.Select(Describe).ToList();
        var restart = Describe(LevelUndoList.RestartState);
        var moves = LevelUndoList.Moves;
        var saveText = Vantor.Orvo.Serialization.Packages.SaveState.Serialize(State);
        Assert.True(SerializationManager.SaveLevel());

        Start();
        // Saving names the open level as the one to reopen; nothing else changes (no progress was made since the description).
        Assert.Equal(saveText.Replace("\"somewhere\"", "\"" + Levels[0].linkedScene + "\""), Vantor.Orvo.Serialization.Packages.SaveState.Serialize(State));
        // A level opened before puts its saved history back as it starts; loading pops the newest entry onto it.
        var again = OpenFirstLevel();
        Assert.Equal(states[..^1], LevelUndoList.States.Select(Describe));
        Assert.Equal(restart, Describe(LevelUndoList.RestartState));
        // Field 2 of an entry's text is its positions, joined by the same separator as the
        // overload for pieces uses.
        Assert.Equal(states[^1].Split('|')[2], Describe(again.players[0], again.players[1]));
        Assert.Equal(moves - 1, LevelUndoList.Moves);
    }

    /// <summary>
    /// A field left out of this string is not compared, so whatever must survive a save belongs in
    /// it. Put new fields after the positions, because the test above picks those by index.
    /// </summary>
    static string Describe(LevelUndoList.UndoEntry e) =>
        $"{e.isResetEntry}|{e.selected}|{string.Join(";", e.positions)}|{string.Join(";", e.rotations)}|{string.Join(";", e.chunks.Select(c => string.Join(",", c)))}|{string.Join(",", e.active)}|{string.Join(",", e.colors)}|{e.levelRotation}|{e.moveNumber}|{string.Join(",", e.worldBlockPositions)}";

    static string Describe(params CustomPlayer[] pieces) => string.Join(";", pieces.Select(p => p.Transform.LocalPosition));
}
