namespace Thawline.Content;

/// <summary>The time left of a power, a ride or a rented pet, on the HUD. It starts hidden.</summary>
public sealed record PowerBar(Picture Fill, Label Seconds, Picture Icon)
{
    public static PowerBar In(UiElement dock, string name, Sprite icon, Color color)
    {
        UiRect frame = dock.Box(176f, 52f, $"{name} timer").Hidden().PoppingIn();
        frame.Image(Skins.Plate).Covering(new Insets(14f, 7f, 0f, 7f));
        Picture fill = frame.Image(Skins.Filling(color)).Covering(new Insets(36f, 12f, 5f, 12f));
        fill.CornerScale = 2f;
        return new PowerBar(fill, frame.Caption(size: 24f).CenteredOn(Anchor.Center, 24f), frame.Icon(icon, 60f).Pinned(Anchor.Left, -4f));
    }
}
