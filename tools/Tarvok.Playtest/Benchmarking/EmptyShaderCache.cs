using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Tarvok.Playtest;

/// <summary>
/// Points the driver's cache of compiled shaders at an empty folder of the run's own, so that the first sitting is the
/// player's first launch rather than a launch after the bench before it. The driver reads the setting from the
/// process's environment when the first window is made, so it must be set before that.
/// </summary>
[SupportedOSPlatform("linux")]
internal sealed class EmptyShaderCache : IDisposable
{
    private const string Setting = "MESA_SHADER_CACHE_DIR";

    private readonly string _folder = Directory.CreateTempSubdirectory("tarvok-shader-cache-").FullName;

    public EmptyShaderCache()
    {
        // The runtime keeps a copy of the environment of its own, which the driver never reads.
        if (setenv(Setting, _folder, overwrite: 1) != 0)
            throw new PlaytestFailure($"{Setting} could not be set: error {Marshal.GetLastPInvokeError()}.");
    }

    /// <summary>As the measured file tells it.</summary>
    public static string Description => $"`{Setting}` set to an empty folder of the run's own";

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [DllImport("libc", SetLastError = true)]
    private static extern int setenv(string name, string value, int overwrite);
}
