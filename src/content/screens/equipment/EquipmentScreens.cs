/*
 * Connects the equipment screens to the objects that run them. Build makes the popup that
 * announces an upgrade and returns an EquipmentSystem holding that popup's parts together with
 * those of the menu and its fitting room. Station makes one station's panel and progress bar and
 * attaches an EquipmentUpgrade to the station. Both hand over labels and pictures mostly blank,
 * for the returned objects to fill. The menu has to be built before Build is called, since its
 * arrays are passed on as they stand.
 */
namespace Thawline.Content;

/// <summary>Builds the equipment system round its menu and popup, and the panel of each station.</summary>
public static class EquipmentScreens
{
    /// <summary>
    /// The two faces of a pay button, made once and handed to the system as its active and inactive
    /// pictures.
    /// </summary>
    private static readonly Sprite CanPay = Skins.Key(Palette.Go);
    private static readonly Sprite CannotPay = Skins.Key(Palette.Stone);

    /// <summary>Units of air between the goal and the popup that hangs under it.</summary>
    private const float UnderGoal = 10f;

    public static EquipmentSystem Build(Entity parent, EquipmentMenu menu, Hud hud)
    {
        // The popup only tells, so it lets the player walk on underneath it; signs give way to it as to a panel.
        Canvas popup = parent.Screen("Upgrade popup", UiOrder.Sheet).Hidden();
        popup.Rect.IgnoresPointer = true;
        Stack card = popup.Column(-6f).Pinned(Anchor.Top).PoppingIn().Named("Upgrade card");
        // Ties the card to the goal's rectangle, so its place follows the goal and is not a fixed
        // offset from the top of the screen.
        card.Entity.Add(new HangsUnder(hud.Goal.Rect, UnderGoal));
        card.Entity.Add(new StandsAside(hud.Sides));
        card.Entity.Add(new KeptClear { Opaque = true });
        Label title = card.Ribbon("", Palette.Go);
        // Only the width limit changes: the size is copied with a new X and assigned back whole,
        // so the height limit stays as the ribbon set it.
        title.Rect.MaxSize = title.Rect.MaxSize with { X = 420f };
        Stack body = card.Row(24f).Padded(new Insets(26f, 12f, 30f, 12f)).Backed(Skins.Card(Palette.Paper));
        Picture icon = body.Showcase(null, 104f);
        Stack words = body.Column(0f).Aligned(Anchor.Left);
        Label level = words.Caption(size: 28f).Tinted(Palette.Coin);
        (Chip first, Label firstGain) = Power(words);
        (Chip second, Label secondGain) = Power(words);
        // The gain icons and gain texts are parallel arrays made from the same chips, so index 0
        // of both belongs to the first chip. Power1 and Power2 likewise each take icon, total and
        // gain from a single Power call.
        return new EquipmentSystem
        {
            allEquipments = menu.Slots,
            selectDetailsImgs = [.. menu.Gains.Select(gain => gain.Icon)],
            selectDetailsTxts = [.. menu.Gains.Select(gain => gain.Label)],
            allDetails = menu.Stats,
            playerAnim = menu.Room.Animator,
            allCoats = menu.Room.Coats,
            allBoots = menu.Room.Boots,
            allBags = menu.Room.Bags,
            allAxes = menu.Room.Axes,
            allFlameThrowers = menu.Room.FlameThrowers,
            haveNotResClr = ShopParts.TooDear,
            upgActiveBtn = CanPay,
            upgDeativeBtn = CannotPay,
            UpgradeCanvas = popup.Entity,
            UpgardeName = title,
            UpgradeLevel = level,
            UpgradeIcon = icon,
            Power1Icon = first.Icon,
            Power1BaseText = first.Label,
            Power1UpgradeText = firstGain,
            Power2Icon = second.Icon,
            Power2BaseText = second.Label,
            Power2UpgradeText = secondGain,
        };
    }

