using Vantor.Orvo.Serialization;
using Vantor.Orvo.Serialization.Packages;
using Vantor.Orvo.Serialization.Serializers;
using Vantor.Orvo.Util;

namespace Vantor.Orvo.Integration;

/// <summary>Puts a downloaded save archive in place of the local one, once it has been checked whole.</summary>
public static class CloudArchive
{
    /// <summary>
    /// True when the bytes are a sound save archive (every entry reads and a save state is among them) and now
    /// stand as the slot archive; the archive they replace becomes the backup. Anything else changes no file.
    /// </summary>
    public static bool Replace(byte[] bytes)
    {
        if (Check(bytes) is { } fault)
        {
            FancyLog.GameLog($"The downloaded save was refused: {fault}. The local save stays as it was.");
            return false;
        }

        var files = SaveFiles.Current;
        var archive = SerializationManager.CurrentSavePath;
        try
        {
            files.CreateDirectory(Path.GetDirectoryName(archive)!);
            // A damaged local archive is never copied over a sound backup.
            if (files.FileExists(archive) && files.ReadAllBytes(archive) is var old && Check(old) is null) SaveFiles.Replace(SaveArchiveWriter.pathBackupSaveSlot, old);
            SaveFiles.Replace(archive, bytes);
            return true;
        }
        catch (IOException e)
        {
            FancyLog.GameLog($"The downloaded save could not be written ({e.Message}); the local save stays as it was.");
            return false;
        }
    }

    /// <summary>Why the bytes are no sound save archive, or null when they are one.</summary>
    public static string? Check(byte[] bytes)
    {
        try
        {
            var image = ArchiveImage.Parse(bytes);
            if (image.Find(SaveStateSerializer.kEntryName) is not { } state) return "it holds no save state";
            SaveState.Deserialize(SaveFiles.Decode(state.Data));
            return null;
        }
        catch (Exception e) when (e is InvalidDataException or FormatException or System.Text.DecoderFallbackException or System.Text.Json.JsonException)
        {
            return e.Message;
        }
    }
}
