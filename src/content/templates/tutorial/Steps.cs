namespace Thawline.Content;

/// <summary>Words for writing a land's tutorial. Every step gets an arrow and a camera that find its target.</summary>
public sealed class Steps(Map map)
{
    private readonly Entity markers = map.Root.Child("Tutorial markers");
    private readonly Advice advice = map.Root.FindInChildren<Advice>()!;

    public Guide Guide { get; } = new(map);

    /// <param name="shows">The camera goes to the target as the step begins.</param>
    public TutorialThings Do(string name, string text, Sprite icon, Func<Vector3?> target, bool shows = false)
    {
        VirtualCamera camera = MapCamera.Framing(markers, Vector3.UnitY);
        camera.Entity.Add(new Homing(target) { Offset = camera.Entity.LocalPosition });
        camera.Entity.Add(new PlayerInFrame(map.Player.Entity));
        TutorialThings step = Aside(name, text, icon, target);
        (step._camera, step.instantCam) = (camera, shows);
        return step;
    }

    public TutorialThings Visit(string name, string text, Sprite icon, Site site) =>
        Do(name, text, icon, () => site.PadPosition, shows: true);

    public TutorialThings Buy(string name, string text, PlayerStat stat, Site counter) =>
        Do(name, text, stat.Look().Icon, () => Guide.Buying(stat, counter)).Showing(counter.PadPosition)
            .Unless(() => stat.Level > 0);

    public TutorialThings Gather(string name, int amount, CollectableTypes kind) =>
        Do(name, "Collect", kind.Icon(), () => Guide.Source(kind)).Counting(amount, kind.Noun());

    public TutorialThings Supply(string name, string text, Sprite icon, LevelledFeeder feeder)
    {
        TutorialThings step = Do(name, text, icon, () => Guide.Feeding(feeder));
        step.feeder = feeder;
        return step;
    }

    public TutorialThings Feed(FireSite site, int cover, string text)
    {
        CenterPoint fire = Guide.Fire(site);
        TutorialThings step = Supply(site.Name, text, Glyphs.Flame, fire).AtTheRing(fire);
        step.level = cover;
        return step.Unless(() => fire.curCover >= cover);
    }

    /// <summary>Shows the cold fire first, whatever has to be fetched for it.</summary>
    public TutorialThings Light(FireSite site, string place) => Feed(site, 1, $"Light the {place} fire").Showing(site.Position);

    /// <summary>The save tells of goods made earlier, and of those made in the town.</summary>
    public TutorialThings Make(Recipe recipe, string text) =>
        Do(recipe.Name, text, recipe.Output.Icon(), () => Guide.Source(recipe.Output))
        .Unless(() => Prefs.GetInt(recipe.Output.CollectedKey()) > 0);

    public TutorialThings BuildShip() =>
        Supply(ShipManager.Step, "Build the ship", Glyphs.Ship, map.Ui.shipManager).Showing(map.Ui.shipManager.Entity.Position);

    /// <summary>Gives the tutorial its one-off hints, which are the same in both lands.</summary>
    public void AddEventHints(Site armory)
    {
        TutorialMain tutorial = map.Ui.tutorial;
        Entity? meteor = map.Root.FindInChildren<MeteorDaily>()?.animEndPos;
        tutorial.eventBaseTuto =
        [
            Do(nameof(tutorial.MeteorClaim), "A gift fell from the sky!", Glyphs.Gift, () => meteor?.Position),
            new() { name = nameof(tutorial.PetSecond), textToShow = "Pick your pet in Gear", icon = Glyphs.Paw },
            Visit(TutorialMain.DieHint, "More fuel keeps you warm", Glyphs.Fuel, armory),
            Aside(nameof(tutorial.WolfKill), "Turn your flame on the wolf", Glyphs.Paw, Guide.Animal).Overhead(),
            Aside(TutorialMain.HungerHint, "A worker needs meat", Glyphs.Worker, () => tutorial.npcHungryUi?.Entity.Position)
                .OverBubble(),
        ];
        markers.Add(new HintCues(map, advice));
    }

    /// <summary>Without a camera, and so a hint of this kind leaves the player the joystick.</summary>
    private TutorialThings Aside(string name, string text, Sprite icon, Func<Vector3?> target) => new()
    {
        name = name,
        textToShow = text,
        icon = icon,
        Aerrow = GoalArrow.Build(markers, name, map.Player.Entity, () => advice.Detour ?? target()),
    };
}
