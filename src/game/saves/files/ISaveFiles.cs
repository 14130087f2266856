namespace Vantor.Orvo.Serialization;

/// <summary>
/// Every file and folder operation of the save layer. The layer never touches System.IO directly, so that a test
/// can fail any single operation, or stop the disk dead, and see what a crash at that moment would leave behind.
/// </summary>
public interface ISaveFiles
{
    bool FileExists(string path);

    bool DirectoryExists(string path);

    /// <summary>Creates the folder and any missing parents; an existing folder is fine.</summary>
    void CreateDirectory(string path);

    /// <summary>Deletes the folder with everything in it.</summary>
    void DeleteDirectory(string path);

    void DeleteFile(string path);

    /// <summary>Every file below the folder, at any depth, as full paths.</summary>
    IReadOnlyList<string> ListFiles(string folder);

    byte[] ReadAllBytes(string path);

    /// <summary>An empty file open for writing, replacing any file there. Its Flush reaches the disk.</summary>
    Stream Create(string path);

    /// <summary>Renames a file, replacing any file at the destination in one step.</summary>
    void Move(string from, string to);

    /// <summary>Copies a file, replacing any file at the destination.</summary>
    void Copy(string from, string to);
}
