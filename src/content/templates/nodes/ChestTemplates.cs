namespace Thawline.Content;

/// <summary>The supply chest, the coin chest and the death chest.</summary>
public static class ChestTemplates
{
    public const string LostBagTag = "LostBag";

    private const float OpenDegrees = 105f;
    private const float ContentsHeight = 0.85f;

    private static readonly Vector3 Reach = new(2f, 2f, 1.8f);

    // Reaches further back, where its open lid hides the player from the camera.
    private static readonly Vector3 LostBagReach = new(2.4f, 2f, 3.2f), LostBagReachCentre = new(0f, 0f, 0.6f);

    public static void Install(Map map) => map.Tuning.dieChest = DeathChest;

    /// <summary>Its stock comes in pieces of four.</summary>
    public static Entity Supplies(params Cost[] stock)
    {
        var chest = new Entity("Supply chest") { Layer = Layers.IgnoreRay };
        Entity body = chest.Child("Body", Vector3.UnitY * 0.15f);
        body.Show(ChestModels.Body(Palette.Teal));
        Entity lid = body.Show(ChestModels.Lid(Palette.Teal), At(ChestModels.Hinge));
        // The player walks up to it to see what it holds, so it rises over him and his bars.
        Stack sign = chest.Bubble(Vector3.UnitY * 1.9f).OverPlayer();
        foreach ((CollectableTypes kind, _) in stock)
            sign.Icon(kind.Icon(), 40f);
        return chest.With(new ChestResources
        {
            AllInventories = ResourceTemplates.Stock(stock),
            fillImg = NodeTemplates.RegrowBar(chest, height: 1.5f, Glyphs.Bag),
            _collider = chest.Add(new BoxCollider { IsTrigger = true, Size = Reach }),
            onObjects = [lid, sign.Entity, chest.Emit(Fx.Sparkle, At(0f, 1f, 0f)).Entity],
        });
    }

    public static Entity Coins(Vector3 landing)
    {
        var chest = new Entity("Coin chest");
        chest.Show(ChestModels.Body(Palette.Timber));
        OpenLid(chest, Palette.Timber);
        Entity hoard = chest.Child("Hoard", Vector3.UnitY * ContentsHeight).Hidden();
        for (int i = -1; i <= 1; i++)
            hoard.Show(CoinModel.Mesh, At(i * 0.38f, 0f, 0f).Turned(30f, i * 20f, 0f));
        return chest.With(new ChestMain { InChestObj = hoard, target = landing });
    }

    // The rules put it one unit above the ground.
    private static Entity DeathChest()
    {
        var chest = new Entity("Death chest") { Layer = Layers.IgnoreRay }.Tagged(LostBagTag);
        Entity body = chest.Child("Body", Vector3.UnitY * -0.85f).Playing(Motions.PopIn);
        body.Show(ChestModels.Body(Palette.Brick));
        OpenLid(body, Palette.Brick);
        chest.Emit(Fx.Sparkle);
        // Read as he walks up to take his bag back, as a supply chest's is.
        chest.Bubble(Vector3.UnitY * 1.3f).OverPlayer().Icon(Glyphs.Bag, 48f);
        return chest.With(new BoxCollider { IsTrigger = true, Size = LostBagReach, Center = LostBagReachCentre }).With(new DieChest
        {
            resPoints = [.. Enumerable.Range(0, 6).Select(i => chest.Child("Content", ContentSpot(i)))],
            AllInventories =
            [
                .. InventoryManager.instance.AllInventories.Select(
                    entry => new AllInventoryAssets { name = entry.name, breakedSingJump = entry.breakedSingJump }),
            ],
        });
    }

    private static Vector3 ContentSpot(int i) => new((i % 3 - 1) * 0.38f, 0f, i / 3 * 0.36f - 0.2f);

    private static void OpenLid(Entity body, Color wood) =>
        body.Show(ChestModels.Lid(wood), At(ChestModels.Hinge).Turned(OpenDegrees, 0f, 0f));
}
