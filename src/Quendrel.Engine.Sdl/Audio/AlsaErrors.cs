using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quendrel.Engine.Sdl.Audio;

/// <summary>On a machine with no sound card, Linux's sound library fills the terminal with errors that the player can't act on.</summary>
internal static unsafe class AlsaErrors
{
    public static void Mute()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }
}
