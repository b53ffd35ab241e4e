namespace Thawline.Desktop;

/// <summary>A vertex as the shaders read it.</summary>
/// <param name="Crest">Its height within its face, from 0 to 1. Snow settles from the top of a face down.</param>
internal readonly record struct GpuVertex(Vector3 Position, Vector3 Normal, float Glow, uint Color, Vector2 Uv, float Crest = 0f)
{
    public static GpuVertex From(in Vertex vertex) =>
        new(vertex.Position, vertex.Normal, vertex.Glow, vertex.Color.Pack(), vertex.Uv);

    public static void ReadFrom(uint buffer)
    {
        Rlgl.EnableVertexBuffer(buffer);
        Gl.Attributes<GpuVertex>(first: 0, offset: 0, 3, 4, Gl.PackedColor, 3);
    }
}
