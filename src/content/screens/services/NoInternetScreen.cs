/*
 * Builds a dialog with two views, the offline message and a "checking" message, and hands both and
 * the dialog's root to a CheckConnection on the owner. Nothing here opens the dialog; that is left
 * to the component. Install does this for a map's managers.
 */
namespace Thawline.Content;

/// <summary>The dialog that blocks a map while the connection probe fails.</summary>
public static class NoInternetScreen
{
    public static void Install(Map map) => Build(map.Managers);

    public static CheckConnection Build(Entity owner)
    {
        Panel panel = owner.Modal("No internet", "No internet", 540f, Palette.Warning, UiOrder.NoInternet);
        Stack offline = panel.Body.Column(16f).Wide().Named("Offline");
        offline.Icon(Glyphs.Signal, 140f).Icon(Glyphs.Alert, 64f).CenteredOn(Anchor.BottomRight, -16f, 28f);
        offline.Paragraph("The connection is snowed under.\nCheck your network to play on.");

        // The minimum height keeps the dialog from shrinking much when this shorter view takes
        // over.
        Stack checking = panel.Body.Column(16f).Wide().AtLeast(0f, 310f).Hidden().Named("Checking");
        checking.Icon(Glyphs.Snowflake, 140f).Spinning(120f);
        checking.Paragraph("Checking the connection...");

        CheckConnection check = owner.Add(new CheckConnection
        {
            NoInternetDialog = panel.Root,
            NoInternetBg = offline.Entity,
            CheckingConnection = checking.Entity,
        });
        // Added only now because its handler needs the component, which in turn needs the offline
        // column. The views are swapped before the component is called.
        offline.Button("Try again", Palette.Go, Glyphs.Retry).OnClick(() =>
        {
            offline.Entity.SetActive(false);
            checking.Entity.SetActive(true);
            check.QuitGame();
        });
        return check;
    }
}
