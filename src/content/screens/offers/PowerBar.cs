namespace Thawline.Content;

/// <summary>The time left of a power, a ride or a rented pet, on the HUD. It starts hidden.</summary>
public sealed record PowerBar(Picture Fill, Label Seconds, Picture Icon)
{
    public static PowerBar In(Hud hud, string name, Sprite icon, Color color)
    {
        UiRect frame = hud.Powers.Box(name: $"{name} timer").Hidden().PoppingIn();
        frame.Image(Skins.Plate).Covering(new Insets(14f, 4f, 0f, 4f));
        Picture fill = frame.Image(Skins.Filling(color)).Covering(new Insets(34f, 9f, 5f, 9f));
        fill.CornerScale = 2f;
        Label seconds = frame.Caption(size: 26f).CenteredOn(Anchor.Center, 22f);
        return new PowerBar(fill, seconds, frame.Icon(icon, 60f).Pinned(Anchor.Left, -2f));
    }
}
