/*
 * Assembles a converter on a plot of the map and wires its parts together. Converter claims the
 * ground, builds the machine, the shelf and the bubbles, and hands them to one ConvertorMain. The
 * order matters: the clip's events call the shelf's output, and the component takes the clip, so
 * output.Main and panel.Operate can close the loop only at the end. The works, the shelf and any
 * clearing start hidden and are listed in unlockObjs, while the snowed-in model and the asking
 * bubble are in lockedObjs.
 */
namespace Thawline.Content;

/// <summary>Builds a converter: the machine, its pad before it, and its shelf to the right.</summary>
public static class Converters
{
    /// <summary>
    /// Measured from the site, as ShelfOffset is, though the pad is a child of the shelf. Shelf
    /// therefore subtracts one from the other, which leaves the pad 2 units from the shelf along
    /// -z.
    /// </summary>
    public static readonly Vector3 ShelfPadOffset = new(3.15f, 0f, -2.4f);

    private const int ShelfPlaces = 12;
    private const float ShelfPadRadius = 0.9f;
    private const float ShelfRoom = 1.3f;

    private static readonly Vector3 ShelfOffset = new(3.15f, 0f, -0.4f);

    public static ConvertorMain Converter(this Map map, Recipe recipe, Site plot)
    {
        Entity site = map.Stand(recipe.Name, plot.At).StandingRoom(Pads.Radius, Site.PadOffset);
        map.Claim(plot.At + ShelfOffset.XZ(), ShelfRoom);
        map.Claim(plot.At + ShelfPadOffset.XZ(), ShelfRoom);

        // The first child is what shakes.
        Entity model = site.Child("Model");
        Machine machine = recipe.Machine();
        Entity works = Works(model, machine), fumes = Fumes(works, machine);
        // Kept apart from the model, so that the collider does not shake with it, and in neither
        // lockedObjs nor unlockObjs, so that it does not depend on the lock.
        site.Child("Solid").Add(new BoxCollider { Size = MachinePieces.FloorSize.WithY(4f) });

        Entity shelf = site.Child("Shelf", ShelfOffset).Hidden();
        ConvertedOutPut output = Shelf(shelf);
        // Output is taken at 0.99 of each run, so the speed at which the animator plays the clip
        // sets how fast goods come.
        Clip cycle = machine.Motion.Event(0.01f, _ => output.FillBar()).Event(0.99f, _ => output.TakeOutput());
        Stack stock = shelf.Sign(new Vector3(0f, 1.5f, 1f));
        Stack queue = site.Bubble(new Vector3(0f, 2.3f, 0.1f));
        // One array is handed to both the bubble and allNeeds; two separate lists could drift
        // apart.
        Collections[] needs = [new() { collectable = recipe.Input.Kind, curMaxCollection = recipe.UnlockAmount }];
        Entity asking = site.Bubble(new Vector3(0f, 2.5f, 0.9f)).Listing(needs, Glyphs.Lock, map.Hud);
        Mesh snowedIn = SnowedIn.Of(recipe);
        var panel = new ConverterPanel(site, recipe);

        // A recipe with one input leaves the second at amount 0 and the default kind, so isDouble,
        // not the kind, tells whether there is a second input.
        ConvertorMain main = site.Add(new ConvertorMain
        {
            allNeeds = needs,
            inResource = recipe.Input.Kind,
            giveAmount = recipe.Input.Amount,
            BaseInCount = recipe.Input.Amount,
            isDouble = recipe.Second is not null,
            inResource2 = recipe.Second?.Kind ?? default,
            giveAmount2 = recipe.Second?.Amount ?? 0,
            BaseInCount2 = recipe.Second?.Amount ?? 0,
            outResource = recipe.Output,
            takeAmount = 1,
            BaseOutCount = 1,
            tutoName = recipe.Name,
            lockedObjs = [model.Show(snowedIn), asking],
            unlockObjs = map.Land.IsTown ? [works, shelf] : [works, shelf, Clearing.Under(site)],
            machineAnimClip = cycle,
            machineAnim = works.Add(Idle(cycle)),
            OutPutObjects = Goods(shelf, recipe.Output),
            StorageText = stock.Amount(recipe.Output.Icon(), size: 40f).Label,
            Max = stock.Badge("FULL").Hidden().Entity,
            FillCanvas = queue.Root,
            OutCountFillText = queue.Amount(recipe.Output.Icon(), size: 44f).Label,
            fillBar = queue.Bar(Palette.Go, 100f, 24f).Fill,
            ReduceSpeed = RecipeTable.SpeedPerUpgrade,
            upgradePrice = recipe.UpgradePrice,
            sliderGo = panel.Root,
            slider = panel.Slider,
            UpgradePriceResource = panel.Upgrade.IconPicture,
            UpgradeImage = panel.Upgrade.FacePicture,
            Upgrade = Skins.Key(Palette.Sky),
            UpgradeGry = Skins.Key(Palette.Stone),
            MaxText = panel.Shortage,
        });
        main.fillBar.Fill = 0f;
        output.Main = main;
        panel.Operate(main);
        site.UnlockPad().convertorMain = main;
        // The fumes follow the animator, which Idle leaves disabled, so they stay hidden until the
        // machine is set running.
        works.Add(new ShownWhile(() => main.machineAnim.Enabled, fumes));
        return main;
    }

    private static Entity Works(Entity model, Machine machine)
    {
        Entity works = model.Show(machine.Body, material: Materials.Scenery).Hidden();
        foreach ((string joint, Mesh mesh, Place pivot) in machine.Parts)
            works.Joint(joint, mesh, pivot);
        return works;
    }

    private static Animator Idle(Clip cycle) => new()
    {
        Controller = new AnimatorController(new AnimatorState(cycle) { SpeedParameter = ConvertorMain.SpeedParameter }),
        Enabled = false,
    };

    private static Entity Fumes(Entity works, Machine machine)
    {
        Entity fumes = works.Child("Fumes").Hidden();
        foreach ((Template effect, Place place) in machine.Fumes)
            fumes.Emit(effect, place);
        return fumes;
    }

    private static ConvertedOutPut Shelf(Entity shelf)
    {
        shelf.Show(MachinePieces.Shelf).Add(new BoxCollider { Size = new Vector3(1.7f, 2f, 1.8f) });
        Entity pad = shelf.Child("Shelf pad", ShelfPadOffset - ShelfOffset).StandingRoom(ShelfPadRadius);
        pad.PadMark(ShelfPadRadius);
        return pad.Add(new ConvertedOutPut { collectFrom = shelf });
    }

    private static Entity[] Goods(Entity shelf, CollectableTypes kind) =>
        [.. Enumerable.Range(0, ShelfPlaces).Select(i => shelf.Show(ResourceModels.Of(kind), OnShelf(i)))];

    /// <summary>
    /// Integer division gives two columns, three rows and two layers, filled from the bottom. Place
    /// 7 has column 1, layer 1 and row 3 % 3 = 0, so it lies at (0.38, 0.95, 0.55), right above
    /// place 1. The 12 places fill both layers; a higher ShelfPlaces would start a third at 1.35.
    /// </summary>
    private static Place OnShelf(int i) =>
        At(i % 2 * 0.76f - 0.38f, 0.55f + i / 6 * 0.4f, 0.55f - i / 2 % 3 * 0.57f).Scaled(0.9f);
}
