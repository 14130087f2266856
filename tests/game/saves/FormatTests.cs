/*
 * Pins the exact text of the save state, the undo history and the floats within them, so a
 * renamed, reordered or dropped member fails a comparison. The history tests open a level, make
 * moves that fill the shared LevelUndoList, and have UndoPackage.Populate collect it before they
 * serialize or inspect the package. One of them compares that text with the bytes LiveText joins
 * from the live list.
 */
using System.Numerics;
using Vantor.Orvo.Level;
using Vantor.Orvo.Level.Meta;
using Vantor.Orvo.Serialization;
using Vantor.Orvo.Serialization.Packages;

namespace Orvo.Tests.Saves;

/// <summary>The two files of the save system, character for character.</summary>
public sealed class FormatTests : SaveTest
{
    /// <summary>
    /// Whole numbers gain a ".0" and negative zero keeps its sign, while a value written with an
    /// exponent gets no point.
    /// </summary>
    [Theory]
    [InlineData(0f, "0.0")]
    [InlineData(-0f, "-0.0")]
    [InlineData(1f, "1.0")]
    [InlineData(0.5f, "0.5")]
    [InlineData(-0.70710677f, "-0.70710677")]
    [InlineData(16777216f, "16777216.0")]
    [InlineData(1e20f, "1E+20")]
    public void Floats_are_written_in_their_shortest_exact_form_with_a_point(float value, string text) =>
        Assert.Equal(text, JsonText.Format(value));

    [Fact]
    public void The_save_state_is_one_line_in_member_order_with_a_records_own_fields_first()
    {
        var state = new SaveState { PlayTime = 61f, Description = "3 / 5 «fini»", CurrentLevel = "Assets/x.scene", CreditsBeenShown = true };
        state.LevelStates.Add(new PuzzleState { ScenePath = "Assets/a.scene", Completed = true, MinMoves = 12, Opened = true });
        state.TutorialArray[1] = true;

        // Members left unset, such as Unlocked, are written with their defaults, and the « » marks
        // stay unescaped.
        Assert.Equal(
            "{\"PlayTime\":61.0,\"Description\":\"3 / 5 «fini»\",\"LevelStates\":[{\"Completed\":true,\"MinMoves\":12,\"Unlocked\":false,\"ScenePath\":\"Assets/a.scene\",\"Opened\":true}]," +
            "\"CurrentLevel\":\"Assets/x.scene\",\"TutorialArray\":[false,true,false,false,false,false,false,false],\"DestroyedBlockEasterEgg\":false,\"CreditsBeenShown\":true}",
            SaveState.Serialize(state));
    }

    [Fact]
    public void The_undo_history_is_one_line_in_member_order()
    {
        var level = OpenLevel(Levels[0], (kRed, new Vector3(1f, 0f, 0f)));
        Move(level, 0, new Vector3(1f, -1f, 0f));
        var package = new UndoPackage();
        package.Populate();

        // The entry holds the position before the move: y is 0 although the player went to -1. The
        // restart state differs from it only in isResetEntry, so one constant serves both.
        const string kStart = "{\"isResetEntry\":true,\"chunks\":[[{\"x\":0.0,\"y\":0.0,\"z\":0.0}]],\"positions\":[{\"x\":1.0,\"y\":0.0,\"z\":0.0}],\"rotations\":[{\"x\":0.0,\"y\":0.0,\"z\":0.0,\"w\":1.0}]," +
            "\"active\":[true],\"selected\":0,\"colors\":[2],\"levelRotation\":{\"x\":0.0,\"y\":0.0,\"z\":0.0,\"w\":1.0},\"moveNumber\":0,\"worldBlockPositions\":[true]}";
        Assert.Equal(
            "{\"colorInteger\":[{\"Key\":{\"r\":1.0,\"g\":0.0,\"b\":0.0,\"a\":1.0},\"Value\":2}],\"states\":[" + kStart.Replace("\"isResetEntry\":true", "\"isResetEntry\":false") + "],\"restartState\":" + kStart + ",\"moves\":1}",
            UndoPackage.Serialize(package));
    }

    [Fact]
    public void The_history_joined_from_kept_entry_texts_is_the_package_text_byte_for_byte()
    {
        var level = OpenLevel(Levels[0], (kRed, new Vector3(1f, 0f, 0f)), (kBlue, new Vector3(-2f, 0f, 1f)));
        Move(level, 0, new Vector3(1f, -1f, 0f));
        // Only the first move's entry exists yet, so LiveText later has to join prepared text with
        // entries added after this call.
        UndoEntryTexts.Prepare(LevelUndoList.States);
        level.Transform.Rotation = Rotations(90f);
        Move(level, 1, new Vector3(-2f, -1f, 1f));
        var first = LevelUndoList.States.First!.Value;
        // The exit save's copy of an entry: the same lists under another move number must not take the kept text.
        LevelUndoList.States.AddLast(first with { moveNumber = 7 });
        LevelUndoList.Moves = 8;
        var package = new UndoPackage();
        package.Populate();

        Assert.Equal(UndoPackage.Serialize(package), SaveFiles.kEncoding.GetString(UndoPackage.LiveText()));
    }

    [Fact]
    public void Float_noise_of_play_is_snapped_to_the_lattice_before_it_is_written()
    {
        var level = OpenLevel(Levels[0], (kRed, new Vector3(1f, 0f, 0f)));
        level.players[0].Transform.LocalPosition = new Vector3(0.99999994f, -1.0000001f, 2.5000002f);
        level.players[0].Transform.Rotation = Quaternion.Normalize(new Quaternion(0f, 0.70710677f, 0f, 0.7071068f));
        // The entry takes its values from the transforms, so the noise has to be set before the
        // move begins.
        LevelUndoList.MoveBegin(level.selectedPlayer, level.Transform.Rotation);
        LevelUndoList.MoveEnd(false);
        var package = new UndoPackage();
        package.Populate();

        var entry = package.states.Last!.Value;
        Assert.Equal(new Vector3(1f, -1f, 2.5f), (Vector3)entry.positions[0]);
        // Snapping the stored rotation again must change nothing; the next check shows that it is
        // still the quarter turn and not some other snapped rotation.
        Assert.Equal(Lattice.Snap(entry.rotations[0]), entry.rotations[0]);
        Assert.True(Lattice.Near(entry.rotations[0], Rotations(90f)));
    }

    /// <summary>
    /// Inside this class the name Rotations means this method, so the engine's class needs its full
    /// name.
    /// </summary>
    static Quaternion Rotations(float y) => Vantor.Engine.Rotations.Euler(0f, y, 0f);
}
