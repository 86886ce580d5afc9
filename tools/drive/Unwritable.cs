using System.Diagnostics;

namespace Kestrova.Tessaly.Drive;

/// <summary>
/// A file or a folder that the game may read and not write, as one left behind by a start under another user is, until this is
/// disposed. An administrator writes whatever is merely read-only, so for one it is also made immutable.
/// </summary>
public sealed class Unwritable : IDisposable
{
    private const UnixFileMode Writes = UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;

    private readonly string path;
    private readonly UnixFileMode mode;

    public Unwritable(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            throw new PlatformNotSupportedException("Files are made unwritable by their Unix mode.");
        }

        (this.path, mode) = (path, File.GetUnixFileMode(path));
        File.SetUnixFileMode(path, mode & ~Writes);
        if (Environment.IsPrivilegedProcess)
        {
            Attributes("+i");
        }

        if (IsWritable())
        {
            Dispose();
            throw new InvalidOperationException($"{path} could not be made unwritable here.");
        }
    }

    public void Dispose()
    {
        if (Environment.IsPrivilegedProcess)
        {
            Attributes("-i");
        }

        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(path, mode);
        }
    }

    private bool IsWritable()
    {
        try
        {
            if (Directory.Exists(path))
            {
                using (File.Create(Path.Combine(path, ".probe"), 1, FileOptions.DeleteOnClose))
                {
                }
            }
            else
            {
                File.OpenWrite(path).Dispose();
            }

            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private void Attributes(string change)
    {
        using var chattr = Process.Start(new ProcessStartInfo("chattr", [change, path]) { RedirectStandardError = true })!;
        chattr.WaitForExit();
        if (chattr.ExitCode != 0)
        {
            throw new InvalidOperationException($"chattr {change} {path}: {chattr.StandardError.ReadToEnd()}");
        }
    }
}
