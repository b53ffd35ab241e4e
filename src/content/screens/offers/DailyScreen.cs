/*
 * Shows the seven days of rewards in two places: large tiles in a modal and small steps in a strip
 * of the shop. Slot builds both views of a day and returns them as one DailyClaimData, so they can
 * be updated together. Tapping a tile or a claim button goes to Collect, while tapping a step or
 * the invitation opens the modal. Both lead to IapMain, which is looked up at the tap.
 */
namespace Thawline.Content;

/// <summary>The reward week: its own screen, its strip at the foot of the shop, and the pointers that introduce it.</summary>
public sealed class DailyScreen
{
    private const int Days = 7;

    private static readonly Vector2 Tile = new(136f, 166f);

    /// <summary>
    /// Filled by Slot, for the pet day only, while the constructor builds Slots: the modal's
    /// picture first, then the strip's.
    /// </summary>
    private readonly List<Picture> lastDayPictures = [];

    public DailyScreen(Entity root, ShopScreen shop)
    {
        Panel = root.Modal("DailyReward", "Daily Reward", 680f, Palette.Go);
        Panel.CloseButton(() => Shop.BtnCloseAll());
        Panel.Body.Text("Come back every day for a new gift!", 26f);
        Stack week = Panel.Body.Row();
        Grid firstSix = week.Cells(Tile.X, Tile.Y, columns: 3);
        Button claim = Panel.Body.Button("Claim").AtLeast(260f, 76f).OnClick(Collect);

        Stack strip = shop.Daily.Tile(gap: 8f).Wide().Padded(new Insets(16f, 14f, 16f, 18f));
        Stack steps = strip.Row(8f);
        Progress = strip.Bar(Palette.Go, height: 24f).Fill;
        Stack foot = strip.Row();
        Label clock = foot.Amount(Glyphs.Clock).Grow().Label;
        Button claimInShop = foot.Button("Claim", height: 66f).Named("Claim daily").OnClick(Collect);

        // Days count from 0 here and from 1 on screen. The pet day goes straight into the row,
        // beside the grid; the other six fill the grid's three columns, making two rows.
        Slots = [.. Enumerable.Range(0, Days).Select(day => Slot(day, day == DailyRewards.PetDay ? week : firstSix, steps))];
        // The modal has no separate clock: the caption of its claim button serves as one, so text
        // written to Clocks replaces "Claim" there.
        Clocks = [claim.CaptionLabel, clock];
        ClaimButtons = [claim, claimInShop];
        // The shop's shortcut sits beside its close button, clear of the snow on the other corner.
        Button downTheList = shop.Panel.BesideClose("To daily reward", OfferArt.Gift, Palette.Go)
            .OnClick(() => Shop.BtnDailyReward());
        downTheList.Badge();
        // The first marker is just a badge, but the second is the whole shortcut button, so hiding
        // it also hides its badge and the hand added to it below.
        ReadyMarkers = [claimInShop.Badge().Entity, downTheList.Entity];
        Pointers = [Invitation(root), Hand(claim), Hand(downTheList)];
    }

    public static Sprite PlainTile => Skins.Card(Palette.Sky.Lighter(0.6f));

    public static Sprite PlainLastTile => Skins.Card(Palette.Coin.Lighter(0.3f));

    public static Sprite ReadyTile => Skins.Card(Palette.Go.Lighter(0.25f));

    public static Sprite ReadyLastTile => Skins.Card(Palette.Go);

    public Panel Panel { get; }

    public DailyClaimData[] Slots { get; }

    public Picture Progress { get; }

    public Label[] Clocks { get; }

    public Button[] ClaimButtons { get; }

    public Entity[] ReadyMarkers { get; }

    public Entity[] Pointers { get; }

    public Picture[] LastDayPictures => [.. lastDayPictures];

    private static IapMain Shop => UiManager.Instance.iapMain;

    private static void Collect() => Shop.BtnDailyRewardCollect();

    private static Entity Hand(Button over) =>
        over.Icon(Glyphs.Hand, 72f).CenteredOn(Anchor.Right, 14f, -14f).Bobbing().Hidden().Named("Hand").Entity;

