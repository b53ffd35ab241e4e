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
        for (uint attribute = FirstAttribute; attribute < FirstAttribute + Attributes; attribute++)
            Rlgl.SetVertexAttributeDivisor(attribute, 1);
        Rlgl.DisableVertexArray();
        return array;
    }

    public static void ReadFrom(uint buffer, int first)
    {
        Rlgl.EnableVertexBuffer(buffer);
        Gl.Attributes<GpuInstance>(FirstAttribute, first * Unsafe.SizeOf<GpuInstance>(), 4, 4, 4, 4);
    }
}
