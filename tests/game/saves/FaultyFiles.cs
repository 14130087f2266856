using Vantor.Orvo.Serialization;

namespace Orvo.Tests.Saves;

/// <summary>
/// The disk, failing its N-th operation (every file or folder call, and every write and flush of an open file).
/// As an error, only that operation fails. As a sudden stop, it and every later one fail and nothing more reaches
/// the disk, as when the power goes: files are written unbuffered, so what was written before the stop is there.
/// </summary>
public sealed class FaultyFiles(int failAt, bool suddenStop) : ISaveFiles
{
    readonly DiskSaveFiles mDisk = new();

    public int Operations { get; private set; }

    public bool Tripped { get; private set; }

    /// <summary>Every operation asked for, as "what file".</summary>
    public List<string> Asked { get; } = [];

    void Op(string what, string path)
    {
        Operations++;
        Asked.Add($"{what} {Path.GetFileName(path)}");
        if (Operations == failAt || (suddenStop && Operations > failAt))
        {
            Tripped = true;
            throw new IOException($"Operation {Operations} ({what} {Path.GetFileName(path)}) failed.");
        }
    }

    public bool FileExists(string path)
    {
        Op("exists", path);
        return mDisk.FileExists(path);
    }

    public bool DirectoryExists(string path)
    {
        Op("folder exists", path);
        return mDisk.DirectoryExists(path);
    }

    public void CreateDirectory(string path)
    {
        Op("make folder", path);
        mDisk.CreateDirectory(path);
    }

    public void DeleteDirectory(string path)
    {
        Op("delete folder", path);
        mDisk.DeleteDirectory(path);
    }

    public void DeleteFile(string path)
    {
        Op("delete", path);
        mDisk.DeleteFile(path);
    }

    public IReadOnlyList<string> ListFiles(string folder)
    {
        Op("list", folder);
        return mDisk.ListFiles(folder);
    }

    public byte[] ReadAllBytes(string path)
    {
        Op("read", path);
        return mDisk.ReadAllBytes(path);
    }

    public Stream Create(string path)
    {
        Op("create", path);
        return new FaultyStream(this, path, new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 1));
    }

    public void Move(string from, string to)
    {
        Op("move", from);
        mDisk.Move(from, to);
    }

    public void Copy(string from, string to)
    {
        Op("copy", from);
        mDisk.Copy(from, to);
    }

    sealed class FaultyStream(FaultyFiles files, string path, FileStream file) : Stream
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

        public override void Flush()
        {
            files.Op("flush", path);
            file.Flush(flushToDisk: true);
        }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            files.Op("write", path);
            file.Write(buffer);
        }

        protected override void Dispose(bool disposing)
        {
            if (disposing) file.Dispose();
            base.Dispose(disposing);
        }
    }
}
