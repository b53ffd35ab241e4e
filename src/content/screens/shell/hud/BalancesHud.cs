/*
 * Builds the coin and token chips, the refusal notice and the bursts that fly to the chips, and
 * gathers their labels, clip players and entities into one PersistentCanvas. Build takes the start
 * button ready-made, because the result carries it, and the coin label it returns becomes the
 * target of the play area's coin bursts. Both canvases stay disabled until the hub's play event,
 * while what is on them remains active.
 */
namespace Thawline.Content;

/// <summary>The coins and tokens in the upper left corner, and what happens there when they change.</summary>
internal static class BalancesHud
{
    private const float ChipHeight = 54f;

    /// <summary>The notice's width, and where it stands: over the player, or below the side docks when they leave no room.</summary>
    private const float NoticeWidth = 330f, AbovePlayer = 150f, BelowSideDocks = -220f;

    /// <summary>
    /// Key times are shares of the clip: the shake settles at 0.26 × 1.6 s, about 0.42 s, and the
    /// fade starts at 1.28 s.
    /// </summary>
    private static readonly Clip Refusal = Clips.Once("No coins", 1.6f)
        .Move(Clip.Self, (0f, 0f, 0f, 0f), (0.05f, 12f, 0f, 0f), (0.12f, -10f, 0f, 0f), (0.19f, 7f, 0f, 0f), (0.26f, 0f, 0f, 0f))
        .Drive(Clip.Self, UiClips.SetAlpha, (0f, 1f), (0.8f, 1f), (1f, 0f));

    private static readonly Clip Drop = Clips.Once("Coin drop", 0.6f)
        .Move(Clip.Self, (0f, 0f, 0f, 0f), (0.25f, 10f, 8f, 0f), (1f, 28f, -110f, 0f))
        .Spin(Clip.Self, yaw: 360f)
        .Drive(Clip.Self, UiClips.SetAlpha, (0f, 1f), (0.6f, 1f), (1f, 0f));

    public static PersistentCanvas Build(Map map, Entity persistent, Button start)
    {
        Canvas canvas = persistent.Screen("Balances", UiOrder.Balances).ShownFromPlay(map.Ui);
        Stack row = canvas.Row(10f).Sized(HudLayout.BalancesWidth, HudLayout.TopHeight).Aligned(Anchor.Left)
            .Pinned(Anchor.TopLeft, HudLayout.Margin, -HudLayout.Margin);
        Chip coins = row.Chip(Glyphs.Coin, height: ChipHeight).Named("Coins");
        Chip tokens = row.Chip(Glyphs.Token, height: ChipHeight).Named("Tokens");

        Stack notice = canvas.Warning("Not enough coins", Glyphs.Coin).CenteredOn(Anchor.Center, 0f, AbovePlayer).Named("No coins");
        // Worked out anew each frame, so the notice moves when the window's width changes.
        notice.Entity.Add(new EachFrame(() => notice.Rect.AnchoredPosition = new Vector2(0f, NoticeHeight())));
        map.Ui.coinDrop = coins.Icon.Icon(Glyphs.Coin, ChipHeight * 0.8f).Unseen().Playing(Drop);
        Canvas flyIns = persistent.Screen("Balance gains", UiOrder.FlyIns).ShownFromPlay(map.Ui);

        return persistent.Add(new PersistentCanvas
        {
            btn = start,
            coinTxt = coins.Label,
            ziziReTxt = tokens.Label,
            coinAnim = coins.Playing(UiClips.Bump),
            noMoneyAnim = notice.Unseen().Playing(Refusal),
            partCoinGet = Gain(flyIns, coins),
            addZizireAnim1 = Gain(flyIns, tokens),
        });
    }

    /// <summary>
    /// Both side docks with their margins take 2 × (214 + 14) = 456 units, so the notice stays
    /// above the player from a width of 786 units.
    /// </summary>
    private static float NoticeHeight() =>
        Canvas.ScreenUnits.X - 2f * (HudLayout.SideWidth + HudLayout.Margin) >= NoticeWidth ? AbovePlayer : BelowSideDocks;

    /// <summary>
    /// Hidden until its entity is switched on, which starts the burst. The chip must be named
    /// beforehand, since its name goes into this one's.
    /// </summary>
    private static Entity Gain(Canvas canvas, Chip balance) => canvas
        .Put(new UiParticles
        {
            Sprite = balance.Icon.Sprite,
            Attractor = balance.Icon.Entity,
            Shuns = SurvivalHud.Figure,
            Count = 6,
            IconSize = 42f,
            Seconds = 0.85f,
            PlaysWhenEnabled = true,
        })
        .Named($"{balance.Entity.Name} gained").Hidden().Entity;
}
