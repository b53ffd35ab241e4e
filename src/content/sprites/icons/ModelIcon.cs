using System.Collections.Concurrent;

namespace Thawline.Content;

/// <summary>Outlined pictures of 3D models, each drawn once and only when first shown.</summary>
public static class ModelIcon
{
    /// <summary>Shows the side that faces +z, turned a little.</summary>
    public const float FrontYaw = 210f;

    /// <summary>Shows the side that faces the game's camera, as for a building.</summary>
    public const float CameraYaw = 30f;

    private const float UsualPitch = 28f;
    private const int UsualSize = 192;

    private static readonly ConcurrentDictionary<(object Model, float Yaw, float Pitch, int Size), Sprite> Drawn = [];

    public static Sprite Of(Mesh mesh, float yaw = FrontYaw, float pitch = UsualPitch, int size = UsualSize) =>
        Cached(mesh, mesh.Name, () => new Entity(mesh.Name).With(new MeshRenderer(mesh)), yaw, pitch, size);

    /// <summary>Spares building the mesh until it is shown. The name tells it from all other icons.</summary>
    public static Sprite Of(string name, Func<Mesh> mesh, float yaw = FrontYaw, float pitch = UsualPitch, int size = UsualSize) =>
        Of(name, () => new Entity(name).With(new MeshRenderer(mesh())), yaw, pitch, size);

    /// <summary>Shows the active meshes of a new, detached entity. Building it must not roll the <see cref="Dice"/>.</summary>
    public static Sprite Of(
        string name, Func<Entity> model, float yaw = FrontYaw, float pitch = UsualPitch, int size = UsualSize) =>
        Cached(name, name, model, yaw, pitch, size);

    private static Sprite Cached(object key, string name, Func<Entity> model, float yaw, float pitch, int size) =>
        Drawn.GetOrAdd((key, yaw, pitch, size), _ => new Sprite(new Texture(name, size, size, () =>
        {
            Matrix4x4 view = Matrix4x4.CreateRotationY(yaw * Maths.DegToRad) * Matrix4x4.CreateRotationX(-pitch * Maths.DegToRad);
            return new IconRaster(size).Draw([.. Corners(model(), view)]);
        })));

    /// <summary>Three for each triangle, as the viewer sees them.</summary>
    private static IEnumerable<Vertex> Corners(Entity entity, Matrix4x4 view)
    {
        IEnumerable<Vertex> own = entity.Components.OfType<MeshRenderer>()
            .Where(part => part.Enabled && part.Material?.Shading != Shading.Additive)
            .SelectMany(part => part.Mesh.Indices.Select(index => part.Mesh.Vertices[index]).Select(corner => corner with
            {
                Position = Vector3.Transform(entity.ToWorld(corner.Position), view),
                Color = corner.Color * (part.Material?.Color ?? Color.White),
            }));
        return own.Concat(entity.Children.Where(child => child.IsActiveSelf).SelectMany(child => Corners(child, view)));
    }
}
