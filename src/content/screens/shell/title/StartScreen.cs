namespace Thawline.Content;

/// <summary>The title over the live map. Its button begins play, and so does a drag anywhere else.</summary>
internal static class StartScreen
{
    /// <summary>Where the title's middle is, high enough that the level's ribbon below it clears the player.</summary>
    public static readonly Vector2 TitleAnchor = new(0.5f, 0.82f);

    private const float LogoWidth = 540f, LogoHeight = 175f, NameSize = 30f, NameHeight = 40f, RibbonAir = 6f;

    /// <summary>How far below the title's middle the level's ribbon hangs, just under the land's name.</summary>
    public static float RibbonDrop => (LogoHeight + NameHeight) / 2f + RibbonAir + Panels.RibbonHeight / 2f;

    /// <summary>Returns the start button.</summary>
    public static Button Build(Map map, Entity parent, PlayCanvas play)
    {
        Canvas canvas = parent.Screen("Start", UiOrder.Hud);
        canvas.Image(TitleArt.Shade).Covering();

        Stack title = canvas.Column(0f).CenteredOn(TitleAnchor).Named("Title");
        title.Image(TitleArt.Logo, LogoWidth, LogoHeight).Bobbing(4f);
        title.Caption(map.Land.Name, NameSize).AtLeast(0f, NameHeight);

        Stack foot = canvas.Column(10f).CenteredOn(new Vector2(0.5f, 0.16f), 0f, 44f);
        Button start = foot.Button("Play", Palette.Go, Glyphs.Play, 100f).Sized(290f, 0f).Pulsing(0.03f).OnClick(map.Ui.Play);
        Chip hint = foot.Amount(Glyphs.Hand, "Drag to move", 42f).Named("Drag hint");
        hint.Icon.Bobbing(3f);
        play.disableHandTuto = hint.Entity.Add(new DisableSelf());

        map.Ui.OnLeavingTitle(() => canvas.Entity.SetActive(false));
        return start;
    }

    /// <summary>The title gives way to a countdown, or straight to play.</summary>
    public static void OnLeavingTitle(this UiManager hub, Action action)
    {
        hub.beforePlay.Add(action);
        hub.play.Add(action);
    }
}
