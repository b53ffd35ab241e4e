/*
 * Adds a debug button to the map's dock and a panel of cheats and view switches behind it, but
 * only in a debug run. Install makes the panel and one scrolling list, which AddBag, AddView and
 * AddSnow fill from top to bottom in call order. The buttons call straight into Cheats and
 * ZoomInOut. Some labels and pictures are also handed to ZoomInOut, which then holds them as its
 * own fields. Section, Key and Keys are the small helpers that keep the rows alike.
 */
using static Thawline.Game.CollectableTypes;

namespace Thawline.Content;

/// <summary>The buttons that a debug run adds to every map.</summary>
internal static class DebugPanel
{
    public const string ButtonName = "Debug";
    private const float ButtonHeight = 48f;

    /// <summary>As wide as a dock button, so the dock's columns keep their width.</summary>
    private const float FrameRateWidth = Buttons.DockButtonSize, FrameRateHeight = 30f;

    public static void Install(Map map)
    {
        // Leaves before anything is made, so outside a debug run the map gets neither the panel
        // nor the Cheats manager.
        if (!App.IsDebug)
            return;
        Panel panel = map.Root.Sheet("Debug panel", "Debug", 640f, Palette.Slate);
        panel.CloseButton();
        map.Hud.Buttons.DockButton(ButtonName, Glyphs.Bolt, "Debug", Palette.Slate).OnClick(() => map.Ui.MakeTf(panel.Root));

        // In the dock, under its button, the rate can cover no counter, and the dock makes room for it.
        if (map.Managers.Find<FPSCounter>() is { } counter)
            counter.Label = map.Hud.Buttons.Caption(size: 26f).Sized(FrameRateWidth, FrameRateHeight).Named("Frame rate");
        Stack list = panel.Body.ScrollList(480f);
        // Cheats is added to the managers here and nowhere else in this class, while ZoomInOut
        // must already be among them for the two calls below.
        AddBag(list, map.Managers.Add(new Cheats()), map.Bag);
        AddView(list, map.Managers.Get<ZoomInOut>());
        AddSnow(list, map.Managers.Get<ZoomInOut>());
        list.Section("Rating prompt")
            .Keys(("Reset count", map.Ui.timeStamp.ResetCounter), ("Skip 24 hours", map.Ui.timeStamp.Time24Hour));
    }

    /// <summary>
    /// Each entry pairs the kind that gives a button its name and icon with the cheat that it runs.
    /// The pairing is by hand: a new kind gets no button until it is listed here.
    /// </summary>
    private static void AddBag(Stack list, Cheats cheats, InventoryManager bag)
    {
        (CollectableTypes Kind, Action Add)[] goods =
        [
            (Wood, cheats.Wood), (Coal, cheats.coal), (Iron, cheats.iron), (Gold, cheats.gold), (Rock, cheats.Rock),
            (Diamond, cheats.diamond), (Lather, cheats.leather), (Hay, cheats.Hay), (Bronze, cheats.Bronze),
            (DarkWood, cheats.DarkWood), (Bamboo, cheats.bamboo), (Silver, cheats.silver), (Cotton, cheats.cotton),
            (Apple, cheats.Apple), (Potatoes, cheats.Potatos), (Carrots, cheats.carrots), (IronPipe, cheats.IronPipe),
            (WoodPlank, cheats.WoodPlank), (BronzeWire, cheats.BronzWire), (GoldBar, cheats.GoldBar),
            (CoalTar, cheats.CoalTar), (Gem, cheats.Gem),
        ];
        // The amount is read once, while the panel is built, so a later change of noOfRes would
        // not show in this line.
        list.Text($"Add {cheats.noOfRes} to the bag", 24f);
        Grid cells = list.Cells(60f, 60f, gap: 6f);
        foreach ((CollectableTypes kind, Action add) in goods)
            cells.IconButton($"Add {kind.Key()}", kind.Icon(), Palette.Sapwood, 60f).OnClick(add).OnClick(bag.UpdateUi);
        // It has always brought pipes, not ore; the badge tells it from the pipe button.
        cells.IconButton("Add IronOre", IronPipe.Icon(), Palette.Sapwood, 60f).OnClick(cheats.IronOre).OnClick(bag.UpdateUi)
            .Badge("ore", Palette.Steel, height: 24f);
        // The badge is plain text and does not follow the size that BagCap sets.
        cells.IconButton("Huge bag", Glyphs.Bag, Palette.Go, 60f).OnClick(cheats.BagCap).OnClick(bag.UpdateUi)
            .Badge("10k", height: 24f);
    }