    /// <summary>Gives the station its panel, and the bar that fills while it works.</summary>
    public static EquipmentUpgrade Station(Entity station, Entity panels, EquipmentData slot)
    {
        // The panel is named after the station but titled after the equipment, and it hangs under
        // the shared panels entity, not under the station.
        Panel panel = panels.Sheet(station.Name + " panel", slot.name.DisplayName(), 520f, Palette.Ember);
        Stack top = panel.Body.Row(24f);
        Picture next = top.Showcase(null, 130f);
        Stack words = top.Column(2f).Aligned(Anchor.Left);
        Label level = words.Caption(size: 38f).Tinted(Palette.Coin);
        // A coat lists only its first power, other equipment up to two; Take copes with fewer. A
        // power can hold several stats, and the first one gives the icon and the text.
        foreach (PlayerStat[] power in slot.name.Powers().Take(slot.name == Equipments.Coat ? 1 : 2))
        {
            Stack line = words.Row(6f);
            line.Icon(power[0].Look().Icon, 34f);
            line.Text(power[0].Look().Effect, 22f);
        }

        Stack costs = panel.Body.Well().Row(6f);
        Button pay = panel.Body.Button("Upgrade", icon: Glyphs.ArrowUp).Named("Upgrade " + slot.name);
        // The bubble belongs to the station in the world, 2.9 units above its origin, so progress
        // shows there and not in the panel.
        Stack bench = station.Bubble(new Vector3(0f, 2.9f, 0f));
        // The cost cells are made while this object is set up, one for each need and in the order
        // of AllNeeds. Each cell keeps its kind, so an amount can be matched to its goods.
        EquipmentUpgrade upgrade = station.Add(new EquipmentUpgrade
        {
            equipmentName = slot.name,
            uiCanvas = panel.Root,
            levelTxt = level,
            equipImg = next,
            upgradeBtn = pay.FacePicture,
            allEquipUis = [.. slot.AllNeeds.Select(need => Cost(costs, need.collectable))],
            MissingText = panel.Refusal("Gather what is marked red"),
            FillCanvas = bench.Root.Hidden(),
            fillBarIcon = bench.Icon(null, 52f),
            fillBar = bench.Bar(Palette.Go, 120f).Fill,
        });
        // Starts the bar empty, so the first upgrade does not open on a filled one.
        upgrade.fillBar.Fill = 0f;
        // The handlers are attached only now because they are methods of the upgrade, which itself
        // needed the button's face to be created.
        pay.OnClick(upgrade.BtnUpgradeClicked);
        panel.CloseButton(upgrade.CloseUpgradeCanvas);
        return upgrade;
    }

    /// <summary>
    /// Returns the two labels that change, the total inside its chip and the gain beside it. The
    /// icon is left null, to be set for each upgrade.
    /// </summary>
    private static (Chip Total, Label Gain) Power(Stack column)
    {
        // The new total, then what the upgrade added to it, written as the menu writes a gain.
        Chip total = column.Amount(null, size: 40f);
        Stack gain = total.Row(0f).Padded(new Insets(8f, 0f, 0f, 0f));
        // The plus is a label of its own and is not returned, so whoever writes the gain supplies
        // the number without a sign. For a gain of 5, the text to write is "5".
        gain.Caption("+", 24f).Tinted(Palette.Go);
        return (total, gain.Caption(size: 24f).Tinted(Palette.Go));
    }

    /// <summary>
    /// The amount label starts blank and is returned with its kind; the icon and the name below
    /// never change, so they are not kept.
    /// </summary>
    private static EquipUi Cost(Stack row, CollectableTypes kind)
    {
        Stack cell = row.Column(0f).Sized(104f, 0f).Named(kind.Key());
        cell.Icon(kind.Icon(), 62f);
        Label amount = cell.Caption(size: 30f);
        cell.Note(kind.DisplayName(), 19f).Wrapped();
        return new EquipUi { collectable = kind, uiText = amount };
    }
}
