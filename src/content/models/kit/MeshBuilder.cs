namespace Thawline.Content;

/// <summary>
/// Builds a flat-shaded model from coloured shapes. Boxes, balls and prisms are centred on their place;
/// cylinders, cones and lathes stand on it.
/// </summary>
public sealed partial class MeshBuilder
{
    private const float SmallestFace = 1e-16f;

    private readonly List<Vertex> vertices = [];
    private Matrix4x4 frame = Matrix4x4.Identity;
    private float glow;

    public Mesh Build(string name = "Mesh") => new([.. vertices], [.. Enumerable.Range(0, vertices.Count)]) { Name = name };

    /// <summary>Adds shapes relative to a place.</summary>
    public MeshBuilder Group(Place place, Action<MeshBuilder> shapes)
    {
        Matrix4x4 outer = frame;
        frame = place.Matrix * outer;
        shapes(this);
        frame = outer;
        return this;
    }

    /// <summary>Adds the shapes, and their mirror image across x = 0.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> shapes) =>
        Group(default, shapes).Group(Origin.Scaled(-1f, 1f, 1f), shapes);

    public MeshBuilder Repeat(int count, Action<MeshBuilder, int> shapes)
    {
        for (int i = 0; i < count; i++)
            shapes(this, i);
        return this;
    }

    /// <summary>Adds the shapes at even steps round a circle, each facing outwards.</summary>
    public MeshBuilder Ring(int count, float radius, Action<MeshBuilder, int> shapes) =>
        Repeat(count, (_, i) => Group(Around(360f * i / count, radius), _ => shapes(this, i)));

    /// <summary>Adds shapes that shine in their own colour: embers, windows, crystals.</summary>
    public MeshBuilder Glowing(float amount, Action<MeshBuilder> shapes)
    {
        float outer = glow;
        glow = amount;
        shapes(this);
        glow = outer;
        return this;
    }

    /// <summary>Copies in another model.</summary>
    public MeshBuilder Add(Mesh mesh, Place place = default) => Group(place, _ =>
    {
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vertex a = mesh.Vertices[mesh.Indices[i]];
            Emit(a.Position, mesh.Vertices[mesh.Indices[i + 1]].Position, mesh.Vertices[mesh.Indices[i + 2]].Position,
                a.Color, MathF.Max(glow, a.Glow));
        }
    });

    /// <summary>Copies in all that a detached entity shows, as it stands.</summary>
    public MeshBuilder Add(Entity model) => Group(new Place(model.LocalPosition, model.LocalEuler, model.LocalScale), _ =>
    {
        if (model.Find<MeshRenderer>() is { } renderer)
            Add(renderer.Mesh);
        foreach (Entity child in model.Children.Where(child => child.IsActiveSelf))
            Add(child);
    });

    /// <summary>Paints over the faces added so far, chosen by their centre and normal: snow on top, moss below.</summary>
    public MeshBuilder Repaint(Func<Vertex, Color> paint)
    {
        for (int i = 0; i < vertices.Count; i += 3)
        {
            Vector3 centre = (vertices[i].Position + vertices[i + 1].Position + vertices[i + 2].Position) / 3f;
            Color color = paint(vertices[i] with { Position = centre });
            for (int corner = i; corner < i + 3; corner++)
                vertices[corner] = vertices[corner] with { Color = color };
        }
        return this;
    }

    /// <summary>A flat convex face, its corners clockwise as seen from the front.</summary>
    public MeshBuilder Face(Color color, params ReadOnlySpan<Vector3> corners)
    {
        for (int i = 2; i < corners.Length; i++)
            Emit(corners[0], corners[i - 1], corners[i], color, glow);
        return this;
    }

    private void Emit(Vector3 a, Vector3 b, Vector3 c, Color color, float shine)
    {
        if (frame.GetDeterminant() < 0f)
            (b, c) = (c, b);
        (a, b, c) = (Vector3.Transform(a, frame), Vector3.Transform(b, frame), Vector3.Transform(c, frame));
        Vector3 normal = Vector3.Cross(b - a, c - a);
        if (normal.LengthSquared() < SmallestFace)
            return;
        normal = Vector3.Normalize(normal);
        vertices.Add(new Vertex(a, normal, color, shine));
        vertices.Add(new Vertex(b, normal, color, shine));
        vertices.Add(new Vertex(c, normal, color, shine));
    }
}
