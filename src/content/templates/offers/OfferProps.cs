namespace Thawline.Content;

/// <summary>The offers that stand in the world, each as a new, detached entity.</summary>
public static class OfferProps
{
    private const float Reach = 1.4f;
    private const float AmountReach = 3.4f;

    /// <summary>Boxes drop where the player works, so they are small, and only a step right into one opens it.</summary>
    private const float BoxReach = 0.45f;

    /// <summary>Ground that a dropped box and its bubble take, kept clear of what stands round it.</summary>
    public const float BoxRoom = 1.2f;

    private const string Model = "Model";

    /// <summary>A prompt over a place that the player stands on floats above their head, where it does not hide them.</summary>
    private const float OverHead = 2.8f;

    /// <summary>In front of the crate by more than the player's stride, so that it never lies over their feet.</summary>
    private static readonly Vector3 AmountAt = new(0f, 0.2f, -1.9f);

    public static Entity Crate(CollectableTypes kind, int amount)
    {
        var root = new Entity($"{kind} crate");
        Entity model = root.Child(Model).Playing(Motions.PopIn);
        Entity body = model.Child("Body").With(new Underfoot(Reach));
        body.Show(OfferModels.CrateOf(kind), Origin.Turned(0f, 15f, 0f));
        var offer = root.Add(new RvAdsTriggerThings
        {
            isResource = true,
            collectable = kind,
            collectNo = amount,
            // It gives way as a sign does, so that the stick or a button never lies over half of it.
            CollNoTxt = root.SignCanvas(AmountAt).Caption(size: 36f).Tinted(Palette.Coin),
            _collider = root.StandingRoom(Reach).Get<Collider>(),
            activeObjs = [model],
            ridemeCanvas = Prompt(root, 2.1f, kind.DisplayName()),
        });
        root.Child("Amount ring").StandingRoom(AmountReach).Add(new TriggerSoft { parent = offer });
        return root;
    }

    /// <summary>A ride on its stand. The ride itself is handed back too.</summary>
    public static (Entity Stand, Entity Ride) RideStand(AnimalType animal)
    {
        Entity ride = new Entity("Ride").Placed(At(0f, 0.2f, 0f).Turned(0f, 235f, 0f));
        ride.Adopt(Rides.All[(int)animal].Waiting());
        return (Stand(PowerTypes.Speed, animal, ride, "Ride me!"), ride);
    }

    /// <summary>The emblem goes flat under the player who steps on the dais, as a box does.</summary>
    public static Entity PowerStand(PowerTypes power)
    {
        Entity exhibit = new Entity("Exhibit").With(new Underfoot(Reach));
        exhibit.Adopt(Floating(power, height: 0.6f, scale: 1.35f));
        return Stand(power, default, exhibit, OfferTable.Describe(power).Title);
    }

    public static Entity PowerBox(PowerTypes power)
    {
        var root = new Entity($"{power} box");
        Entity model = root.Child(Model).Playing(Motions.PopIn);
        Entity body = model.Child("Body").With(new Underfoot(BoxReach));
        body.Show(PowerModels.Box(power), default(Place).Scaled(0.7f));
        body.Adopt(Floating(power, height: 0.8f, scale: 0.65f));
        return root.With(new RvAdsTriggerThings
        {
            powerType = power,

            _collider = root.StandingRoom(BoxReach).Get<Collider>(),
            activeObjs = [model],
            ridemeCanvas = Prompt(root, 2.1f, OfferTable.Describe(power).Title),
        });
    }

    public static Entity StarterPack()
    {
        var root = new Entity("Starter pack");
        Entity model = root.Child(Model).Playing(Motions.PopIn);
        model.Show(OfferModels.Stand(Palette.Ember));
        model.Show(OfferArt.StarterChest, At(0f, 0.2f, 0f).Scaled(0.72f)).Playing(Motions.Bob(0.04f));
        model.Show(OfferModels.Balloon(Palette.Warning), At(-1.2f, 0f, 0.5f).Turned(0f, 0f, 8f)).Playing(Motions.Wobble);
        model.Show(OfferModels.Balloon(Palette.Sky), At(1.2f, 0f, 0.5f).Turned(0f, 0f, -8f).Scaled(0.85f))
            .Playing(Motions.Wobble, 0.4f);
        model.Emit(Fx.Sparkle, At(0f, 1.2f, 0f));
        root.Bubble(new Vector3(0f, 2.6f, 0f), color: Palette.Coin).Bobbing(4f).Caption("Starter Pack", 22f);
        return root.StandingRoom(Reach + 0.3f).With(new IapStarterPackTrigger());
    }

    /// <summary>The place is the mat in front of the booth, which lies there before the booth appears.</summary>
    public static Entity PetBooth(string name)
    {
        var root = new Entity(name);
        Entity booth = root.Child("Booth", new Vector3(0f, 0f, 2.4f)).Tagged(Tags.Building);
        booth.Show(OfferModels.PetBooth).Playing(Motions.PopIn);
        booth.Add(new BoxCollider { Size = new Vector3(4.6f, 3f, 2.2f), Center = new Vector3(0.8f, 1.5f, 0.3f) });
        Entity mat = root.Child("Mat").StandingRoom(Reach);
        mat.Show(OfferModels.PawMat, shadow: false);
        mat.Add(new PetRvTrigger { inMaskObjs = [booth, Prompt(root, OverHead, "Pets", Glyphs.Paw)] });
        return root;
    }

    private static Entity Stand(PowerTypes power, AnimalType animal, Entity exhibit, string prompt)
    {
        var root = new Entity(power == PowerTypes.Speed ? $"{animal} offer" : $"{power} offer");
        Entity model = root.Child(Model).Playing(Motions.PopIn);
        model.Show(OfferModels.Stand(PowerModels.Tint(power)));
        model.Adopt(exhibit);
        return root.With(new RvAdsTriggerThings
        {
            isAnimal = true,
            powerType = power,
            animalType = animal,
            _collider = root.StandingRoom(Reach).Get<Collider>(),
            activeObjs = [model],
            ridemeCanvas = Prompt(root, OverHead, prompt),
        });
    }

    private static Entity Floating(PowerTypes power, float height, float scale)
    {
        var root = new Entity("Emblem") { LocalPosition = new Vector3(0f, height, 0f) };
        root.Show(PowerModels.Emblem(power), Origin.Turned(25f, 0f, 0f).Scaled(scale))
            .Playing(Clips.Loop("Float", 2.4f).Sway(Clip.Self, y: 0.1f).Swing(Clip.Self, yaw: 25f, lag: 0.25f));
        root.Emit(Fx.Sparkle, At(0f, 0.6f, 0f));
        return root;
    }

    private static Entity Prompt(Entity root, float height, string text, Sprite? icon = null)
    {
        Stack bubble = root.Bubble(new Vector3(0f, height, 0f)).Bobbing(4f);
        // An offer is of little weight beside what the player is doing: it goes wholly rather than lie faded over him.
        bubble.Root.Get<Canvas>().GivesWayWholly = true;
        bubble.Spacing = 6f;
        bubble.Icon(icon ?? Glyphs.Video, 34f);
        bubble.Text(text, 21f).Bold = true;
        return bubble.Root;
    }
}
