/*
 * Asks the player to confirm or cancel a sample purchase and passes the choice to a callback. Each
 * Ask builds its own modal outside the running scene, with a GameHold on its root, and shows it
 * once it is complete. Both buttons end in the local Answer.
 */
using Thawline.Services;

namespace Thawline.Content;

/// <summary>The local store's question before a purchase. The game waits behind it.</summary>
public sealed class PurchaseDialog : IPurchaseDialog
{
    /// <summary>
    /// These name the button entities and differ from the labels shown, "Confirm" and "Cancel".
    /// </summary>
    public const string ConfirmName = "Confirm purchase";
    public const string CancelName = "Cancel purchase";

    public void Ask(StoreProduct product, Action<bool> answer)
    {
        Panel panel = Scenes.Lasting.Modal("Sample store", "Sample store", color: Palette.Teal, order: UiOrder.Ads);
        panel.Root.Add(new GameHold());

        Stack goods = panel.Body.Card();
        goods.Icon(Glyphs.Shop, 84f);
        Stack words = goods.Column(2f).Aligned(Anchor.Left).Grow();
        words.Paragraph(product.Title, 30f).Aligned(Anchor.Left).Bold = true;
        words.Note(Describe(product.Type));
        goods.Caption(product.PriceText, 36f).Tinted(Palette.Coin);
        panel.Body.Paragraph("This store only pretends.\n<b>No money is charged.</b>");

        Stack buttons = panel.Body.Row(20f);
        buttons.Button("Cancel", Palette.Warning).AtLeast(220f, 76f).Named(CancelName).OnClick(() => Answer(false));
        buttons.Button("Confirm").AtLeast(220f, 76f).Named(ConfirmName).OnClick(() => Answer(true));
        panel.Root.SetActive(true);

        // The dialog is destroyed before the callback runs, and its hold on the game goes with it.
        void Answer(bool agreed)
        {
            panel.Root.Destroy();
            answer(agreed);
        }
    }

    /// <summary>
    /// A type without a case of its own is described as one that can be bought again.
    /// </summary>
    private static string Describe(ProductType type) => type switch
    {
        ProductType.Subscription => "Subscription",
        ProductType.NonConsumable => "Yours to keep",
        _ => "Can be bought again",
    };
}
