using System.Runtime.InteropServices;

namespace Skarn.Playtest;

/// <summary>
/// Points a Mesa driver at an empty store for the shaders it compiles, which it otherwise keeps on disk from run to
/// run, so that a compile the game did not do ahead shows in the frame that pays for it. Call before the first window.
/// </summary>
internal sealed class FreshShaderStore : IDisposable
{
    private const string Variable = "MESA_SHADER_CACHE_DIR";

    private readonly DirectoryInfo _folder;

    private FreshShaderStore(DirectoryInfo folder) => _folder = folder;

    /// <returns>Null where the driver is not Mesa's.</returns>
    public static FreshShaderStore? Open()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        var folder = Directory.CreateTempSubdirectory("skarn-shaders-");

        // The runtime keeps its own copy of the environment, and the driver reads the process's.
        _ = SetEnvironment(Variable, folder.FullName, overwrite: 1);
        return new FreshShaderStore(folder);
    }

    public void Dispose() => _folder.Delete(recursive: true);

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite);
}
