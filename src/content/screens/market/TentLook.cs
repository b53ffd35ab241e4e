namespace Thawline.Content;

/// <summary>The tent panel's picture: the tents that stand at that camp now, placed as the player sees them.</summary>
public static class TentLook
{
    /// <summary>The camera's own heading, so that each tent is seen turned as it stands.</summary>
    private const float Yaw = 0f;

    public static Sprite Of(BuildingMain tent)
    {
        Entity[] standing = [.. tent.level1Tents.Concat(tent.level2Tents).Append(tent.level3Tent).OfType<Entity>()
            .Where(model => model.IsActiveSelf)];
        string name = "Tents " + string.Join(", ", standing.Select(model => model.Name));
        return ModelIcon.Of(name, () => Copy(name, standing), Yaw);
    }

    /// <summary>Shows the panel's picture of whichever tent the shop was handed last.</summary>
    public static Picture Following(this Picture picture, Func<BuildingMain?> tent)
    {
        (BuildingMain? At, int Places) shown = default;
        picture.Entity.Add(new EachFrame(() =>
        {
            if (tent() is not { } now || shown == (now, now.maxNpc))
                return;
            shown = (now, now.maxNpc);
            picture.Sprite = Of(now);
        }));
        return picture;
    }

    private static Entity Copy(string name, Entity[] models)
    {
        var group = new Entity(name);
        foreach (Entity model in models)
        {
            Entity copy = group.Adopt(new Entity(model.Name).With(new MeshRenderer(model.Get<MeshRenderer>().Mesh)));
            (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (model.LocalPosition, model.LocalRotation, model.LocalScale);
        }
        return group;
    }
}
