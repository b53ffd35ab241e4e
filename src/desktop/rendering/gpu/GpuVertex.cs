using System.Runtime.CompilerServices;

namespace Thawline.Desktop;

/// <summary>A vertex as the shaders read it.</summary>
/// <param name="Crest">Its height within its face, from 0 to 1. Snow settles from the top of a face down.</param>
internal readonly record struct GpuVertex(Vector3 Position, Vector3 Normal, float Glow, uint Color, Vector2 Uv, float Crest = 0f)
{
    public static GpuVertex From(in Vertex vertex) =>
        new(vertex.Position, vertex.Normal, vertex.Glow, vertex.Color.Pack(), vertex.Uv);

    public static void ReadFrom(uint buffer)
    {
        int stride = Unsafe.SizeOf<GpuVertex>();
        Rlgl.EnableVertexBuffer(buffer);
        Rlgl.SetVertexAttribute(0, 3, Gl.Float, false, stride, 0);
        Rlgl.SetVertexAttribute(1, 4, Gl.Float, false, stride, 12);
        Rlgl.SetVertexAttribute(2, 4, Gl.UnsignedByte, true, stride, 28);
        Rlgl.SetVertexAttribute(3, 3, Gl.Float, false, stride, 32);
    }
}
