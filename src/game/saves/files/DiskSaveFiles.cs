/*
 * Carries out the save layer's file operations through System.IO, letting exceptions pass to the
 * caller. SaveFiles.Replace relies on three of them in order: Create opens the pending file, Flush
 * on its stream forces the bytes to the disk, and Move renames it over the old file.
 */
namespace Vantor.Orvo.Serialization;

/// <summary>The save layer's files on the real disk.</summary>
public sealed class DiskSaveFiles : ISaveFiles
{
    public bool FileExists(string path) => File.Exists(path);

    public bool DirectoryExists(string path) => Directory.Exists(path);

    public void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public void DeleteDirectory(string path) => Directory.Delete(path, recursive: true);

    public void DeleteFile(string path) => File.Delete(path);

    public IReadOnlyList<string> ListFiles(string folder) => Directory.GetFiles(folder, "*", SearchOption.AllDirectories);

    public byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    /// <summary>
    /// FileMode.Create empties a file left by an earlier failed write, and FileShare.None keeps
    /// others from opening it until the stream is disposed.
    /// </summary>
    public Stream Create(string path) => new DurableStream(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None));

    /// <summary>
    /// Without overwrite, File.Move throws as soon as a previous save exists at the destination.
    /// </summary>
    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void Copy(string from, string to) => File.Copy(from, to, overwrite: true);

    /// <summary>A file whose Flush goes through the operating system's caches to the disk itself.</summary>
    sealed class DurableStream(FileStream file) : Stream
    {
        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => file.Length;

        public override long Position
        {
            get => file.Position;
            set => throw new NotSupportedException();
        }

        /// <summary>
        /// A plain Flush would only hand the bytes to the operating system, so a crash after the
        /// rename could leave the new name on incomplete contents.
        /// </summary>
        public override void Flush() => file.Flush(flushToDisk: true);

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => file.Write(buffer, offset, count);

        public override void Write(ReadOnlySpan<byte> buffer) => file.Write(buffer);

        protected override void Dispose(bool disposing)
        {
            // Closing releases the exclusive handle, which must happen before the file is renamed.
            if (disposing) file.Dispose();
            base.Dispose(disposing);
        }
    }
}
