namespace Thawline.Tests;

/// <summary>What is mined is drawn little wider than it stands in the player's way, so he stops at its side.</summary>
public sealed class NodeGirthTests
{
    /// <summary>Feet may tread on a heap's foot; from the knee to the hat the body must stay out of it.</summary>
    private const float Knee = 0.4f, Hat = 2.2f;

    /// <summary>The player's body is drawn this far inside his collider.</summary>
    private const float BodyInside = 0.03f;

    /// <summary>How far into the widest heaps his coat may still go; unslimmed, they took in half of him.</summary>
    private const float Brush = 0.33f;

    public static TheoryData<CollectableTypes> Heaps =>
        [.. Enum.GetValues<CollectableTypes>().Where(kind => NodeModels.Grows(kind) && !NodeModels.IsTree(kind))];

    [Theory]
    [MemberData(nameof(Heaps))]
    public void AHeapReachesLittlePastItsColliderAtTheHeightOfTheBody(CollectableTypes kind)
    {
        foreach (float variety in (float[])[0f, 0.5f, 1f])
        {
            TakeDamage node = NodeTemplates.Node(kind, variety);
            AssertFits(node, node.Lerge);
            AssertFits(node, node.inSnowObj!);
        }
    }

    private static void AssertFits(TakeDamage node, Entity shown)
    {
        float girth = ((CylinderCollider)node._collider).Radius, reach = Reach(shown, node.Entity.Position);
        Assert.InRange(reach, 0f, girth + BodyInside + Brush);
    }

    /// <summary>The farthest the drawn faces come from the upright through the centre, between knee and hat.</summary>
    private static float Reach(Entity shown, Vector3 centre)
    {
        float reach = 0f;
        foreach (MeshRenderer renderer in shown.FindAll<MeshRenderer>())
        {
            Matrix4x4 pose = renderer.Entity.WorldMatrix;
            Vertex[] vertices = renderer.Mesh.Vertices;
            int[] indices = renderer.Mesh.Indices;
            for (int i = 0; i + 2 < indices.Length; i += 3)
            {
                Vector3[] corners = [.. indices.Skip(i).Take(3).Select(at => Vector3.Transform(vertices[at].Position, pose) - centre)];
                for (int edge = 0; edge < 3; edge++)
                    reach = MathF.Max(reach, ReachAlong(corners[edge], corners[(edge + 1) % 3]));
            }
        }
        return reach;
    }

    /// <summary>An edge's farthest point within the band is an end or where it crosses the knee or the hat.</summary>
    private static float ReachAlong(Vector3 from, Vector3 to)
    {
        float reach = from.Y is >= Knee and <= Hat ? Flat(from) : 0f;
        foreach (float height in (float[])[Knee, Hat])
        {
            if ((from.Y - height) * (to.Y - height) < 0f)
                reach = MathF.Max(reach, Flat(Vector3.Lerp(from, to, (height - from.Y) / (to.Y - from.Y))));
        }
        return reach;
    }

    private static float Flat(Vector3 point) => new Vector2(point.X, point.Z).Length();
}
