using System.Runtime.InteropServices;

namespace Plonkaroo.Desktop;

/// <summary>The OpenGL calls that the window library does not pass on in full.</summary>
internal static unsafe class Gl
{
    public const int MinFilter = 0x2801, MagFilter = 0x2800, MaxLevel = 0x813D, LinearMipmapNearest = 0x2701, Linear = 0x2601, Nearest = 0x2600;

    private const int Texture2D = 0x0DE1;

    private static readonly delegate* unmanaged<int, int, int, void> TexParameter =
        (delegate* unmanaged<int, int, int, void>)NativeLibrary.GetExport(NativeLibrary.Load(LibraryName), "glTexParameteri");

    private static readonly delegate* unmanaged<int, int, int*, void> GetTexParameter =
        (delegate* unmanaged<int, int, int*, void>)NativeLibrary.GetExport(
            NativeLibrary.Load(LibraryName), "glGetTexParameteriv");

    private static readonly delegate* unmanaged<void> FlushCommands =
        (delegate* unmanaged<void>)NativeLibrary.GetExport(NativeLibrary.Load(LibraryName), "glFlush");

    private static string LibraryName =>
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";

    /// <summary>Sets a parameter of the texture that is bound.</summary>
    public static void SetTextureParameter(int name, int value) => TexParameter(Texture2D, name, value);

    /// <summary>A parameter of the texture that is bound.</summary>
    public static int GetTextureParameter(int name)
    {
        int value;
        GetTexParameter(Texture2D, name, &value);
        return value;
    }

    /// <summary>Starts the driver on what it has been given so far, without waiting for it.</summary>
    public static void Flush() => FlushCommands();
}
