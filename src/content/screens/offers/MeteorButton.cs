namespace Thawline.Content;

/// <summary>The burning button that drifts across the screen, and the three points of its way.</summary>
public sealed class MeteorButton
{
    private const float OutOfSight = 72f, Lane = 168f;

    /// <summary>The height at which it leaves by the left edge, above any banner at the bottom.</summary>
    private const float ExitHeight = 150f;

    public MeteorButton(UiElement layer)
    {
        // It is in view for much of the game, so it falls down the left, clear of the sheets and the player, and leaves
        // by the side: in a tall window the banner spans the whole bottom.
        Start = layer.Box(name: "Meteor start").CenteredOn(Anchor.TopLeft, Lane, OutOfSight);
        Middle = layer.Box(name: "Meteor middle").CenteredOn(new Vector2(0.02f, 0.45f), Lane);
        End = layer.Box(name: "Meteor end").CenteredOn(Anchor.BottomLeft, -OutOfSight, ExitHeight);
        Root = layer.Box(100f, 100f).Hidden().Named("Flying meteor").Pressable()
            .OnClick(() => UiManager.Instance.rvAdsMain.ShowMeteorRvAds());

        // It is slow, and must pass behind the HUD's buttons rather than take their taps.
        Root.Entity.SiblingIndex = 0;
        UiRect body = Root.Layer("Body").Bobbing(6f);
        body.Entity.LocalScale = new Vector3(0.8f);
        UiRect mirror = body.Layer("Dive").Tilted(-42f).Layer("Mirror");
        mirror.Entity.LocalScale = new Vector3(-1f, 1f, 1f);
        mirror.Image(OfferArt.Comet, 200f, 170f).CenteredOn(Anchor.Center, 36f, 21f).Pulsing(0.025f);
        Icon = body.Icon(null, 80f);
        Amount = body.Caption(size: 30f).CenteredOn(Anchor.Bottom, 0f, -8f);
        Badge = body.Icon(null, 48f).CenteredOn(Anchor.TopLeft, 0f, -10f).Tilted(12f);
    }

    public Button Root { get; }

    public Picture Icon { get; }

    public Label Amount { get; }

    public Picture Badge { get; }

    public UiRect Start { get; }

    public UiRect Middle { get; }

    public UiRect End { get; }
}
