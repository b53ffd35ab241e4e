/*
 * Checks each frame for something to tell the player and shows it on a single card. Save trouble
 * comes first and replaces a card that is already up, while the notices wait until no card is left
 * and then appear one by one, in order.
 */
namespace Thawline.Content;

/// <summary>Shows the <see cref="Notices"/> and any trouble with the save over any scene, each until acknowledged.</summary>
internal sealed class NoticeCard(IPrefStore save) : Component, IUpdate
{
    private const float Width = 560f;

    private Entity? card;
    private string? saveTrouble;
    private int noticesShown;

    public static void Install(IPrefStore save) => Scenes.Lasting.Child("Notices").Add(new NoticeCard(save));

    public void OnUpdate()
    {
        // The trouble is remembered as it is shown, so the same text does not return after OK.
        if (save.Notice != saveTrouble)
            Show("Your saved game", saveTrouble = save.Notice);
        else if (!card.Exists() && noticesShown < Notices.All.Count)
            Show("Please note", Notices.All[noticesShown++]);
    }

    private void Show(string title, string? text)
    {
        // A null text means the trouble is over: the old card goes and no new one is made.
        card?.Destroy();
        if (text is null)
            return;
        Canvas screen = new Entity("Notice").Screen("Notice", UiOrder.Cover + 1);
        Stack paper = screen.Tile(Palette.Paper, Boxes.Gap).Padded(22f).Pinned(Anchor.Top, y: -96f).Blocking().PoppingIn();
        paper.Caption(title).Tinted(Palette.Coin);
        paper.Text(text, 24f).Wrapped(Width);
        paper.Button("OK", height: 64f).OnClick(() => screen.Entity.Destroy());
        card = Entity.Adopt(screen.Entity);
    }
}
