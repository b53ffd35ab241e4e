/*
 * Builds the panels that make a single kind of offer, such as the starter pack, no ads, free
 * tokens and companions. Most start in ShopPopup or RewardPopup, which differ in whether IapMain
 * or RvAdsMain does the closing, and then fill the panel's body from top to bottom. Each panel
 * method returns the root entity, with a label beside it where the caller must write a number. Buy
 * buttons are made by the Shelf passed in, which keeps a row for each, so a panel built with
 * another Shelf would be missing from the first one's RowsOf.
 */
using static Thawline.Game.Products;

namespace Thawline.Content;

/// <summary>The panels that each make one offer. Every one of them can be left by its "Close" or "Collect" button.</summary>
public static class OfferPopups
{
    private const float RewardWidth = 680f;

    /// <summary>
    /// Looked up when a button is pressed, not while the panels are built, so building them does
    /// not need UiManager to be ready.
    /// </summary>
    private static IapMain Shop => UiManager.Instance.iapMain;

    private static RvAdsMain Offers => UiManager.Instance.rvAdsMain;

    public static Entity Starter(Entity root, Shelf shelf)
    {
        Panel panel = ShopPopup(root, "StarterOffer", "Starter Pack", Palette.Ember);
        panel.Body.Showcase(OfferArt.OfProduct(StarterPack), 230f).Bobbing(5f);
        Shelf.Perks(panel.Body.Well(), OfferArt.PerksOf(StarterPack), 70f);
        return Sell(panel, shelf, StarterPack);
    }

    /// <summary>
    /// Each product has its own card, and each card is what leaves when its product is owned, so
    /// buying one does not take the other card away.
    /// </summary>
    public static Entity NoAdsChoice(Entity root, Shelf shelf)
    {
        Panel panel = ShopPopup(root, "NoAdsOffer", "Play in Peace", Palette.Warning, 660f);
        panel.Body.Paragraph("Remove banners and ad breaks for good.\nVideos for rewards stay your choice.");
        shelf.Strip(panel.Body, NoAds1, Color.White, "No banners, no ad breaks");
        shelf.Banner(panel.Body, NoAdsZizire1, Palette.Token.Lighter(0.45f), "With tokens on top", "BONUS");
        return panel.Root;
    }

    public static Entity NoAdsDiscount(Entity root, Shelf shelf)
    {
        Panel panel = ShopPopup(root, "NoAdsDiscount", "Play in Peace", Palette.Warning);
        // The discount here and in the paragraph below is fixed text. The price on the button is
        // set separately through the shelf's row, so a change of product or price must be matched
        // here by hand.
        panel.Body.Showcase(Glyphs.NoAds, 200f).Badge("-50%", Palette.Go, 64f)
            .CenteredOn(Anchor.BottomRight, 10f, 36f).Tilted(10f).Pulsing();
        panel.Body.Paragraph("Thanks for coming back! Remove banners and ad breaks for good, at half the price.");
        return Sell(panel, shelf, NoAdsDis);
    }

    /// <summary>
    /// The picture is fixed, but the number of tokens is not set here: the caller writes it into
    /// the returned label.
    /// </summary>
    public static (Entity Root, Label Amount) FreeTokens(Entity root)
    {
        Panel panel = ShopPopup(root, "FreeTokens", "A Gift", Palette.Token, 540f);
        panel.Body.Showcase(OfferArt.OfProduct("Zizire2"), 190f);
        Label amount = panel.Body.Amount(Glyphs.Token, size: 76f).Label;
        panel.Body.Paragraph("A token pays for any offer at once, with no video to watch.");
        panel.Body.Button("Claim").Pulsing().OnClick(() => Shop.BtnClaimFreeZizire());
        return (panel.Root, amount);
    }

    /// <summary>Leads to the free tokens, for a player who never had any.</summary>
    public static void FreeTokensCard(Stack parent)
    {
        Stack card = parent.Card(Palette.Go.Lighter(0.55f));
        card.Icon(OfferArt.Gift, 72f);
        card.Caption("Try tokens for free", 28f).Aligned(Anchor.Left).Grow();
        card.Button("FREE", height: 62f).Named("Free tokens").Pulsing().OnClick(() =>
        {
            // This card stands in the shop and also in TokenScreen, which RvAdsMain closes, so the
            // ad panels are closed before the free tokens are shown.
            Offers.CloseAdUi();
            Shop.ShowSkipFree();
        });
        // The check sits on the parent, not on the card it hides, so it does not depend on the
        // card being active.
        parent.Entity.Add(new EachFrame(() => card.Entity.SetActive(!IsOwned(HaveZizire))));
    }

