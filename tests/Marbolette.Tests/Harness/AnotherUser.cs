using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Marbolette.Tests.Harness;

/// <summary>The files seen as by another user, for rights that a test run as root would pass over.</summary>
public static class AnotherUser
{
    /// <summary>
    /// Runs the action with the files seen as by the user nobody, on this thread only: a test that runs as root could
    /// read and write any file. A test run by another user sees the files as that user, which serves as well.
    /// </summary>
    public static T Run<T>(Func<T> action)
    {
        const uint Nobody = 65534;
        var own = setfsuid(Nobody);
        try
        {
            return action();
        }
        finally
        {
            setfsuid(own);
        }
    }

    /// <summary>Lets any user read and write the folder and all in it, so that only the rights a test takes away count.</summary>
    [SupportedOSPlatform("linux")]
    public static void OpenToAll(string folder)
    {
        const UnixFileMode All = (UnixFileMode)0b111_111_111, ReadWrite = (UnixFileMode)0b110_110_110;
        File.SetUnixFileMode(folder, All);
        foreach (var entry in Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories))
            File.SetUnixFileMode(entry, Directory.Exists(entry) ? All : ReadWrite);
    }

    [DllImport("libc")]
    private static extern uint setfsuid(uint fsuid);
}
