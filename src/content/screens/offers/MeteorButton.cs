namespace Thawline.Content;

/// <summary>The burning button that drifts down the window, and the three points of its way.</summary>
public sealed class MeteorButton
{
    /// <summary>
    /// Where the art reaches, in its own units, from the middle of the rock: the tail rises up and to the left, the
    /// amount hangs below and the badge sits on the upper left.
    /// </summary>
    public static readonly Rect Reach = new(new Vector2(-78f, -84f), new Vector2(146f, 254f));

    public MeteorButton(Hud hud, Entity player)
    {
        // Signs give way where it passes, as they do for the docks. The course lies behind the docks, so that the slow
        // button never takes their taps.
        UiRect course = hud.Canvas.Put(new KeptClear()).Covering().Named("Meteor course").Rect;
        course.Entity.SiblingIndex = 0;
        hud.Meteor = course;
        Start = hud.Canvas.Box(name: "Meteor start").Pinned(Anchor.BottomLeft);
        Middle = hud.Canvas.Box(name: "Meteor middle").Pinned(Anchor.BottomLeft);
        End = hud.Canvas.Box(name: "Meteor end").Pinned(Anchor.BottomLeft);
        Root = course.Box(Reach.Size.X, Reach.Size.Y).Pinned(Anchor.BottomLeft).Hidden().Named("Flying meteor").Pressable()
            .OnClick(() => UiManager.Instance.rvAdsMain.ShowMeteorRvAds());
        Root.Rect.Pivot = Anchor.Center;
        Root.Entity.Add(new PopIn());

        Body = Root.Box(Reach.Size.X, Reach.Size.Y, "Body").CenteredOn(Anchor.Center);
        UiRect rock = Body.Box(100f, 100f, "Rock").CenteredOn(Anchor.Center, -Reach.Center.X, -Reach.Center.Y).Bobbing(6f);
        UiRect mirror = rock.Layer("Dive").Tilted(-42f).Layer("Mirror");
        mirror.Entity.LocalScale = new Vector3(-1f, 1f, 1f);
        mirror.Image(OfferArt.Comet, 200f, 170f).CenteredOn(Anchor.Center, 36f, 21f).Pulsing(0.025f);
        Icon = rock.Icon(null, 80f);
        Amount = rock.Caption(size: 30f).CenteredOn(Anchor.Bottom, 0f, -8f);
        Badge = rock.Icon(null, 48f).CenteredOn(Anchor.TopLeft, 0f, -10f).Tilted(12f);
        course.Entity.Add(new MeteorCourse(hud, player, this));
    }

    public Button Root { get; }

    /// <summary>The art, scaled to the room that the HUD leaves it.</summary>
    public UiRect Body { get; }

    public Picture Icon { get; }

    public Label Amount { get; }

    public Picture Badge { get; }

    public UiRect Start { get; }

    public UiRect Middle { get; }

    public UiRect End { get; }
}
