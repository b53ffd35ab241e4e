namespace Thawline.Content;

/// <summary>Things to swing the axe at.</summary>
public static class NodeTemplates
{
    private const float MediumScale = 0.78f, SmallScale = 0.55f;
    private const float RegrowIcon = 30f;
    private const float TrunkRadius = 0.42f, BoulderRadius = 0.55f, MountainRadius = 1.5f;

    /// <param name="variety">From 0 to 1: turns and sizes the model, so that no two in a grove look alike.</param>
    public static TakeDamage Node(CollectableTypes kind, float variety)
    {
        Place look = Origin.Turned(0f, variety * 3600f, 0f).Scaled(0.92f + variety * 0.2f);
        bool tree = NodeModels.IsTree(kind);
        TakeDamage node = Staged(kind, NodeModels.Thawed(kind), look, tree ? TrunkRadius : BoulderRadius);
        node.inSnowObj = node.Entity.Show(NodeModels.Frozen(kind), look, tree ? Materials.Foliage : Materials.Scenery);
        node.woodStump = node.Entity.Show(NodeModels.Stump(kind), look).Hidden();
        node.blastPart = node.Entity.Emit(Fx.Chips(NodeModels.ChipColors(kind)), At(0f, tree ? 1f : 0.6f, 0f)).Entity.Hidden();
        (node.resNo, node.time) = NodeTable.Yield(kind);
        return node;
    }

    public static TakeDamage Mountain(CollectableTypes first, CollectableTypes second)
    {
        TakeDamage mountain = Staged(first, NodeModels.Mountain, default, MountainRadius);
        Entity entity = mountain.Entity;
        (mountain.isMountain, mountain.collectable1, mountain.collectable2) = (true, first, second);
        (mountain.colNo, mountain.maxHit, mountain.time) =
            (NodeTable.MountainReward, NodeTable.MountainHits, NodeTable.MountainSeconds);
        mountain.inSnowObj = entity.Show(NodeModels.MountainSnow);
        (mountain.haveBlend, mountain.blendshape) = (true, mountain.inSnowObj.Get<MeshRenderer>());
        mountain.woodStump = entity.Show(NodeModels.Mountain, Origin.Scaled(0.8f, 0.1f, 0.8f)).Hidden();
        mountain.blastPart = entity.Emit(Fx.Chips(Palette.Ice, Palette.Snow), At(0f, 1.5f, -1f)).Entity.Hidden();
        AddMountainSigns(mountain);
        return mountain;
    }

    /// <summary>
    /// A small bar that shows how far something has grown back, led by what it will give, since a bare bar over a stump
    /// says nothing. It is of little weight, so it goes wholly before the screen's UI, a sign or the player, and while a
    /// building hides its stump.
    /// </summary>
    public static Picture RegrowBar(Entity owner, float height, Sprite yields)
    {
        Canvas canvas = owner.SignCanvas(Vector3.UnitY * height, "Regrowth");
        canvas.GivesWayWholly = true;
        Bar bar = canvas.Bar(Palette.Go, width: 56f, height: 16f);
        canvas.Entity.Add(new FadesBehindBuildings(bar.Rect) { Drop = height });
        // On the track, which is what is shown and hidden, so that the two come and go together.
        bar.Icon(yields, RegrowIcon).CenteredOn(Anchor.Left, -6f);
        return bar.Fill;
    }

    private static TakeDamage Staged(CollectableTypes kind, Mesh mesh, Place look, float radius)
    {
        var entity = new Entity($"{kind.Key()} node");
        Entity stages = entity.Child("Stages").Playing(Motions.Squash);
        return entity.Add(new TakeDamage
        {
            collectableTypes = kind,
            breakableObj = stages,
            Lerge = stages.Show(mesh, look),
            Medium = stages.Show(mesh, look.Scaled(MediumScale)),
            Small = stages.Show(mesh, look.Scaled(SmallScale)),
            _collider = entity.Add(new CylinderCollider { Radius = radius, Center = Vector3.UnitY }),
            fillImg = RegrowBar(entity, height: 0.8f, kind.Icon()),
        });
    }

    private static void AddMountainSigns(TakeDamage mountain)
    {
        Stack prize = mountain.Entity.Bubble(new Vector3(0f, 4.2f, 0f));
        prize.Icon(mountain.collectable1.Icon(), 44f);
        prize.Icon(mountain.collectable2.Icon(), 44f);
        mountain.onObjects = [prize.Entity];

        mountain.hitTxt = mountain.Entity.WorldText(new Vector3(0f, 2.2f, -1.2f), size: 44f);
        mountain.hitCanvas = mountain.hitTxt.Entity;

        Button finish = mountain.Entity.WorldCanvas(new Vector3(3f, 2.4f, 0f), "Finish now")
            .Button("Break", Palette.Token, Glyphs.Video, height: 60f).OnClick(mountain.GiveRvReward).Hidden();
        (mountain.rvAdCanvas, mountain.rvAdIcon) = (finish.Entity, finish.IconPicture);
    }
}
