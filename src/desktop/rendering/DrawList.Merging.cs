using System.Runtime.InteropServices;

namespace Thawline.Desktop;

internal sealed partial class DrawList
{
    private static readonly Vector2[] SpriteCorners =
        [new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 0f), new(1f, 1f), new(0f, 1f)];

    private static Vertex Blended(Mesh mesh, int index, float[] weights)
    {
        Vertex rest = mesh.Vertices[index];
        (Vector3 position, Vector3 normal) = (rest.Position, rest.Normal);
        for (int shape = 0; shape < weights.Length && shape < mesh.BlendShapes.Count; shape++)
        {
            float share = weights[shape] / MeshRenderer.FullBlend;
            Vertex target = mesh.BlendShapes[shape].Vertices[index];
            position += (target.Position - rest.Position) * share;
            normal += (target.Normal - rest.Normal) * share;
        }
        return rest with { Position = position, Normal = normal };
    }

    private void PlanMerged()
    {
        int first = merged.Items.Count;
        foreach (ref Item item in CollectionsMarshal.AsSpan(toMerge))
        {
            if (item.Sprites is { } emitter)
                MergeSprites(emitter.Particles, item);
            else
                MergeMesh(item.Mesh!, item);
        }
        calls.Add(new Call(toMerge[0].Surface, null, first, merged.Items.Count - first));
        toMerge.Clear();
    }

    private void MergeMesh(Mesh mesh, in Item item)
    {
        Matrix4x4 pose = item.Pose;
        bool mirrored = pose.GetDeterminant() < 0f;
        (Vector3 x, Vector3 y, Vector3 z) = (pose.X.AsVector3(), pose.Y.AsVector3(), pose.Z.AsVector3());
        (x, y, z) = (Vector3.Cross(y, z), Vector3.Cross(z, x), Vector3.Cross(x, y));

        Span<GpuVertex> corners = merged.Append(mesh.Indices.Length);
        for (int i = 0; i < corners.Length; i++)
        {
            // A mirror turns triangles inside out, and listing them backwards turns them back.
            int index = mesh.Indices[mirrored ? corners.Length - 1 - i : i];
            Vertex vertex = item.BlendWeights is { Length: > 0 } weights ? Blended(mesh, index, weights) : mesh.Vertices[index];
            Vector3 position = Vector3.Transform(vertex.Position, pose);
            Vector3 normal = x * vertex.Normal.X + y * vertex.Normal.Y + z * vertex.Normal.Z;
            corners[i] = outlinesOnly
                ? new GpuVertex { Position = position }
                : new GpuVertex(position, mirrored ? -normal : normal, vertex.Glow, (vertex.Color * item.Tint).Pack(), vertex.Uv);
        }
    }

    private void MergeSprites(ReadOnlySpan<Particle> particles, in Item item)
    {
        Vector3 right = item.Pose.X.AsVector3(), up = item.Pose.Y.AsVector3();
        foreach (Particle particle in particles)
        {
            (float sin, float cos) = MathF.SinCos(particle.Angle * Maths.DegToRad);
            Vector3 across = (right * cos + up * sin) * particle.Size, down = (right * sin - up * cos) * particle.Size;
            uint color = (particle.Color * item.Tint).Pack();
            foreach (Vector2 uv in SpriteCorners)
                merged.Items.Add(
                    new GpuVertex(particle.Position + across * (uv.X - 0.5f) + down * (uv.Y - 0.5f), default, 1f, color, uv));
        }
    }
}
