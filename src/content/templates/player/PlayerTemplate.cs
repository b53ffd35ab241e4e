namespace Thawline.Content;

/// <summary>The player's character, wired and dressed.</summary>
public static partial class PlayerTemplate
{
    /// <summary>The rules punch the model's scale about this size, so what is inside it is built that much smaller.</summary>
    private const float ModelScale = 50f;

    /// <summary>The radius of the player's body, which triggers meet before its middle.</summary>
    public const float Girth = 0.45f;

    /// <summary>How far ahead of his middle the longest flamethrower's nozzle lies, held out to aim.</summary>
    public const float GunReach = 1.45f;

    private const float Height = 2f;

    /// <summary>The magnet's badge floats just clear of the hat.</summary>
    private const float BadgeHeight = 2.75f, BadgeScale = 0.75f;

    /// <summary>The ray is as long as the jet looks.</summary>
    private const float RayInWidths = 2.4f;

    /// <summary>How far ahead of the player the melted patch is centred, as a share of its length.</summary>
    private const float PatchAhead = 0.37f;

    /// <summary>Builds a player who stands at the spot, facing the camera.</summary>
    public static IdlePlayerController Build(Entity parent, Vector3 spot, DragController joystick, LevelBounds bounds)
    {
        Entity root = parent.Child("Player", spot).Tagged(Tags.Player);
        Entity stage =
            root.Child("Model", Origin.Scaled(ModelScale)).Child("Figures", Origin.Scaled(1f / ModelScale));
        root.Child(nameof(Overhead));
        var tint = new Material();
        var figure = new PlayerFigure(tint);
        SetPlayerData onFoot = AddFigure(stage, root, figure, ride: null);
        onFoot.rotatingObject.LocalRotation = Rotations.Yaw(180f);
        foreach (Ride ride in Rides.All)
            AddFigure(stage, root, new PlayerFigure(tint), ride).DeactiveThis();

        root.Add(new CapsuleCollider { Radius = Girth, Height = Height, Center = Vector3.UnitY * Height / 2f });
        root.Add(new Walker());
        IdlePlayerController player = root.Add(Controller(onFoot, joystick, bounds, AddMagnet(root)));
        (player.YPosAtStart, player.playerMats) = (spot.Y, [tint]);
        AddFlame(player, figure, onFoot.powerFlame);
        foreach (SetPlayerData each in root.FindAll<SetPlayerData>())
            (each.playerController, each.flamThrowerMain) = (player, player.flam);
        player.SetEquipments();
        return player;
    }

    private static IdlePlayerController Controller(
        SetPlayerData figure, DragController joystick, LevelBounds bounds, Entity magnet) =>
        new()
        {
            DragObject = joystick,
            boundLevel = bounds,
            speedPlayer = PlayerTable.WalkingSpeed,
            Range = PlayerTable.AxeReach,
            rotatingObject = figure.rotatingObject,
            stateAnimations = figure.stateAnimations,
            working = figure.working,
            snowJacket = figure.snowJacket,
            simpleJacket = figure.simpleJacket,
            allCoats = figure.allCoats,
            allBags = figure.allBags,
            allAxes = figure.allAxes,
            allBoots = figure.allBoots,
            shovel = figure.shovel,
            fuelCan = figure.fuelCan,
            magnet = magnet,
        };

    private static Entity AddMagnet(Entity root)
    {
        Entity magnet = root.Child("Magnet", Vector3.UnitY).Tagged(Tags.Magnet).Hidden();
        magnet.Layer = Layers.IgnoreRay;
        magnet.Add(new SphereCollider { Radius = PlayerTable.MagnetReach, IsTrigger = true });
        // Over the head and small, like a badge: circling the body, it hid the player behind it.
        Entity overhead = root.Overhead(), badge = overhead.Child("Magnet badge", At(0f, BadgeHeight, 0f)).Hidden();
        badge.Playing(Motions.Hover(0.08f)).Show(Gear.Magnet, Origin.Scaled(BadgeScale));
        overhead.Add(new ShownWhile(() => magnet.IsActiveSelf, badge));
        return magnet;
    }

    private static void AddFlame(IdlePlayerController player, PlayerFigure figure, Entity muzzle)
    {
        Entity head = player.Entity.Child("Flame path").With(new FlameHead { Player = player });
        player.trainCT = head.Add(new TrainCT { followPart = AddFollower(player.Entity.Parent!) });

        // The volume is turned across the facing, so ahead is its -x.
        Entity volume = head.Child("Flame volume").Hidden();

        // It swells from nothing, yet the trench must join the zone that the player has just left.
        SnowBrushes.Melt(volume.Child("Brush", At(-PatchAhead, 0f, 0f)), smallest: 1.5f);

        Entity powerFlame = muzzle.Parent!.Child("Power flame", muzzle.LocalPosition).Hidden();
        powerFlame.Emit(Fx.PowerFlame);
        Entity[] guns = figure.AddFlameThrowers();
        foreach (Entity flame in guns.Select(gun => gun.Children[1]).Append(powerFlame))
            flame.Children[0].Add(new FlameReach());

        player.flam = player.Entity.Add(new FlamThrower
        {
            flamThrowers = guns,
            powerFlame = powerFlame,
            _drawer = volume,
            _drawFreeze = head.Emit(Fx.FrozenSputter, At(0f, 1.4f, 0.45f)).Entity.Hidden(),
            mul = RayInWidths,
        });
        volume.Add(new PlayerDrawer { flamThrower = player.flam });
    }

    private static Entity AddFollower(Entity world)
    {
        Entity follower = world.Child("Re-freeze follower").Hidden();
        follower.Layer = Layers.IgnoreRay;
        follower.Add(new SphereCollider { Radius = 0.02f, IsTrigger = true });
        MeshRenderer brush = SnowBrushes.Restore(follower.Child("Brush", At(0f, 0f, PatchAhead / FlameHead.Overlap)));
        return follower.With(new DrawerRestore { mesh = brush });
    }
}
