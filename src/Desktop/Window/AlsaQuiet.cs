using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Desktop.Window;

/// <summary>
/// On Linux without a sound card, the ALSA library prints a dozen lines of its own straight onto standard
/// error while SDL looks for a device. SDL already tells us why in one line, which we log as a warning, so
/// ALSA's own reports are turned off before the sound device is opened.
/// </summary>
internal static unsafe class AlsaQuiet
{
    private const string Library = "libasound.so.2";

    /// <summary>Does nothing where there is no ALSA; SDL loads the same library later and keeps our handler.</summary>
    public static void Install()
    {
        if (!OperatingSystem.IsLinux()) return;
        if (!NativeLibrary.TryLoad(Library, out var alsa)) return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)) return;
        var set = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler;
        set(&Ignore);
    }

    // ALSA's handler is variadic; one that reads none of the extra arguments may be declared without them.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
