using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace ThreeTemples.Desktop.Audio;

/// <summary>
/// ALSA's library writes its own lines to the terminal when it looks for a card that is not there; the game says
/// once, in its own words, that it plays silence, so those lines are turned off before the sound device is opened.
/// </summary>
internal static unsafe partial class AlsaMessages
{
    private const string Library = "libasound.so.2";

    /// <summary>Hands ALSA a handler that drops its messages; does nothing where there is no ALSA.</summary>
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var alsa)) return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)) return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int>)setHandler)(&Drop);
    }

    // The real handler is variadic; the arguments after the format are never read, so a fixed signature is safe.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Drop(byte* file, int line, byte* function, int error, byte* format)
    {
    }
}
