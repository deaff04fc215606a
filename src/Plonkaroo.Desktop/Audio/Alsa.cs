using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Plonkaroo.Desktop;

internal static unsafe class Alsa
{
    /// <summary>Keeps Linux's sound library from filling the terminal with every device that it tried in vain.</summary>
    public static void Hush()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }
}
