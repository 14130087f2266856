/*
 * Damages the save archive on disk in several ways and checks what the game loads next. A test
 * saves through SerializationManager, where a second save leaves the first one's archive as the
 * backup, then overwrites files with Put and loads again through Start or LoadSaveState. Damage
 * makes the broken bytes, with Zip for archives that open but hold unusable text.
 */
using System.IO.Compression;
using System.Text;
using Vantor.Orvo.Serialization;

namespace Orvo.Tests.Saves;

/// <summary>Damaged archives are kept aside; the game goes on from a sound backup, else afresh, and says so.</summary>
public sealed class DamageTests : SaveTest
{
    public static TheoryData<string> Damages => ["truncated", "zeroed", "flipped", "ill-typed", "not json"];

    /// <summary>
    /// Three kinds break the bytes, two put unusable text into a sound zip. An unknown name falls
    /// to the default, so a new entry in Damages needs a case of its own.
    /// </summary>
    static byte[] Damage(byte[] archive, string how)
    {
        var copy = (byte[])archive.Clone();
        switch (how)
        {
            case "truncated": return copy[..(copy.Length / 2)];
            // For 300 bytes this clears 100 to 199; the length stays the same.
            case "zeroed": Array.Clear(copy, copy.Length / 3, copy.Length / 3); return copy;
            case "flipped": copy[copy.Length / 5] ^= 0x10; copy[copy.Length / 2] ^= 0x01; return copy;
            case "ill-typed": return Zip("save.txt", "{\"PlayTime\":\"soon\",\"LevelStates\":[]}");
            default: return Zip("save.txt", "{\"PlayTime\":1.0,");
        }
    }

    static byte[] Zip(string name, string text)
    {
        using var bytes = new MemoryStream();
        // The zip's directory is written when the archive is disposed, so this block has to end
        // before ToArray. leaveOpen keeps the memory stream open past that point.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        {
            using var stream = zip.CreateEntry(name).Open();
            stream.Write(Encoding.UTF8.GetBytes(text));
        }

        return bytes.ToArray();
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_archive_is_kept_aside_and_the_game_goes_on_from_the_backup(string how)
    {
        State.PlayTime = 100f;
        Assert.True(SerializationManager.SaveSaveState());
        State.PlayTime = 200f;
        Assert.True(SerializationManager.SaveSaveState());
        var good = Bytes(Backup)!;
        var damaged = Damage(Bytes(Archive)!, how);
        Put(Archive, damaged);

        Start();
        Assert.Equal(100f, State.PlayTime);
        Assert.Equal(damaged, Bytes(Archive + SlotStore.kDamagedExtension));
        Assert.Contains(Warnings, w => w.Contains("damaged") && w.Contains(SlotStore.kDamagedExtension));

        // The next save goes on from the backup and leaves it as it was.
        State.PlayTime = 300f;
        Assert.True(SerializationManager.SaveSaveState());
        Assert.Equal(good, Bytes(Backup));
        Start();
        Assert.Equal(300f, State.PlayTime);
    }

    [Fact]
    public void An_archive_damaged_behind_the_running_game_is_found_damaged_when_it_is_next_read()
    {
        State.PlayTime = 100f;
        Assert.True(SerializationManager.SaveSaveState());
        State.PlayTime = 200f;
        Assert.True(SerializationManager.SaveSaveState());
        var damaged = Damage(Bytes(Archive)!, "flipped");
        Put(Archive, damaged);

        // There is no Start in between: play time is still 200 in memory, so 100 can come only
        // from reading the disk again and falling back to the backup.
        Assert.True(SerializationManager.LoadSaveState());
        Assert.Equal(100f, State.PlayTime);
        Assert.Equal(damaged, Bytes(Archive + SlotStore.kDamagedExtension));
    }

    [Fact]
    public void With_no_sound_backup_the_game_goes_on_from_a_fresh_state_and_both_copies_stay()
    {
        State.PlayTime = 100f;
        Assert.True(SerializationManager.SaveSaveState());
        Assert.True(SerializationManager.SaveSaveState());
        Put(Archive, Damage(Bytes(Archive)!, "flipped"));
        Put(Backup, Damage(Bytes(Backup)!, "truncated"));
        // Taken after the damage, so the last assert shows that saving from a fresh state leaves
        // even an unreadable backup as it was.
        var backup = Bytes(Backup);

        Start();
        Assert.Equal(0f, State.PlayTime);
        Assert.Equal(Levels.Select(l => l.linkedScene), State.LevelStates.Select(s => s.ScenePath));
        Assert.True(File.Exists(Archive + SlotStore.kDamagedExtension));
        Assert.Contains(Warnings, w => w.Contains("fresh save"));
        State.PlayTime = 5f;
        Assert.True(SerializationManager.SaveSaveState());
        Assert.Equal(backup, Bytes(Backup));
    }

    [Fact]
    public void Damaged_archives_kept_aside_do_not_replace_each_other()
    {
        Assert.True(SerializationManager.SaveSaveState());
        var first = Damage(Bytes(Archive)!, "zeroed");
        Put(Archive, first);
        Start();
        Assert.True(SerializationManager.SaveSaveState());
        // The save above wrote a sound archive again; damaging it in another way tells the two
        // kept copies apart.
        var second = Damage(Bytes(Archive)!, "truncated");
        Put(Archive, second);
        Start();

        Assert.Equal(first, Bytes(Archive + SlotStore.kDamagedExtension));
        Assert.Equal(second, Bytes(Archive + SlotStore.kDamagedExtension + ".2"));
    }
}
