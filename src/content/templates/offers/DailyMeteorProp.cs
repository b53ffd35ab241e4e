namespace Thawline.Content;

/// <summary>The daily meteor, whole and broken, with its sign and its HUD button.</summary>
public static class DailyMeteorProp
{
    private const float Reach = 2f;

    public static Entity Build(Hud hud, Entity sky, Entity crater, Entity view)
    {
        Entity root = new Entity("Daily meteor").StandingRoom(Reach);
        Entity whole = root.Child("Whole", Vector3.UnitY * 0.6f);
        whole.Show(OfferModels.Meteor).Playing(Clips.Loop("Tumble", 1.6f).Spin(Clip.Self, roll: 360f));
        whole.Emit(Fx.MeteorTrail);
        Entity broken = root.Show(OfferModels.BrokenMeteor);
        broken.Emit(Fx.Sparkle, At(0f, 1f, 0f));

        // A low row rather than a tall card, so that the sign hides little of the rocks behind the meteor. The player walks
        // up to the meteor to claim it and reads the wait beside it, so it rises over him rather than cover him.
        Stack sign = root.Bubble(new Vector3(0f, 2.1f, 0f)).OverPlayer().Bobbing(4f);
        Picture reward = sign.Icon(null, 56f);
        Stack words = sign.Column(0f);
        words.Text("Free gift", 18f).Bold = true;
        Button button = hud.Buttons.DockButton("Meteor gift", OfferArt.MeteorRock, "", Palette.Token).Hidden();
        var meteor = root.Add(new MeteorDaily
        {
            dailyMeteor = [.. OfferTable.MeteorGifts.Select(gift => new DailyMeteorData(gift, IconOf(gift)))],
            camMeteorDrop = view,
            animStartPos = sky,
            animEndPos = crater,
            meteorOne = whole,
            meteorBreak = broken,
            blastPart = root.Emit(Fx.MeteorImpact, plays: false).Entity,
            uiCanvas = sign.Root,
            rewardImg = reward,
            timerTxt = words.Caption(size: 22f).AtLeast(84f, 0f),
            timerUiTxt = button.CaptionLabel,
            uiBtn = button.Entity,
        });
        button.OnClick(meteor.BtnShowDailyMeteor).Entity.Add(new ShownWhile(() => meteor.canGive, button.Badge().Entity));
        return root;
    }

    private static Sprite IconOf(string gift) => gift switch
    {
        nameof(AnimalType.HoverBoard) => OfferArt.Of(AnimalType.HoverBoard),
        nameof(PowerTypes.FlameThrower) => OfferArt.Of(PowerTypes.FlameThrower),
        Products.Zizire => Glyphs.Token,
        _ => OfferArt.OfProduct(gift),
    };
}