    private static void AddView(Stack list, ZoomInOut view)
    {
        Grid keys = list.Section("View");
        // The view keeps this button's icon picture along with both sprites, set on the next line.
        // The button starts with the plus, the same sprite as zoomInSprite.
        view.zoomImg = keys.Button("Zoom", Palette.Sky, Glyphs.Plus, ButtonHeight).OnClick(view.ButtonToggleZoom).IconPicture;
        (view.zoomInSprite, view.zoomOutSprite) = (Glyphs.Plus, Glyphs.Minus);
        keys.Keys(("Near fog", () => view.BtnChangeFog(true)), ("Far fog", () => view.BtnChangeFog(false)));
        // The argument picks the shadow mode: 0 for none, 1 for hard and 2 for soft.
        keys.Keys(("No shadows", () => view.BtnChangeShadow(0)), ("Hard shadows", () => view.BtnChangeShadow(1)));
        keys.Keys(("Soft shadows", () => view.BtnChangeShadow(2)), ("Low quality", view.SetLowerQuality));
        // The captions of the two blend keys go to the view, so the key's own text is what it can
        // rewrite.
        view.BrainTimeSubstractText = keys.Key("Blend -", view.TimeSubstract).CaptionLabel;
        view.BrainTimeAddText = keys.Key("Blend +", view.TimeAdd).CaptionLabel;
    }

    private static void AddSnow(Stack list, ZoomInOut view)
    {
        // The returned grid is not kept, as its keys are complete. The steppers that follow go
        // into the list itself, and so stand below these keys and above the next section.
        list.Section("Snow chunks").Keys(
            ("All chunks", view.BtnSetSnowChunks), ("Streaming on", view.BtnSetSnowChunkPerDis),
            ("Streaming off", view.BtnSetSnowChunkPerDisOff),
            ("Chunk -", view.BtnDecSnowPlane), ("Chunk +", view.BtnIncSnowPlane));
        // The label starts with the bare word and is handed over for the view to write the current
        // choice into.
        view.curSnowMeshTxt = Stepper("Mesh", view.BtnDecSnowMesh, view.BtnInceSnowMesh);
        view.curSnowDrawerTxt = Stepper("Texture", view.BtnDecSnowTexture, view.BtnInceSnowTexture);

        Grid whole = list.Section("Snow in one piece");
        // Captions count from 1 and the calls from 0, so "Mesh 1" calls BtnChangeSnow(0). Each
        // pass has its own variable, so every key keeps its own number; an empty array simply adds
        // no keys.
        foreach (int no in Enumerable.Range(0, view.AllMeshes.Length))
            whole.Key($"Mesh {no + 1}", () => view.BtnChangeSnow(no));
        foreach (int no in Enumerable.Range(0, view.Alltexture.Length))
            whole.Key($"Texture {no + 1}", () => view.BtnChangeTexture(no));
        whole.Key("One piece", view.BtnSetMainSnowPlane);

        // Adds a row to the captured list at the moment of the call, so the order of calls is the
        // order on screen. Only the middle label is returned, because the two buttons need nothing
        // more.
        Label Stepper(string what, Action less, Action more)
        {
            Stack row = list.Row();
            row.IconButton($"{what} -", Glyphs.Minus, size: ButtonHeight).OnClick(less);
            Label shown = row.Text(what, 22f).Sized(300f, 0f);
            row.IconButton($"{what} +", Glyphs.Plus, size: ButtonHeight).OnClick(more);
            return shown;
        }
    }

    /// <summary>
    /// Appends the title and then an empty grid to the list, so a caller must fill or finish one
    /// section before it starts the next.
    /// </summary>
    private static Grid Section(this Stack list, string title)
    {
        list.Text(title, 24f);
        return list.Cells(174f, ButtonHeight, gap: 6f);
    }

    private static Button Key(this Grid grid, string text, Action press) =>
        grid.Button(text, Palette.Sky, height: ButtonHeight).OnClick(press);

    /// <summary>
    /// The button that Key returns is dropped here; a caller that needs it, as AddView does for its
    /// captions, calls Key directly.
    /// </summary>
    private static void Keys(this Grid grid, params (string Text, Action Press)[] keys) =>
        Array.ForEach(keys, key => grid.Key(key.Text, key.Press));
}
