namespace Thawline.Content;

/// <summary>The bag's button and gauge, and a slot for each kind that it holds.</summary>
internal static class BagHud
{
    private const float SlotHeight = 40f, SlotWidth = 104f;

    private const float GaugeWidth = 196f, TagHeight = 24f;

    /// <summary>UI units of the full tag that lie over the gauge's lower rim, so that it hangs from it.</summary>
    private const float TagHold = 4f;

    /// <summary>Where the bar lies in the button, and the count in the bar.</summary>
    private static readonly Insets BarRoom = new(34f, 11f, 0f, 11f), CountRoom = new(36f, 0f, 18f, 2f);

    /// <summary>How long a tap on the folded slots shows them all.</summary>
    private const float PeekSeconds = 4f;

    public static void Install(Map map)
    {
        InventoryManager bag = map.Bag;
        map.Hud.Canvas.ShownFromPlay(map.Ui);
        AddGauge(map, bag);

        // The newest kind is moved to second place, so this keeps the first.
        map.Hud.Slots.Box(name: "Head").Hidden();
        foreach (AllInventoryAssets entry in bag.AllInventories)
        {
            Chip slot = map.Hud.Slots.Chip(entry.icon, height: SlotHeight).Sized(SlotWidth, 0f).Named($"{entry.name.Key()} slot")
                .Hidden();
            slot.Icon.Entity.LocalScale = new Vector3(1.12f);
            slot.Label.Grow();
            slot.Playing(UiClips.Bump);
            entry.collectedTxt = slot.Label;
        }

        AddOverflow(map.Hud.Slots);
        bag.resAnim = () => new Entity("Icon burst").With(new UiParticles { Count = 10, Shuns = SurvivalHud.Figure });
        bag.burstLayer = map.Hud.Canvas.Entity;
        bag.bagMaxPart = Fx.BagFull;
    }

    // Two columns of slots would take a third of a tall window, so there the oldest kinds fold behind a count of them.
    private static void AddOverflow(ColumnFlow slots)
    {
        Chip more = slots.Chip(Glyphs.Bag, height: SlotHeight).Sized(SlotWidth, 0f).Named("More slots").Hidden();
        more.Rect.IgnoresLayout = true;
        more.Label.Grow();
        double peekUntil = double.MinValue;
        more.Pressable().OnClick(() => peekUntil = Clock.Now + PeekSeconds);
        slots.Overflow = (more.Rect, folded => more.Label.Text = $"+{folded}");
        slots.Folds = () => PanelHolder.IsTall && Clock.Now >= peekUntil;
    }

    private static void AddGauge(Map map, InventoryManager bag)
    {
        Button button = map.Hud.TopRight.Box(GaugeWidth, HudLayout.TopHeight, "Bag").Pressable();
        Bar gauge = button.Bar(Palette.Sky, height: 42f).Covering(BarRoom);
        button.Icon(Glyphs.Bag, 68f).CenteredOn(Anchor.Left, 32f);

        bag.bagSmallBtn = button.OnClick(() => map.Ui.sellUpgrade.ButtonOpenUpgrade());
        // Air before the bar's round end, so that a long count shrinks rather than meets it.
        bag.storageTxt = gauge.Caption(size: 26f).Covering(CountRoom);
        bag.storageInfi = gauge.Icon(Glyphs.Infinity, 52f).CenteredOn(Anchor.Center, 12f).Entity;
        AddFullAlarm(button, gauge, bag);
        button.Entity.Add(new BagGauge(bag, gauge.Fill));
    }

    // Full, the pill turns red under its light count, and the tag hangs under the count: beside the bag's picture there
    // is no room for it in a narrow window. The air under the button, before the goal or the slots, holds it.
    private static void AddFullAlarm(Button button, Bar gauge, InventoryManager bag)
    {
        float countMiddle = (BarRoom.Left + CountRoom.Left - BarRoom.Right - CountRoom.Right) / 2f;
        bag.bagImg = button.Badge("FULL", height: TagHeight)
            .CenteredOn(Anchor.Bottom, countMiddle, BarRoom.Bottom + TagHold - TagHeight / 2f).Hidden().Entity;
        Picture alarm = gauge.Fill.Image(Skins.Filling(Palette.Warning)).Covering().Named("Full").Hidden();
        alarm.CornerScale = gauge.Fill.CornerScale;
        button.Entity.Add(new ShownWhile(() => bag.bagImg.IsActiveSelf, alarm.Entity));
        bag.blushClr = Palette.Warning.Lighter(0.6f);
    }
}
