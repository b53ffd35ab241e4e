namespace Thawline.Content;

/// <summary>Words for planting a map. Each takes the free ground nearest to where it is wanted.</summary>
public static class Nature
{
    private const float NodeRoom = 0.98f, MountainRoom = 2.6f, ChestRoom = 1.3f;

    /// <summary>How far north of its trunk a tree hides the ground.</summary>
    private const float TreeScreen = 2f;

    private const int PatchSize = 12;
    private const float PatchSpacing = 0.75f;

    /// <summary>Nodes of one kind, all where a fire will one day thaw them. The first is the nearest to the point.</summary>
    public static void Grove(this Map map, CollectableTypes kind, Vector2 near, int count)
    {
        Entity grove = map.Root.Child($"{kind.Key()} grove");
        for (int i = 0; i < count; i++)
        {
            Vector2 at = map.ClaimNear(near, NodeRoom, spot =>
                map.Land.DistanceToWarmth(spot) < -NodeRoom && !(NodeModels.IsTree(kind) && HidesAPad(map.Land, spot)));
            Set(grove, NodeTemplates.Node(kind, Noise.Hash((int)(at.X * 10f), (int)(at.Y * 10f))).Entity, at);
        }
    }

    public static void IceMountain(this Map map, Vector2 near, CollectableTypes first, CollectableTypes second) => Set(
        map.Root,
        NodeTemplates.Mountain(first, second).Entity,
        map.ClaimNear(near, MountainRoom, spot => map.Land.DistanceToWarmth(spot) < -MountainRoom));

    public static void SupplyChest(this Map map, Vector2 near, params Cost[] stock) =>
        Set(map.Root, ChestTemplates.Supplies(stock), map.ClaimNear(near, ChestRoom));

    /// <summary>Pickups in the snow, about half of which show at a time, and none until a lit fire asks for the kind.</summary>
    public static void Patch(this Map map, CollectableTypes kind, Vector2 near)
    {
        const float PickupLift = 0.2f;
        Entity patch = map.Stand($"{kind.Key()} patch", near).With(new RandomiseCollact());
        map.Ui.unlockManager.allCollactable.First(each => each.collectable == kind).parents.Add(patch);
        for (int i = 1; i <= PatchSize; i++)
        {
            Vector3 offset = Spiral(i, PatchSpacing, PickupLift).Position;
            if (map.IsFree(near + offset.XZ(), radius: 0.3f))
                patch.Adopt(ResourceTemplates.Pickup(kind)).LocalPosition = offset;
        }
    }

    private static bool HidesAPad(Land land, Vector2 tree) =>
        land.Sites.Any(site => Vector2.Distance(site.Pad - Vector2.UnitY * TreeScreen, tree) < TreeScreen);

    private static void Set(Entity parent, Entity thing, Vector2 at) =>
        parent.Adopt(thing).LocalPosition = at.AtHeight(Land.GroundY);
}
