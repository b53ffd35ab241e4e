using System.Runtime.CompilerServices;

namespace Thawline.Desktop;

/// <summary>Where one copy of a mesh stands, and its tint.</summary>
internal readonly record struct GpuInstance(Vector4 RowX, Vector4 RowY, Vector4 RowZ, Color Tint)
{
    private const uint FirstAttribute = 4, Attributes = 4;

    public static GpuInstance From(in Matrix4x4 pose, Color tint)
    {
        Matrix4x4 rows = Matrix4x4.Transpose(pose);
        return new GpuInstance(rows.X, rows.Y, rows.Z, tint);
    }

    /// <summary>A vertex array that reads a <see cref="GpuVertex"/> for each corner and one of these for each copy.</summary>
    public static uint CreateVertexArray()
    {
        uint array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        for (uint attribute = 0; attribute < FirstAttribute + Attributes; attribute++)
        {
            Rlgl.EnableVertexAttribute(attribute);
            Rlgl.SetVertexAttributeDivisor(attribute, attribute < FirstAttribute ? 0 : 1);
        }
        Rlgl.DisableVertexArray();
        return array;
    }

    public static void ReadFrom(uint buffer, int first)
    {
        int stride = Unsafe.SizeOf<GpuInstance>();
        Rlgl.EnableVertexBuffer(buffer);
        for (int i = 0; i < Attributes; i++)
            Rlgl.SetVertexAttribute(
                FirstAttribute + (uint)i, 4, Gl.Float, false, stride, first * stride + i * Unsafe.SizeOf<Vector4>());
    }
}
