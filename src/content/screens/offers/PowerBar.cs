namespace Thawline.Content;

/// <summary>The time left of a power, a ride or a rented pet, on the HUD. It starts hidden.</summary>
public sealed record PowerBar(Picture Fill, Label Seconds, Picture Icon)
{
    /// <summary>Three to a row, so that they stay readable in a narrow window.</summary>
    public static Grid Rack(Hud hud) => hud.Powers.Cells(152f, 46f, columns: 3, gap: 4f).Named("Timers");

    public static PowerBar In(Grid rack, string name, Sprite icon, Color color)
    {
        UiRect frame = rack.Box(name: $"{name} timer").Hidden().PoppingIn();
        frame.Image(Skins.Plate).Covering(new Insets(14f, 4f, 0f, 4f));
        Picture fill = frame.Image(Skins.Filling(color)).Covering(new Insets(34f, 9f, 5f, 9f));
        fill.CornerScale = 2f;
        Label seconds = frame.Caption(size: 24f).CenteredOn(Anchor.Center, 22f);
        return new PowerBar(fill, seconds, frame.Icon(icon, 54f).Pinned(Anchor.Left, -2f));
    }
}
