namespace Thawline.Content;

/// <summary>Tells the player of trouble with the saved game, over whatever scene runs, until they have acknowledged it.</summary>
public sealed class SaveNotice : Component, IUpdate
{
    private const float Width = 560f;

    private readonly Func<string?> read;
    private readonly Stack card;
    private readonly Label text;
    private string? shown;

    private SaveNotice(Canvas screen, Func<string?> read)
    {
        this.read = read;
        card = screen.Tile(Palette.Paper, Boxes.Gap).Padded(22f).Pinned(Anchor.Top, y: -96f).Blocking().PoppingIn().Hidden();
        card.Caption("Your saved game").Tinted(Palette.Coin);
        text = card.Text(size: 24f).Wrapped(Width);
        card.Button("OK", height: 64f).OnClick(() => card.Hidden());
    }

    /// <param name="read">Gives the present trouble, or null for none. It is asked every frame.</param>
    public static void Install(Func<string?> read)
    {
        Canvas screen = new Entity("Notices").Screen("Save notice", UiOrder.Cover + 1);
        Scenes.KeepAcrossLoads(screen.Entity.With(new SaveNotice(screen, read)));
    }

    public void OnUpdate()
    {
        if (read() == shown)
            return;
        text.Text = (shown = read()) ?? "";
        card.Entity.SetActive(shown is not null);
    }
}
