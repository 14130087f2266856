/*
 * Feeds randomly damaged saves to the loader and checks that it ends in a usable state without
 * logging an error; an exception would fail the test by itself. Each test makes one sound save,
 * then in every round damages a copy of it, writes that over the archive and loads. The byte
 * version of Mutate breaks the zip, while the text version edits an entry that WithEntry packs
 * into a sound zip. Fixed seeds make a failing round repeatable.
 */
using System.IO.Compression;
using System.Numerics;
using System.Text;
using Vantor.Engine;
using Vantor.Orvo.Level;
using Vantor.Orvo.Serialization;

namespace Orvo.Tests.Saves;

/// <summary>Seeded damage of every kind to archives and entries: loading never throws, hangs or logs an error.</summary>
public sealed class FuzzTests : SaveTest
{
    const int kRounds = 250;
    const string kJsonBits = "{}[]\",:0123456789.-Eetruflasn $";

    static byte[] Mutate(Random random, byte[] bytes)
    {
        var copy = (byte[])bytes.Clone();
        switch (random.Next(4))
        {
            // Next excludes its bound, so at least one byte is cut off and the result can be
            // empty.
            case 0: return copy[..random.Next(copy.Length)];
            case 1:
                var start = random.Next(copy.Length);
                Array.Clear(copy, start, random.Next(copy.Length - start));
                return copy;
            case 2:
                for (var i = random.Next(1, 4); i > 0; i--) copy[random.Next(copy.Length)] ^= (byte)(1 << random.Next(8));
                return copy;
            default:
                random.NextBytes(copy.AsSpan(random.Next(copy.Length)));
                return copy;
        }
    }

    static string Mutate(Random random, string text)
    {
        var chars = new StringBuilder(text);
        // Removals can empty a short text, and an empty one has no place left to edit, hence the
        // length check.
        for (var i = random.Next(1, 4); i > 0 && chars.Length > 0; i--)
        {
            var at = random.Next(chars.Length);
            var c = kJsonBits[random.Next(kJsonBits.Length)];
            switch (random.Next(3))
            {
                case 0: chars.Remove(at, 1); break;
                case 1: chars.Insert(at, c); break;
                default: chars[at] = c; break;
            }
        }

        return chars.ToString();
    }

    static byte[] WithEntry(byte[] archive, string name, string text)
    {
        using var bytes = new MemoryStream();
        // Copied into a growing stream, since a MemoryStream made over the array could not be
        // enlarged by the update.
        bytes.Write(archive);
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Update, leaveOpen: true))
        {
            // A zip may hold two entries of one name, so the old one has to go first.
            zip.GetEntry(name)?.Delete();
            using var stream = zip.CreateEntry(name).Open();
            stream.Write(Encoding.UTF8.GetBytes(text));
        }

        return bytes.ToArray();
    }

    static string EntryText(byte[] archive, string name)
    {
        using var zip = new ZipArchive(new MemoryStream(archive), ZipArchiveMode.Read);
        using var reader = new StreamReader(zip.GetEntry(name)!.Open());
        return reader.ReadToEnd();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Damaged_archives_and_save_states_load_as_a_live_state_with_warnings_only(int seed)
    {
        var level = OpenFirstLevel();
        Move(level, 1, new Vector3(3f, 0f, 0f));
        Assert.True(SerializationManager.SaveLevel());
        var archive = Bytes(Archive)!;
        var text = EntryText(archive, "save.txt");
        var random = new Random(seed);
        for (var round = 0; round < kRounds; round++)
        {
            Put(Backup, null);
            // Even rounds damage the zip's bytes, odd ones only the text in a sound zip, which
            // gets past unpacking to the parser. Both start from the undamaged save, so damage
            // does not pile up.
            Put(Archive, round % 2 == 0 ? Mutate(random, archive) : WithEntry(archive, "save.txt", Mutate(random, text)));
            // Cleared so that the check for null below cannot be met by the state of the round
            // before.
            SerializationManager.SaveState = null;
            SerializationManager.LoadSaveState();
            Assert.NotNull(SerializationManager.SaveState);
            Assert.Equal(Levels.Length, State.LevelStates.Count);
            Assert.Equal(8, State.TutorialArray.Length);
        }

        Assert.DoesNotContain(Logged, e => e.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void Damaged_histories_are_refused_whole_or_restore_a_level_that_fits(int seed)
    {
        var level = OpenFirstLevel();
        Move(level, 1, new Vector3(3f, 0f, 0f));
        Move(level, 0, new Vector3(0f, -1f, 0f));
        Assert.True(SerializationManager.SaveLevel());
        var archive = Bytes(Archive)!;
        var name = SaveArchiveWriter.UndoEntryName(Levels[0]);
        var text = EntryText(archive, name);
        var random = new Random(seed);
        for (var round = 0; round < kRounds; round++)
        {
            Put(Archive, WithEntry(archive, name, Mutate(random, text)));
            // Both outcomes are allowed, as an edit may leave valid text. A history that loads
            // must have one position per player in each entry.
            if (SerializationManager.LoadLevel())
            {
                Assert.All(LevelUndoList.States, e => Assert.Equal(level.players.Count, e.positions.Count));
            }
        }

        Assert.DoesNotContain(Logged, e => e.Level == LogLevel.Error);
        // At least one round must have reached the parser and been refused there, or the loop
        // would prove little.
        Assert.Contains(Warnings, w => w.Contains("does not parse"));
    }
}