    // The whole screen is its button, so the held player always has a way on, whatever the HUD is showing.
    private static Entity Invitation(Entity root)
    {
        // Modal - 1 is 29, which is above the sheets at 20 but below the modals at 30, so the
        // reward screen opens over the invitation.
        Canvas canvas = root.Screen("DailyInvitation", UiOrder.Modal - 1).Hidden();
        Picture backdrop = canvas.Backdrop();
        canvas.Layer("Open daily reward").Pressable().OnClick(() => Shop.BtnOpenDailyRewardUi()).ShowsState = false;
        Stack column = backdrop.Column(24f).PoppingIn();
        column.Caption("A gift is waiting for you!", 46f);
        column.Showcase(OfferArt.Gift, 260f).Pulsing().Icon(Glyphs.Hand, 110f).CenteredOn(Anchor.BottomRight, -20f, 30f)
            .Bobbing();
        column.Caption("Tap to open", 32f);
        return canvas.Entity.With(new HoldsPlayer());
    }

    /// <summary>
    /// Shows only the first entry of a day's resources. Days other than the token and pet days
    /// index Resources directly, so each needs at least one entry there.
    /// </summary>
    private static (Sprite Icon, string Amount) RewardOf(int day) => day switch
    {
        DailyRewards.TokenDay => (Glyphs.Token, $"x{DailyRewards.Tokens}"),
        DailyRewards.PetDay => (OfferArt.DailyChest, "Grand prize"),
        _ => (DailyRewards.Resources[day][0].Kind.Icon(), $"x{DailyRewards.Resources[day][0].Amount}"),
    };

    /// <summary>
    /// Returns the veil, which holds the tick, so switching that one entity shows or hides both. It
    /// starts visible, unlike the hands.
    /// </summary>
    private static Entity Tick(UiElement over, float size)
    {
        Picture veil = over.Image(Skins.Rounded).Tinted(Color.White.WithAlpha(0.55f)).Covering().Named("Claimed");
        veil.Icon(Glyphs.Tick, size).Tinted(Palette.Go.Lighter(0.3f));
        return veil.Entity;
    }

    private DailyClaimData Slot(int day, UiElement week, UiElement steps)
    {
        bool isLast = day == DailyRewards.PetDay;
        (Sprite icon, string amount) = RewardOf(day);
        Stack tile = week.Tile(gap: isLast ? 26f : 0f).Named($"Day {day + 1}");
        // The last tile stands as tall as the two grid rows beside it: 2 × 166 plus the gap
        // between them.
        if (isLast)
            tile.Sized(172f, Tile.Y * 2f + Boxes.Gap);
        tile.Caption($"Day {day + 1}", isLast ? 32f : 24f);
        Picture large = isLast ? tile.Showcase(icon, 136f) : tile.Icon(icon, 76f);
        tile.Caption(amount, 26f);
        // The tile does not pass its day, so tapping any of them makes the same claim.
        tile.Pressable().OnClick(Collect).ShowsState = false;

        Button step = steps.Image(Skins.Well, 72f, 72f).Named($"Step {day + 1}").Pressable()
            .OnClick(() => Shop.BtnOpenDailyRewardUi());
        step.ShowsState = false;
        step.Image(ReadyTile).Covering();
        Picture small = step.Icon(icon, 56f);
        step.Entity.Add(new ClipPlayer(Motions.Pulse));
        if (isLast)
            lastDayPictures.AddRange(large, small);
        // The button and tickMark belong to the strip's step; btnImg, imgAnim and tickMarkBig
        // belong to the modal's tile. The ticks are made last so that they lie over the pictures
        // and captions.
        return new DailyClaimData
        {
            button = step,
            tickMark = Tick(step, 48f),
            btnImg = tile.Entity.Get<Picture>(),
            imgAnim = large.Entity.Add(new ClipPlayer(Motions.Pulse)),
            tickMarkBig = Tick(tile, 92f),
        };
    }
}
