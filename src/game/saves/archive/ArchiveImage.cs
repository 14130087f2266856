using System.IO.Compression;

namespace Vantor.Orvo.Serialization;

/// <summary>One entry of the slot archive, decompressed.</summary>
public readonly record struct ArchiveEntry(string Name, byte[] Data, DateTimeOffset Time);

/// <summary>
/// The slot archive held in memory: its bytes as read and its entries in their order, each read to its end, so
/// that damage anywhere shows when the archive is opened and not half way through a save.
/// </summary>
public sealed class ArchiveImage
{
    /// <summary>No entry of the game comes near this; a damaged size field easily does.</summary>
    public const int kMaxEntryBytes = 16 << 20;

    ArchiveImage(byte[] bytes, List<ArchiveEntry> entries)
    {
        Bytes = bytes;
        Entries = entries;
    }

    public byte[] Bytes { get; }

    public IReadOnlyList<ArchiveEntry> Entries { get; }

    /// <summary>The first entry of that exact name, or null.</summary>
    public ArchiveEntry? Find(string name)
    {
        foreach (var entry in Entries)
        {
            if (entry.Name == name) return entry;
        }

        return null;
    }

    /// <summary>An archive this game has just written, of entries it knows: nothing in it needs reading back.</summary>
    public static ArchiveImage Written(byte[] bytes, List<ArchiveEntry> entries) => new(bytes, entries);

    /// <summary>Reads every entry; any damage raises <see cref="InvalidDataException"/>.</summary>
    public static ArchiveImage Parse(byte[] bytes)
    {
        var entries = new List<ArchiveEntry>();
        try
        {
            using var zip = new ZipArchive(new MemoryStream(bytes, writable: false), ZipArchiveMode.Read);
            foreach (var entry in zip.Entries)
            {
                if (entry.FullName.EndsWith('/')) continue;
                entries.Add(new ArchiveEntry(entry.FullName, ReadToEnd(entry), entry.LastWriteTime));
            }
        }
        catch (Exception e) when (e is not InvalidDataException and (IOException or ArgumentException or NotSupportedException or OverflowException))
        {
            throw new InvalidDataException($"The archive does not read: {e.Message}", e);
        }

        return new ArchiveImage(bytes, entries);
    }

    static byte[] ReadToEnd(ZipArchiveEntry entry)
    {
        if (entry.Length > kMaxEntryBytes) throw new InvalidDataException($"The entry {entry.FullName} claims {entry.Length} bytes.");
        using var source = entry.Open();
        using var data = new MemoryStream((int)Math.Max(entry.Length, 0));
        var buffer = new byte[16384];
        int n;
        while ((n = source.Read(buffer)) > 0)
        {
            if (data.Length + n > kMaxEntryBytes) throw new InvalidDataException($"The entry {entry.FullName} is too large.");
            data.Write(buffer, 0, n);
        }

        if (data.Length != entry.Length) throw new InvalidDataException($"The entry {entry.FullName} holds {data.Length} bytes, not {entry.Length}.");
        return data.ToArray();
    }

    /// <summary>
    /// This archive with every entry of the replaced names (and every folder entry) taken out and the added entries
    /// put after the rest, in their order. The entries that stay are copied as they are stored, not packed again:
    /// a late save holds every level's history and thumbnail, and only one level's changed.
    /// </summary>
    public byte[] Updated(IReadOnlySet<string> replaced, IEnumerable<ArchiveEntry> added)
    {
        var bytes = new MemoryStream();
        bytes.Write(Bytes);
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Update, leaveOpen: true))
        {
            foreach (var entry in zip.Entries.ToList())
            {
                if (entry.FullName.EndsWith('/') || replaced.Contains(entry.FullName)) entry.Delete();
            }

            foreach (var entry in added) Add(zip, entry);
        }

        return bytes.ToArray();
    }

    static void Add(ZipArchive zip, ArchiveEntry entry)
    {
        var added = zip.CreateEntry(entry.Name, SaveArchiveWriter._compressionLevel);
        added.LastWriteTime = entry.Time;
        using var stream = added.Open();
        stream.Write(entry.Data);
    }

    /// <summary>A zip archive of the entries in the given order, at the fastest level, without a base folder.</summary>
    public static byte[] Compose(IEnumerable<ArchiveEntry> entries)
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var entry in entries) Add(zip, entry);
        }

        return bytes.ToArray();
    }
}
