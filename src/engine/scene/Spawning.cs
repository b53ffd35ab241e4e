namespace Thawline.Engine;

/// <summary>Puts copies of templates into the running scene.</summary>
public static class Spawning
{
    /// <summary>Puts a copy into the scene at a world position. Without a rotation it keeps the template's.</summary>
    public static Entity Spawn(this Template template, Vector3 position, Quaternion? rotation = null, Entity? parent = null)
    {
        parent ??= Scenes.Root;
        Entity copy = template();
        copy.LocalPosition = parent.ToLocal(position);
        copy.LocalRotation = Quaternion.Conjugate(parent.Rotation) * (rotation ?? copy.LocalRotation);
        return parent.Adopt(copy);
    }

    /// <summary>Puts a copy under the parent, with the template's local pose.</summary>
    public static Entity Spawn(this Template template, Entity parent) => parent.Adopt(template());
}
