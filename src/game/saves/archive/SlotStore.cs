using Vantor.Engine;
using Vantor.Orvo.Serialization.Packages;
using Vantor.Orvo.Serialization.Serializers;

namespace Vantor.Orvo.Serialization;

/// <summary>The archive a writer goes on from, and where it came from.</summary>
public sealed record SlotImage(ArchiveImage Archive, bool FromBackup);

/// <summary>
/// Finds the progress to go on from. A damaged slot archive is kept aside under its own name, never read again and
/// never copied over the backup; the backup is taken when it is sound, else the game starts afresh. Each step is
/// logged, so that a player's lost progress can be found again by hand.
/// </summary>
public static class SlotStore
{
    public const string kDamagedExtension = ".damaged";

    /// <summary>How many damaged archives are kept side by side before the last name is reused.</summary>
    public const int kMaxDamagedCopies = 9;

    // The archive read or written last, known to be sound: one return from a level reads the archive its exit save
    // has just written three times over, and each reading would unpack it whole again.
    static ArchiveImage? sKnown;

    [OnEngineStart]
    static void Restart() => sKnown = null;

    /// <summary>An archive just written: the next reading of these same bytes takes it as it is.</summary>
    public static void Know(ArchiveImage archive) => sKnown = archive;

    /// <summary>The sound archive to go on from, or null for a fresh start.</summary>
    public static SlotImage? Open()
    {
        var files = SaveFiles.Current;
        var archive = SaveArchiveWriter.pathCommitedSaveSlot;
        var backup = SaveArchiveWriter.pathBackupSaveSlot;
        var damaged = false;
        if (files.FileExists(archive))
        {
            if (TryRead(archive, out var image, out var why)) return new SlotImage(image, FromBackup: false);
            var aside = SetAside(archive);
            Log.Warning($"The save archive {archive} is damaged ({why}); it has been kept as {aside}.");
            damaged = true;
        }

        if (!files.FileExists(backup))
        {
            if (damaged) Log.Warning("There is no backup of the save archive; the game goes on from a fresh save.");
            return null;
        }

        if (TryRead(backup, out var copy, out var reason))
        {
            Log.Warning($"The game goes on from the backup {backup}, as the save archive is {(damaged ? "damaged" : "missing")}.");
            return new SlotImage(copy, FromBackup: true);
        }

        Log.Warning($"The backup {backup} is damaged as well ({reason}); the game goes on from a fresh save.");
        return null;
    }

    /// <summary>
    /// Reads and checks an archive: every entry must read to its end and "save.txt", the record that the whole game
    /// stands on, must be a save state. Bytes that are the known archive's, to the last one, are that archive.
    /// </summary>
    static bool TryRead(string path, out ArchiveImage image, out string why)
    {
        image = null!;
        why = string.Empty;
        try
        {
            var bytes = SaveFiles.Current.ReadAllBytes(path);
            if (sKnown is { } known && known.Bytes.AsSpan().SequenceEqual(bytes))
            {
                image = known;
                return true;
            }

            image = ArchiveImage.Parse(bytes);
            var state = image.Find(SaveStateSerializer.kEntryName);
            if (state is { } entry) SaveState.Deserialize(SaveFiles.Decode(entry.Data));
            sKnown = image;
            return true;
        }
        catch (Exception e) when (e is InvalidDataException or FormatException or System.Text.DecoderFallbackException or System.Text.Json.JsonException)
        {
            why = e.Message;
            return false;
        }
    }

    /// <summary>Renames the damaged archive to the first free damaged name beside it.</summary>
    static string SetAside(string path)
    {
        var files = SaveFiles.Current;
        var aside = path + kDamagedExtension;
        for (var i = 2; files.FileExists(aside) && i <= kMaxDamagedCopies; i++) aside = $"{path}{kDamagedExtension}.{i}";
        files.Move(path, aside);
        return aside;
    }
}
