namespace Thawline.Content;

/// <summary>Builds a campfire with its zone, its models, its counters, its camera and its scatter.</summary>
public static class Campfires
{
    /// <summary>How far from a fire's middle the player stands to feed it.</summary>
    public const float StandOff = 1.9f;

    /// <summary>The radius of the ring within which the player feeds a fire.</summary>
    public const float FeedRadius = 2.3f;

    private const float PickupRoom = 0.1f, StartClearing = 3.1f;
    private const float ZoneHeight = 6f;
    private const float BubbleLift = 1f;

    /// <summary>Any higher, and the bubble would lie under the tutorial's panel.</summary>
    private const float HighestBubble = 3.6f;

    private static readonly Vector2 BeforeStart = new(0.8f, -2f);

    public static CenterPoint Campfire(this Map map, FireSite site, Cost[][] levels)
    {
        Entity fire = map.Stand(site.Name, site.At);
        Collections[] needs = NeedTables.ByLevel(levels);
        Entity lit = fire.Child("Lit");
        Entity[] variants = [.. CampfireModels.Stages.Select(stage => Variant(lit, stage))];
        lit.Show(MarkerModels.Dashes(FeedRadius), shadow: false).Playing(Motions.Spin(24f));
        CenterPoint center = fire.StandingRoom(FeedRadius).Add(new CenterPoint
        {
            allNeeds = needs,
            collectionPoint = fire.Child("Mouth", Vector3.UnitY * 0.6f).Splashing(Fx.Stoked),
            uiCanvas = fire.Bubble(Vector3.Zero).Listing(needs, Glyphs.Flame, map.Hud),
            targetCam = MapCamera.Framing(fire, Vector3.Zero),
            campFireVarants = variants,
            mainMask = Zone(fire),
            startCover = site.MaxCover - levels.Length,
            maxCover = site.MaxCover,
            tutoName = site.Name,
            resMix = Scatter(fire, needs, point => SuitsPickup(map, point.XZ())),
        });
        center.resMix!.centerPoint = center;
        center.uiCanvas.Get<Canvas>().ShownFromPlay(map.Ui);
        foreach (Entity variant in variants)
            variant.Get<CampFireCenters>().center = center;
        center.targetCam.Entity.Add(new ZoneFraming(center));
        fire.Add(new ShownWhile(() => !center.isLocked, lit, Solid(fire.Show(CampfireModels.ColdStack), 0.9f)));
        if (Vector2.Distance(site.At, map.Land.Start) < FeedRadius)
            fire.Add(new WakingGrace(center, map.Player.Entity));
        center.ExplainPause(-Vector3.UnitZ * (FeedRadius + 0.8f), () =>
            !center.holdForTuto && center.preCover == center.curCover);
        return center;
    }

    /// <summary>Whether one of the fires' zones holds the point, with this much room all round it.</summary>
    public static bool Warm(this CenterPoint[] fires, Vector3 point, float room)
    {
        foreach (CenterPoint fire in fires)
        {
            if (Vector2.Distance(point.XZ(), fire.Entity.Position.XZ()) < fire.curCoverSize / 2f - room)
                return true;
        }

        return false;
    }

    private static Entity Variant(Entity parent, CampfireModels.Stage stage)
    {
        Entity variant = parent.Child("Model").Hidden().StandingRoom(FeedRadius);
        Solid(variant, stage.Radius);
        Entity model = variant.Show(stage.Mesh).Playing(Motions.Squash);
        Place heart = At(0f, stage.FlameHeight, 0f);
        model.Emit(Fx.Fire(stage.FlameSize), heart);
        // The fire is what the player is led to, so a label standing in front of it, such as an offer's, gives way to it.
        variant.LabelsGiveWay(stage.Radius, stage.FlameHeight + stage.FlameSize / 2f);
        return variant.With(new CampFireCenters
        {
            canvasPos = new Vector3(0f, MathF.Min(stage.FlameHeight + stage.FlameSize + BubbleLift, HighestBubble), 0f),
            particle = variant.Emit(Fx.Sparkle, heart.Scaled(1.5f)).Entity.Hidden(),
        });
    }

    private static Entity Solid(Entity model, float radius)
    {
        model.Child("Solid").Tagged(Tags.Building)
            .Add(new CylinderCollider { Radius = radius, Height = 2f, Center = Vector3.UnitY });
        return model;
    }

    private static Entity Zone(Entity fire)
    {
        Entity zone = fire.Child("Zone", Origin.Scaled(0f, 1f, 0f)).Tagged(Tags.Mask).Hidden();
        zone.Layer = Layers.IgnoreRay;
        return zone.With(new CylinderCollider { IsTrigger = true, Radius = 0.5f, Height = ZoneHeight }).With(new WarmZone());
    }

    // One just in front of the start would put the first arrow over the player or the fire.
    private static bool SuitsPickup(Map map, Vector2 point) =>
        map.IsFree(point, PickupRoom) && Vector2.Distance(point, map.Land.Start + BeforeStart) > StartClearing;

    private static ResMix Scatter(Entity fire, Collections[] needs, Func<Vector3, bool> isOpenGround) => fire.Add(new ResMix
    {
        spawnParent = fire.Child("Scatter"),
        isOpenGround = isOpenGround,
        allResources =
        [
            .. needs.Where(need => FireTable.LiesAbout(need.collectable))
                .Select(need => new ResMix.ResourcePrefab { collectable = need.collectable }),
        ],
    });
}
