using System.Text;
using Vantor.Engine;

namespace Vantor.Orvo.Serialization;

/// <summary>
/// The files the save layer works on, and the few ways it writes them. The disk by default; a test host may put
/// its own <see cref="ISaveFiles"/> in place after the engine has started.
/// </summary>
public static class SaveFiles
{
    /// <summary>Text files are UTF-8 without a byte-order mark; reading refuses bytes that are no UTF-8.</summary>
    public static readonly UTF8Encoding kEncoding = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The suffix of the file that a replacement is written to before it is renamed over the old one.</summary>
    public const string kPendingSuffix = ".tmp";

    public static ISaveFiles Current { get; set; } = new DiskSaveFiles();

    [OnEngineStart]
    static void Restart() => Current = new DiskSaveFiles();

    /// <summary>Writes a working file. It is not flushed: working files are packed or thrown away within the call.</summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        using var stream = Current.Create(path);
        stream.Write(bytes);
    }

    public static void WriteAllText(string path, string text) => WriteAllBytes(path, kEncoding.GetBytes(text));

    /// <summary>The text of a file, without a leading byte-order mark.</summary>
    public static string ReadAllText(string path) => Decode(Current.ReadAllBytes(path));

    public static string Decode(ReadOnlySpan<byte> bytes)
    {
        var text = kEncoding.GetString(bytes);
        return text.Length > 0 && text[0] == '\uFEFF' ? text[1..] : text;
    }

    /// <summary>
    /// Replaces a file so that a crash at any moment leaves the old contents or the new, never a mixture: the bytes
    /// go to a file beside it, are flushed to the disk, and only then renamed over the old one.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes) => Replace(path, bytes, path + kPendingSuffix);

    /// <summary>As <see cref="Replace(string, ReadOnlySpan{byte})"/>, through the given file beside it.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes, string pending)
    {
        try
        {
            using (var stream = Current.Create(pending))
            {
                stream.Write(bytes);
                stream.Flush();
            }

            Current.Move(pending, path);
        }
        catch
        {
            TryDelete(pending);
            throw;
        }
    }

    /// <summary>Removes a file left over from a failed write; a failure here must not hide the first one.</summary>
    static void TryDelete(string path)
    {
        try
        {
            if (Current.FileExists(path)) Current.DeleteFile(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The next replacement writes over it.
        }
    }
}
