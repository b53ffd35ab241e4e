/*
 * Extends Entity with calls that chain: Child and Show make a new entity, place it and have the
 * parent adopt it, while the others change the entity and return it.
 */
namespace Thawline.Content;

/// <summary>Short words for putting entities together.</summary>
public static class Composing
{
    public static Entity Child(this Entity parent, string name, Place place) => parent.Adopt(new Entity(name).Placed(place));

    /// <summary>Adds a child that draws the mesh, and returns the child.</summary>
    public static Entity Show(
        this Entity parent, Mesh mesh, Place place = default, Material? material = null, bool shadow = true) =>
        parent.Adopt(new Entity(mesh.Name).Placed(place)
            .With(new MeshRenderer(mesh) { Material = material, CastsShadow = shadow }));

    /// <summary>
    /// Overwrites the whole local transform. A place without a scale gives a scale of one, so a
    /// default place resets the entity.
    /// </summary>
    public static Entity Placed(this Entity entity, Place place)
    {
        (entity.LocalPosition, entity.LocalEuler, entity.LocalScale) = (place.Position, place.Angles, place.Scale ?? Vector3.One);
        return entity;
    }

    public static Entity With(this Entity entity, Component component) => entity.Add(component).Entity;

    public static Entity Tagged(this Entity entity, string tag)
    {
        entity.Tag = tag;
        return entity;
    }

    /// <summary>
    /// MeshBuilder.Add leaves out a hidden child when it copies the parent's model.
    /// </summary>
    public static Entity Hidden(this Entity entity)
    {
        entity.SetActive(false);
        return entity;
    }
}
