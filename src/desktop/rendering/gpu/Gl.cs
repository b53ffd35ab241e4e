using System.Runtime.InteropServices;

namespace Thawline.Desktop;

/// <summary>The few OpenGL calls that Raylib does not pass on. Every system's library exports them.</summary>
internal static unsafe class Gl
{
    public const int Float = 0x1406, UnsignedByte = 0x1401;

    private const uint One = 1, SourceAlpha = 0x0302, OneMinusSourceAlpha = 0x0303;
    private const uint Texture2D = 0x0DE1, CompareMode = 0x884C, CompareToReference = 0x884E;
    private const uint RendererName = 0x1F01, ClipDistance = 0x3000, LessOrEqual = 0x0203, Greater = 0x0204;

    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    private static readonly nint Enable = Export("glEnable"), Disable = Export("glDisable");
    private static readonly nint BlendFunction = Export("glBlendFunc"), DepthFunction = Export("glDepthFunc");

    public static string Renderer =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)Export("glGetString"))(RendererName)) ?? "";

    /// <summary>Makes a depth texture answer how much of a point is nearer than what it holds.</summary>
    public static void CompareWhenSampled(uint texture)
    {
        Rlgl.EnableTexture(texture);
        ((delegate* unmanaged<uint, uint, uint, void>)Export("glTexParameteri"))(Texture2D, CompareMode, CompareToReference);
        Rlgl.DisableTexture();
    }

    /// <summary>Whether to draw only what lies behind what is already there.</summary>
    public static void SetDrawingBehind(bool on) => ((delegate* unmanaged<uint, void>)DepthFunction)(on ? Greater : LessOrEqual);

    /// <summary>Whether a vertex shader may cut its triangles.</summary>
    public static void SetClipping(bool on) => ((delegate* unmanaged<uint, void>)(on ? Enable : Disable))(ClipDistance);

    /// <summary>Returns once everything asked for has been drawn.</summary>
    public static void Finish() => ((delegate* unmanaged<void>)Export("glFinish"))();

    /// <summary>Raylib's own way of setting this would also unbind the shader in use.</summary>
    public static void SetPremultiplied(bool on) =>
        ((delegate* unmanaged<uint, uint, void>)BlendFunction)(on ? One : SourceAlpha, OneMinusSourceAlpha);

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
