namespace Thawline.Content;

/// <summary>Words for writing a land's tutorial. Every step gets an arrow and a camera that find its target.</summary>
public sealed class Steps(Map map)
{
    private const float ArrowHeight = 0.9f, ArrowSize = 84f;

    /// <summary>Any nearer, and the arrow would hang in front of the player.</summary>
    private const float ArrowClearance = 1.4f;

    private readonly Entity markers = map.Root.Child("Tutorial markers");

    public Guide Guide { get; } = new(map);

    /// <param name="shows">The camera goes to the target as the step begins.</param>
    public TutorialThings Do(string name, string text, Sprite icon, Func<Vector3?> target, bool shows = false)
    {
        Entity arrow = markers.Child(name + " arrow").Hidden().With(new Homing(target) { Follows = true });

        // On a canvas, so that no tree or roof hides it.
        Canvas sign = arrow.WorldCanvas(Vector3.UnitY * ArrowHeight);
        sign.SortOrder = 1;
        sign.Icon(ModelIcon.Of(MarkerModels.Arrow, yaw: 15f, pitch: 15f), ArrowSize).Pinned(Anchor.Bottom, 0f, 10f).Bobbing(12f);
        arrow.Add(new ShownWhile(() => arrow.DistanceTo(map.Player.Entity) > ArrowClearance, sign.Entity));
        arrow.Show(MarkerModels.Dashes(0.9f), At(0f, 0.05f, 0f), shadow: false).Playing(Motions.Pulse);
        VirtualCamera camera = MapCamera.Framing(markers, Vector3.UnitY);
        camera.Entity.Add(new Homing(target) { Offset = camera.Entity.LocalPosition });
        return new TutorialThings
        {
            name = name,
            textToShow = text,
            icon = icon,
            Aerrow = arrow,
            _camera = camera,
            instantCam = shows,
        };
    }

    public TutorialThings Visit(string name, string text, Sprite icon, Site site) =>
        Do(name, text, icon, () => site.Pad.AtHeight(0f), shows: true);

    public TutorialThings Gather(string name, int amount, CollectableTypes kind) =>
        Do(name, "Collect", kind.Icon(), () => Guide.Source(kind)).Counting(amount, kind.DisplayName().ToLowerInvariant());

    public TutorialThings Feed(FireSite site, int cover, string text)
    {
        CenterPoint fire = Guide.Fire(site);
        TutorialThings step = Do(site.Name, text, Glyphs.Flame, () => Guide.Feeding(fire));
        step.level = cover;
        return step.Unless(() => fire.curCover >= cover);
    }

    /// <summary>Shows the cold fire first, whatever has to be fetched for it.</summary>
    public TutorialThings Light(FireSite site, string place) => Feed(site, 1, $"Light the {place} fire").Showing(site.Position);

    /// <summary>The save tells of goods made earlier, and of those made in the town.</summary>
    public TutorialThings Make(Recipe recipe, string text) =>
        Do(recipe.Name, text, recipe.Output.Icon(), () => Guide.Source(recipe.Output))
        .Unless(() => Prefs.GetInt(recipe.Output.Key() + "Collected") > 0);

    public TutorialThings BuildShip() =>
        Do(ShipManager.Step, "Build the ship", Glyphs.Ship, () => Guide.Feeding(map.Ui.shipManager))
            .Showing(map.Ui.shipManager.Entity.Position);

    /// <summary>The one-off hints, which are the same in both lands.</summary>
    public TutorialThings[] Events(Site armory)
    {
        Entity? meteor = map.Root.FindInChildren<MeteorDaily>()?.animEndPos;
        return
        [
            Do("MeteorClaim", "A gift fell from the sky!", Glyphs.Gift, () => meteor?.Position),
            new() { name = "PetSecond", textToShow = "Pick your pet in Gear", icon = Glyphs.Paw },
            Visit("Die", "More fuel keeps you warm", Glyphs.Fuel, armory),
            Do("WolfKill", "Wolves fear your flame", Glyphs.Paw, Guide.Animal),
            new() { name = "NPC", textToShow = "Workers need meat", icon = Glyphs.Worker },
        ];
    }
}
