/*
 * Drives the code that updates the save archive, through SerializationManager and by opening
 * SaveArchiveWriter and SaveFileWriter directly. A writer works in a temporary folder and, if told
 * to commit, replaces the archive when it is disposed and keeps the replaced one as the backup.
 * The tests compare whole files byte for byte before and after, and check that the temporary
 * folder is gone.
 */
using System.IO.Compression;
using Vantor.Orvo.Level.Meta;
using Vantor.Orvo.Serialization;

namespace Orvo.Tests.Saves;

/// <summary>The archive writer's own rules.</summary>
public sealed class WriterTests : SaveTest
{
    /// <summary>
    /// Names come in archive order with repeats kept, so a doubled entry shows up in a comparison.
    /// </summary>
    static string[] Entries(byte[] archive)
    {
        using var zip = new ZipArchive(new MemoryStream(archive), ZipArchiveMode.Read);
        return [.. zip.Entries.Select(e => e.FullName)];
    }

    [Fact]
    public void Work_that_fails_inside_a_writer_commits_nothing()
    {
        ExpectErrors();
        Assert.True(SerializationManager.SaveSaveState());

        // The working save.txt cannot be written: the writer must not pack a half-written or missing file.
        var probe = new FaultyFiles(int.MaxValue, suddenStop: false);
        // With a limit that is never reached the probe lets this save through, and its Asked list
        // tells where in the sequence save.txt is written.
        SaveFiles.Current = probe;
        Assert.True(SerializationManager.SaveSaveState());
        var before = Bytes(Archive);
        SerializationManager.SaveState = null;
        // LastIndexOf counts from zero, so adding one gives the operation's ordinal: index 4 would
        // make the fifth operation the faulty one.
        SaveFiles.Current = new FaultyFiles(probe.Asked.LastIndexOf("write save.txt") + 1, suddenStop: false);
        Assert.False(SerializationManager.SaveSaveState());
        Assert.Equal(before, Bytes(Archive));
        Assert.False(Directory.Exists(Path.GetDirectoryName(SerializationBase.pathTempSaveSlot)));
    }

    [Fact]
    public void A_second_writer_is_refused_while_one_is_open()
    {
        using var first = new SaveArchiveWriter(commit: false);
        // The constructor itself throws, even though the writer already open is not going to
        // commit.
        Assert.Throws<InvalidOperationException>(() => new SaveArchiveWriter(commit: true));
    }

    [Fact]
    public void Updating_keeps_untouched_entries_and_one_copy_of_each_chosen_one_and_backs_up_the_archive_as_it_stood()
    {
        var spaced = new LevelMeta { LocalizationKey = "A Long Way", linkedScene = "x" };
        Directory.CreateDirectory(SaveFolder);
        using (var stream = File.Create(Archive))
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create))
        {
            // The doubled save.txt has to shrink to one copy. A zip in Create mode allows one open
            // entry at a time, so each is closed before the next is made.
            foreach (var name in new[] { "save.txt", "levelmap.txt", "save.txt", SaveArchiveWriter.UndoEntryName(spaced) })
            {
                using var entry = zip.CreateEntry(name).Open();
                entry.Write("{}"u8);
            }
        }

        var stood = Bytes(Archive);
        // The body is empty because disposing the writer does the commit.
        using (new SaveArchiveWriter(spaced, ArchiveWriterMode.SaveState | ArchiveWriterMode.Undo, commit: true)) { }

        Assert.Equal(["levelmap.txt", "Level/ALongWay/Undo/undo.txt", "save.txt"], Entries(Bytes(Archive)!));
        // The backup is the old archive byte for byte, its doubled save.txt included.
        Assert.Equal(stood, Bytes(Backup));
        var updated = Bytes(Archive);
        using (new SaveArchiveWriter(commit: false)) { }
        Assert.Equal(updated, Bytes(Archive));
        Assert.Equal(stood, Bytes(Backup));
        Assert.False(Directory.Exists(SerializationBase.pathTempSaveData));
    }

    [Theory]
    [InlineData("../../escaped.txt")]
    [InlineData("Level/../../../escaped.txt")]
    public void An_entry_named_out_of_the_slot_folder_is_refused_and_written_nowhere(string name)
    {
        Directory.CreateDirectory(SaveFolder);
        using (var stream = File.Create(Archive))
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create))
        {
            foreach (var entryName in new[] { "save.txt", name })
            {
                using var entry = zip.CreateEntry(entryName).Open();
                entry.Write("{}"u8);
            }
        }

        // Both names lead to the same file two folders above the slot: in the second, Level and
        // the first .. cancel out.
        var outside = Path.GetFullPath(Path.Combine(SerializationBase.pathTempSaveSlot, name));
        Assert.Throws<InvalidDataException>(() => new SaveFileWriter().Begin());
        Assert.False(File.Exists(outside));
    }

    [Fact]
    public void A_first_save_creates_the_archive_with_what_was_written_and_no_backup()
    {
        // A level opened for the first time saves itself, with its thumbnail.
        var level = OpenFirstLevel();

        Assert.Equal(["Level/FirstSteps/Map/mesh.txt", "Level/FirstSteps/Undo/undo.txt", "save.txt"], Entries(Bytes(Archive)!));
        // No archive stood here before, so there was nothing to back up.
        Assert.False(File.Exists(Backup));
        Assert.NotNull(level);
    }
}
