using System.Runtime.InteropServices;

namespace Tarvok.Desktop;

/// <summary>
/// Makes the GNU C library give back what the graphics driver and the painters free; left to itself it keeps some
/// 20 MB of that. Other systems' allocators do not have these controls, and nothing is done there.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int MappingThresholdOption = -3;
    private const int TrimThresholdOption = -1;
    private const int MostArenasOption = -8;
    private const int Megabyte = 1 << 20;
    private const int MostArenas = 2;

    public static void BeFrugal()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (setOption is null)
            return;

        setOption(MappingThresholdOption, Megabyte);
        setOption(TrimThresholdOption, 4 * Megabyte);
        setOption(MostArenasOption, MostArenas);
    }

    public static void Trim()
    {
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim is not null)
            trim(0);
    }

    private static nint Find(string function) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var address)
            ? address
            : 0;
}
