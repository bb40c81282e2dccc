using System.Runtime.InteropServices;

namespace Sunmantle.Engine;

/// <summary>
/// The calls that a storage folder makes to the file system. Apart from it so that a test can watch their order, which is
/// what keeps a save whole through a power cut.
/// </summary>
public class Disk
{
    private const int ReadOnly = 0;

    public virtual void Write(string path, byte[] contents) => File.WriteAllBytes(path, contents);

    /// <summary>Returns once the file's bytes are on the disk itself, not only in the system's memory.</summary>
    public virtual void Flush(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
        file.Flush(flushToDisk: true);
    }

    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>Returns once the folder's list of names is on the disk, so that a rename in it outlasts a power cut.</summary>
    public virtual void FlushFolder(string path)
    {
        // Windows journals its folders itself, and does not let a program open one this way.
        if (OperatingSystem.IsWindows())
            return;

        var folder = Open(path, ReadOnly);
        if (folder < 0)
            throw new IOException($"the folder {path} cannot be opened to flush it");
        try
        {
            if (Sync(folder) != 0)
                throw new IOException($"the folder {path} cannot be flushed");
        }
        finally
        {
            _ = Close(folder);
        }
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Sync(int descriptor);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);
}