    /// <summary>
    /// Adds no close button, which leaves "Collect" as the way out. The caller writes the number of
    /// days into the returned label, beside the gifts of a single day.
    /// </summary>
    public static (Entity Root, Label Days) SubscriptionGifts(Entity root)
    {
        Panel panel = root.Modal("VipGifts", "VIP Gifts", 580f, Palette.Ember);
        panel.Body.Showcase(OfferArt.OfProduct(SubVip), 170f);
        panel.Body.Text("Your gifts for each day away");
        Stack row = panel.Body.Well().Row().Wide();
        Shelf.Perks(row, OfferArt.SubscriptionDay).Grow();
        Label days = row.Caption(size: 52f).Tinted(Palette.Coin);
        panel.Body.Button("Collect").Pulsing().OnClick(() => Shop.BtnCollectSub());
        return (panel.Root, days);
    }

    public static Entity TokenScreen(Entity root, Shelf shelf)
    {
        Panel panel = RewardPopup(root, "TokenOffer", "Skip the Videos", Palette.Token);
        panel.Body.Paragraph("One <icon=token> pays for any offer, with no video.");
        // Three cells of 192 take 576 of the 680 width, leaving 104 for gaps and margins. Take(3)
        // below keeps the packs to one row and accepts a shorter table.
        Grid grid = panel.Body.Cells(192f, 288f, columns: 3);
        foreach (ProductTable.Product pack in ProductTable.TokenPacks.Take(3))
            shelf.Pack(grid, pack, Shelf.TokenTint, Glyphs.Token);
        FreeTokensCard(panel.Body);
        return panel.Root;
    }

    public static Entity Companions(Entity root, Shelf shelf)
    {
        Panel panel = RewardPopup(root, "CompanionOffer", "Friends for Good", Palette.Teal);
        panel.Body.Paragraph("No more waiting, and no more goodbyes.");
        shelf.Banner(panel.Body, RiderPack, Palette.Grass.Lighter(0.35f), "Three rides, yours to keep");
        shelf.AllPets(panel.Body);
        return panel.Root;
    }

    /// <summary>Goes away by itself, when the ad begins.</summary>
    public static (Entity Root, Label Coins) AdBreak(Entity root)
    {
        // Has no button of its own, so whoever holds the returned root must hide it. It is the one
        // panel here that asks for a sort order.
        Panel panel = root.Modal("AdBreak", "Ad Break", 500f, order: UiOrder.Prompt);
        panel.Body.Showcase(OfferArt.OfProduct("Coin3"), 190f);
        Label coins = panel.Body.Amount(Glyphs.Coin, size: 84f).Label;
        panel.Body.Paragraph("Warm your hands for a moment. These are for your trouble!");
        return (panel.Root, coins);
    }

    /// <summary>
    /// The row is both the button's parent and what leaves once the product is owned, so the button
    /// goes and the rest of the panel stays.
    /// </summary>
    private static Entity Sell(Panel panel, Shelf shelf, string key)
    {
        Stack foot = panel.Body.Row();
        shelf.BuyButton(foot, key, foot, height: 84f).Pulsing(0.04f);
        return panel.Root;
    }

    /// <summary>
    /// Use this when IapMain is to do the closing, and RewardPopup when RvAdsMain is. The close
    /// button calls that object and does not hide the panel itself.
    /// </summary>
    private static Panel ShopPopup(Entity root, string name, string title, Color color, float width = 600f)
    {
        Panel panel = root.Modal(name, title, width, color);
        panel.CloseButton(() => Shop.BtnCloseAll());
        return panel;
    }

    private static Panel RewardPopup(Entity root, string name, string title, Color color)
    {
        Panel panel = root.Modal(name, title, RewardWidth, color);
        panel.CloseButton(() => Offers.CloseAdUi());
        return panel;
    }
}
