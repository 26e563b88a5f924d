using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Brimola.Engine;

/// <summary>
/// Opens a file that is there already on Linux and macOS, where a plain open waits for ever on a FIFO until something writes
/// to it, and follows a link wherever it leads. What is opened is judged by the handle, so that nothing can be swapped in
/// between the look and the open.
/// </summary>
[SupportedOSPlatform("linux"), SupportedOSPlatform("macos")]
public static partial class UnixFile
{
    const int WriteOnly = 1;
    const int TypeMask = 0xF000, Regular = 0x8000, Folder = 0x4000;
    const int LockExclusive = 2, LockWithoutWaiting = 4;
    const int NoReader = 6;
    const int EmptyPath = 0x1000, CountOfNames = 0x4;

    // The systems number these differently, and Linux also by processor.
    static int NonBlocking => OperatingSystem.IsMacOS() ? 0x4 : 0x800;
    static int CloseOnExec => OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    static int OnlyFolder => OperatingSystem.IsMacOS() ? 0x100000
        : RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 or Architecture.Ppc64le ? 0x4000 : 0x10000;

    static int NoFollow => OperatingSystem.IsMacOS() ? 0x100
        : RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 or Architecture.Ppc64le ? 0x8000 : 0x20000;

    static int WouldWait => OperatingSystem.IsMacOS() ? 35 : 11;

    /// <summary>
    /// Opens the regular file at <paramref name="path"/> without waiting. With <paramref name="followLink"/> false a link there
    /// is refused, not followed. Nothing is created.
    /// </summary>
    /// <exception cref="FileNotFoundException">Nothing is there.</exception>
    /// <exception cref="IOException">It is a folder, no regular file, a link where none is followed, or cannot be opened.</exception>
    public static SafeFileHandle OpenExisting(string path, FileAccess access, bool followLink)
    {
        int flags = (access == FileAccess.Read ? 0 : WriteOnly) | NonBlocking | CloseOnExec | (followLink ? 0 : NoFollow);
        var handle = new SafeFileHandle(open(path, flags), ownsHandle: true);
        if (handle.IsInvalid)
            throw ErrorOpening(path, followLink);

        int type = FStat(handle, out Status status) == 0 ? status.Mode & TypeMask : 0;
        if (type == Regular)
            return handle;

        handle.Dispose();
        throw new IOException(type == Folder ? "it is a folder." : "it is no regular file.");
    }

    /// <summary>Opens the folder at <paramref name="path"/> itself, to be locked: its name may change, but what it is cannot.</summary>
    /// <exception cref="IOException">There is no folder there, or it cannot be opened.</exception>
    public static SafeFileHandle OpenFolder(string path)
    {
        var handle = new SafeFileHandle(open(path, OnlyFolder | CloseOnExec), ownsHandle: true);
        if (handle.IsInvalid)
            throw new IOException($"{Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}.");
        return handle;
    }

    /// <summary>How many names the file has in all folders; above one, writing it changes a file that goes by another name.</summary>
    /// <exception cref="IOException">The system cannot tell.</exception>
    public static int NameCount(SafeFileHandle handle)
    {
        if (OperatingSystem.IsMacOS())
        {
            var status = new byte[256];
            int failed = RuntimeInformation.ProcessArchitecture == Architecture.X64 ? fstatWideOnIntel(handle, status) : fstat(handle, status);
            if (failed != 0)
                throw new IOException($"{Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}.");
            // The device's number, the mode, then the count, in 16 bits.
            return BitConverter.ToUInt16(status, 6);
        }

        // The extended status is laid out alike on every processor, where the plain one differs with each.
        var extended = new byte[256];
        if (statx(handle, "", EmptyPath, CountOfNames, extended) != 0)
            throw new IOException($"{Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}.");
        return (int)BitConverter.ToUInt32(extended, 16);
    }

    /// <summary>Locks the file for this process alone, or says that another holds it.</summary>
    /// <returns>False if another process holds the lock.</returns>
    /// <exception cref="IOException">The system refused the lock for another reason.</exception>
    public static bool TryLock(SafeFileHandle handle)
    {
        if (flock(handle, LockExclusive | LockWithoutWaiting) == 0)
            return true;
        int error = Marshal.GetLastPInvokeError();
        return error == WouldWait ? false : throw new IOException(Marshal.GetPInvokeErrorMessage(error));
    }

    static IOException ErrorOpening(string path, bool followLink)
    {
        int error = Marshal.GetLastPInvokeError();
        // A FIFO that nothing reads refuses a writer that will not wait.
        if (error == NoReader)
            return new IOException("it is no regular file.");
        string reason = Marshal.GetPInvokeErrorMessage(error);
        bool isLink = new FileInfo(path).LinkTarget != null;
        if (isLink && !followLink)
            return new IOException("it is a link, which is not followed.");
        if (!isLink && !Path.Exists(path))
            return new FileNotFoundException("there is no such file.");
        return new IOException(isLink ? $"it is a link that leads to no file ({reason})." : $"{reason}.");
    }

    // Two arguments only: the third of open is variadic, and so passed apart on some processors.
    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int flock(SafeFileHandle handle, int operation);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(SafeFileHandle handle, string path, int flags, int mask, [Out] byte[] status);

    // The layout with 64-bit file numbers: the only one on arm64, and on Intel the one of this name.
    [LibraryImport("libc", SetLastError = true)]
    private static partial int fstat(SafeFileHandle handle, [Out] byte[] status);

    [LibraryImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static partial int fstatWideOnIntel(SafeFileHandle handle, [Out] byte[] status);

    // The runtime's own status of a file, laid out alike on every system, where the system's differs with each.
    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_FStat", SetLastError = true)]
    private static partial int FStat(SafeFileHandle handle, out Status status);

    // Only the kind of file is read. The owner, size, times and numbers follow it, with room to spare.
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    struct Status
    {
        public int Flags;
        public int Mode;
    }
}
