namespace Thawline.Content;

/// <summary>The burning button that drifts across the screen, and the three points of its way.</summary>
public sealed class MeteorButton
{
    private const float OutOfSight = 110f;

    public MeteorButton(UiElement layer)
    {
        // It comes from the left, since the panel of the station that calls it stands at the right.
        Start = layer.Box(name: "Meteor start").CenteredOn(new Vector2(0f, 0.78f), -OutOfSight);
        Middle = layer.Box(name: "Meteor middle").CenteredOn(new Vector2(0.5f, 0.68f));
        End = layer.Box(name: "Meteor end").CenteredOn(new Vector2(1f, 0.6f), OutOfSight * 1.5f);
        Root = layer.Box(124f, 124f).Hidden().Named("Flying meteor").Pressable()
            .OnClick(() => UiManager.Instance.rvAdsMain.ShowMeteorRvAds());

        // It is slow, and must pass behind the HUD's buttons rather than take their taps.
        Root.Entity.SiblingIndex = 0;
        UiRect body = Root.Layer("Body").Bobbing(6f);
        UiRect mirror = body.Layer("Mirror");
        mirror.Entity.LocalScale = new Vector3(-1f, 1f, 1f);
        mirror.Image(OfferArt.Comet, 200f, 170f).CenteredOn(Anchor.Center, 36f, 21f).Pulsing(0.025f);
        Icon = body.Icon(null, 80f);
        Amount = body.Caption(size: 30f).CenteredOn(Anchor.Bottom, 0f, 4f);
        Badge = body.Icon(null, 48f).CenteredOn(Anchor.TopLeft, 12f, -16f).Tilted(12f);
    }

    public Button Root { get; }

    public Picture Icon { get; }

    public Label Amount { get; }

    public Picture Badge { get; }

    public UiRect Start { get; }

    public UiRect Middle { get; }

    public UiRect End { get; }
}
