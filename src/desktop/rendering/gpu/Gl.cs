using System.Runtime.InteropServices;

namespace Thawline.Desktop;

/// <summary>Short forms of Raylib's OpenGL calls, and the few it does not pass on, which every system exports.</summary>
internal static unsafe class Gl
{
    /// <summary>In a list of attributes: four bytes, in place of so many floats.</summary>
    public const int PackedColor = 0;

    private const int Float = 0x1406, UnsignedByte = 0x1401;
    private const uint Triangles = 0x0004, UnsignedInt = 0x1405;
    private const Raylib_cs.PixelFormat Rgba = Raylib_cs.PixelFormat.UncompressedR8G8B8A8;
    private const uint Texture2D = 0x0DE1, CompareMode = 0x884C, CompareToReference = 0x884E;
    private const uint RendererName = 0x1F01, ClipDistance = 0x3000;

    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    private static readonly nint Enable = Export("glEnable"), Disable = Export("glDisable");
    private static readonly nint DrawElements = Export("glDrawElements");

    public static string Renderer =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)Export("glGetString"))(RendererName)) ?? "";

    /// <summary>
    /// Makes a depth texture answer how much of a point is nearer than what it holds, weighing the four texels round
    /// it, so that one look at it gives a soft edge.
    /// </summary>
    public static void CompareWhenSampled(uint texture)
    {
        Rlgl.EnableTexture(texture);
        ((delegate* unmanaged<uint, uint, uint, void>)Export("glTexParameteri"))(Texture2D, CompareMode, CompareToReference);
        Rlgl.DisableTexture();
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
    }

    /// <summary>Whether to draw only what lies behind what is already there.</summary>

    /// <summary>Whether a vertex shader may cut its triangles.</summary>
    public static void SetClipping(bool on) => ((delegate* unmanaged<uint, void>)(on ? Enable : Disable))(ClipDistance);

    /// <summary>Returns once everything asked for has been drawn.</summary>
    /// <summary>Draws triangles from the bound buffers, by 32-bit corner numbers, which Raylib does not pass on.</summary>
    public static void DrawTriangles(int firstCorner, int corners) =>
        ((delegate* unmanaged<uint, int, uint, nint, void>)DrawElements)(Triangles, corners, UnsignedInt, firstCorner * sizeof(uint));

    /// <summary>Hands the driver what was drawn so far, without waiting for it.</summary>
    public static void Flush() => ((delegate* unmanaged<void>)Export("glFlush"))();

    public static void Finish() => ((delegate* unmanaged<void>)Export("glFinish"))();

    /// <summary>Every shader here multiplies its colour by its alpha itself.</summary>
    public static void BlendPremultiplied() => Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);

    public static void Clear(Color color)
    {
        uint packed = color.Pack();
        Rlgl.ClearColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>An RGBA texture. With no pixels given, what it holds is undefined.</summary>
    public static uint CreateTexture(int width, int height, byte[]? pixels = null)
    {
        fixed (byte* first = pixels)
            return Rlgl.LoadTexture(first, width, height, Rgba, 1);
    }

    public static void WriteTexture(uint texture, int x, int y, int width, int height, byte[] pixels)
    {
        fixed (byte* first = pixels)
            Rlgl.UpdateTexture(texture, x, y, width, height, Rgba, first);
    }

    public static void MakeMipmaps(uint texture, int width, int height)
    {
        int levels = 1;
        Rlgl.GenTextureMipmaps(texture, width, height, Rgba, &levels);
    }

    /// <summary>Has the shaders read the bound buffer, from a byte offset on, as fields of so many floats each.</summary>
    public static void Attributes<T>(uint first, int offset, params ReadOnlySpan<int> fields) where T : unmanaged
    {
        foreach (int floats in fields)
        {
            bool isColor = floats == PackedColor;
            Rlgl.SetVertexAttribute(
                first, isColor ? sizeof(uint) : floats, isColor ? UnsignedByte : Float, isColor, sizeof(T), offset);
            Rlgl.EnableVertexAttribute(first++);
            offset += isColor ? sizeof(uint) : floats * sizeof(float);
        }
    }

    public static void Bind(int unit, uint texture)
    {
        Rlgl.ActiveTextureSlot(unit);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>Filters a texture smoothly, and has it tile or end at its edges.</summary>
    public static void SetSampling(uint texture, bool mipmaps = false, bool tiles = false)
    {
        int wrap = tiles ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_T, wrap);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(
            texture, Rlgl.TEXTURE_MIN_FILTER, mipmaps ? Rlgl.TEXTURE_FILTER_MIP_LINEAR : Rlgl.TEXTURE_FILTER_LINEAR);
    }

    private static nint Export(string name) => NativeLibrary.GetExport(Library, name);
}
