/*
 * Moves small meshes and sprites into one shared stream on the processor, so that a batch costs a
 * single draw call. Plan gathers items of one surface in toMerge and calls PlanMerged, which
 * appends their corners to merged and their indices to mergedCorners, then records the range as a
 * Call. Indices count from the start of the whole stream, so each item adds the number of corners
 * already there. Flush uploads both streams once planning is done.
 */
using System.Runtime.InteropServices;

namespace Thawline.Desktop;

internal sealed partial class DrawList
{
    private static readonly Vector2[] SpriteCorners = [new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f)];
    private static readonly uint[] SpriteTriangles = [0, 1, 2, 0, 2, 3];

    /// <summary>
    /// Adds up each shape's offset from the rest pose; a weight of half FullBlend moves a corner
    /// half the way. Weights or shapes without a partner are passed over.
    /// </summary>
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
        // Needs at least one item in toMerge. Two sprites after 300 earlier indices give a first
        // of 300 and a count of 12, or 4 triangles.
        int first = mergedCorners.Items.Count;
        Bounds area = outlinesOnly ? Everywhere : toMerge[0].Area;
        foreach (ref Item item in CollectionsMarshal.AsSpan(toMerge))
        {
            if (!outlinesOnly)
                area = area.Including(item.Area);
            if (item.Sprites is { } emitter)
                MergeSprites(emitter.Particles, item);
            else
                MergeMesh(item.Mesh!, item);
        }
        calls.Add(new Call(toMerge[0].Surface, null, first, mergedCorners.Items.Count - first, area));
        toMerge.Clear();
    }

    private void MergeMesh(Mesh mesh, in Item item)
    {
        Matrix4x4 pose = item.Pose;
        bool mirrored = pose.GetDeterminant() < 0f;
        (Vector3 x, Vector3 y, Vector3 z) = (pose.X.AsVector3(), pose.Y.AsVector3(), pose.Z.AsVector3());
        (x, y, z) = (Vector3.Cross(y, z), Vector3.Cross(z, x), Vector3.Cross(x, y));

        MeshCorners shape = joined.GetValue(mesh, join);
        uint start = (uint)merged.Items.Count;
        Span<GpuVertex> corners = merged.Append(shape.Count);
        for (int i = 0; i < corners.Length; i++)
        {
            int source = shape.Sources[i];
            Vertex vertex = item.BlendWeights is { Length: > 0 } weights ? Blended(mesh, source, weights) : mesh.Vertices[source];
            Vector3 position = Vector3.Transform(vertex.Position, pose);
            // The cross products keep normals square to an unevenly scaled surface, where the
            // pose's own axes would tilt them: a scale of (2, 1, 1) weighs them by (1, 2, 2). A
            // mirror flips their sign, hence the negation below.
            Vector3 normal = x * vertex.Normal.X + y * vertex.Normal.Y + z * vertex.Normal.Z;
            corners[i] = outlinesOnly
                ? new GpuVertex { Position = position }
                : new GpuVertex(position, mirrored ? -normal : normal, vertex.Glow, (vertex.Color * item.Tint).Pack(), vertex.Uv,
                    shape.Crests[i]);
        }

        Span<uint> triangles = mergedCorners.Append(shape.Indices.Length);
        for (int i = 0; i < triangles.Length; i++)
        {
            // A mirror turns triangles inside out, and listing them backwards turns them back.
            triangles[i] = start + (uint)shape.Indices[mirrored ? triangles.Length - 1 - i : i];
        }
    }

    private void MergeSprites(ReadOnlySpan<Particle> particles, in Item item)
    {
        Vector3 right = item.Pose.X.AsVector3(), up = item.Pose.Y.AsVector3();
        foreach (Particle particle in particles)
        {
            (float sin, float cos) = MathF.SinCos(particle.Angle * Maths.DegToRad);
            // At angle 0 across is right and down is the reverse of up; at 90 across is up and
            // down is right. Size is the whole side, so the corners lie half of it either way from
            // the position.
            Vector3 across = (right * cos + up * sin) * particle.Size, down = (right * sin - up * cos) * particle.Size;
            uint color = (particle.Color * item.Tint).Pack(), start = (uint)merged.Items.Count;
            foreach (Vector2 uv in SpriteCorners)
                merged.Items.Add(
                    new GpuVertex(particle.Position + across * (uv.X - 0.5f) + down * (uv.Y - 0.5f), default, 1f, color, uv));
            foreach (uint corner in SpriteTriangles)
                mergedCorners.Items.Add(start + corner);
        }
    }
}
