/*
 * Buys through the local store and checks what reaches the player: amounts, prices, lasting
 * ownership, and what remains after a restart. Purchases go through the shop's buttons and the
 * purchase dialog, while a few tests report a product straight to Shop.ProcessPurchase to play a
 * repeated or early answer from the store. Resume restarts on the same save, so a purchase lost or
 * granted twice shows in the balances afterwards.
 */
using Thawline.Services;
using static Thawline.Game.CollectableTypes;

namespace Thawline.Tests;

public sealed class PurchaseTests
{
    private const int NewPlayersCoins = 150;

    [Fact]
    public void EveryConsumableGrantsItsAmountAtItsShownPrice()
    {
        using Driver game = Town();
        game.TapButton("Open shop");
        foreach (ProductTable.Product product in ProductTable.All.Where(each => each.Type == ProductType.Consumable))
        {
            // Purchases pile up in one game, so each is judged by the difference it makes.
            int[] before = Wealth();
            game.Buy(product.Key);

            int n = product.Amount;
            // The key's first letter tells the kind. C adds coins and Z tokens; the rest add the
            // amount to both meat and lather, and Meat3 to diamonds as well.
            int[] expected = product.Key[0] switch
            {
                'C' => [n, 0, 0, 0, 0],
                'Z' => [0, n, 0, 0, 0],
                _ => [0, 0, n, n, product.Key == "Meat3" ? n : 0],
            };
            Assert.Equal(expected, Wealth().Zip(before, (now, was) => now - was));
            Assert.Equal($"${product.Dollars}", Shop.allConsumables.First(row => row.name == product.Key).priceTxt!.Text);
        }

        static int[] Wealth() => [UiManager.TotalCoins, UiManager.Zizire, .. Held(Meat, Lather, Diamond)];
    }

    /// <summary>
    /// A row gives the key, whether ads go, the tokens, the amount held of wood, coal, iron and
    /// gold alike, and the pets, with the one to be equipped first.
    /// </summary>
    [Theory]
    [InlineData("NoAds1", true, 0, 0, "")]
    [InlineData("NoAds2", true, 0, 0, "")]
    [InlineData("NoAdsDis", true, 0, 0, "")]
    [InlineData("NoAdsZizire1", true, 5, 0, "")]
    [InlineData("NoAdsZizire2", true, 5, 0, "")]
    [InlineData("StarterPack", true, 5, 100, "")]
    [InlineData("PremiumPack", true, 15, 0, "Penguin")]
    [InlineData("ExplorerPack", true, 5, 0, "Seal")]
    [InlineData("RiderPack", false, 0, 0, "")]
    [InlineData("AllPet", false, 0, 0, "Dragon BearCub Bunny Panda Seal Penguin")]
    [InlineData("BearCub", false, 0, 0, "BearCub")]
    [InlineData("Bunny", false, 0, 0, "Bunny")]
    [InlineData("Panda", false, 0, 0, "Panda")]
    [InlineData("Dragon", false, 0, 0, "Dragon")]
    [InlineData("Seal", false, 0, 0, "Seal")]
    [InlineData("Penguin", false, 0, 0, "Penguin")]
    [InlineData("SubVip", true, 3, ProductTable.SubscriptionUnits, "Dragon")]
    [InlineData("SubVipWeekly", true, 3, ProductTable.SubscriptionUnits, "Dragon")]
    public void ALastingProductGrantsOnceAndLeavesTheShop(string key, bool removesAds, int tokens, int resources, string petList)
    {
        string[] pets = petList.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        using Driver game = Town();
        OpenWhereSold(game, key);

        game.Buy(key);
        AssertGranted();
        if (pets is [var equipped, ..])
            Assert.Equal(OfferTable.PetOf(equipped).Number, Hub.petMain.petnumber);
        Assert.Equal(key is "PremiumPack" or "ExplorerPack", Prefs.GetInt("FlameLvl") > 0);
        Assert.Equal(key is "ExplorerPack", Prefs.GetInt("HealthLevel") > 0);
        if (Shop.shopUi.IsActive)
            game.TapButton("Close");
        Assert.True(IsFree);

        game.Resume();
        // The store reports the same purchase a second time after the restart. Nothing may be
        // added: SubVip must still stand at 3 tokens, not 6.
        Shop.ProcessPurchase(Host.Service<LocalStore>().Find(ProductTable.Get(key).Id)!);
        AssertGranted();

        void AssertGranted()
        {
            Assert.Equal((removesAds, !removesAds, tokens), (Products.AdsRemoved, IsBannerShowing, UiManager.Zizire));
            Assert.All(Held(Wood, Coal, Iron, Gold), held => Assert.Equal(resources, held));
            // Both sides are sorted whole lists, so a pet owned beyond those listed fails the test
            // just as a missing one does.
            Assert.Equal(pets.Order(), Products.Pets.Where(pet => PetMain.IsOwned(OfferTable.PetOf(pet).Number)).Order());
            // A key without a row passes here, because Assert.All accepts an empty sequence.
            Assert.All(Shop.allNonConsumables.Concat(Shop.allSubcription).Where(row => row.name == key),
                row => Assert.False(row.Ui.IsActiveSelf));
        }
    }

    [Fact]
    public void ACancelledOrDeclinedPurchaseGrantsNothing()
    {
        using Driver game = Town();
        game.TapButton("Open shop");
        game.TapButton("Buy StarterPack");
        game.CancelPurchase();
        Host.Service<LocalStore>().FailsToCharge = PurchaseFailure.PaymentDeclined;
        game.Buy("Coin1");

        // A restart would bring in a purchase still pending, so unchanged balances show that
        // neither attempt left one behind.
        game.Resume();
        Assert.Equal((NewPlayersCoins, 0, false), (UiManager.TotalCoins, UiManager.Zizire, Products.AdsRemoved));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AStopJustAfterTheStoresAnswerNeitherLosesNorDoublesThePurchase(int framesLater)
    {
        using Driver game = Town();
        game.TapButton("Open shop");
        game.TapButton("Buy Coin1");
        game.TapButton(PurchaseDialog.ConfirmName);
        // Confirming does not pay out at once, which leaves a gap of some frames in which the game
        // can stop.
        Assert.Equal(NewPlayersCoins, UiManager.TotalCoins);
        for (int frame = 0; frame < framesLater; frame++)
            game.Step();

        // The first restart must deliver what was left open; the second would reveal a purchase
        // that is delivered again.
        game.Resume().Resume();
        Assert.Equal(NewPlayersCoins + ProductTable.Get("Coin1").Amount, UiManager.TotalCoins);
    }

    [Fact]
    public void WhatCannotBeGrantedStaysPending()
    {
        // Without Settled the shop is not yet initialised after a single step, so even a known
        // product has to wait. The same product is accepted further down, which shows that a
        // pending answer does not block a later one.
        using var game = new Driver(SceneIndex.HarbourTown);
        game.Step();
        Assert.Equal(PurchaseAnswer.Pending, Report(ProductTable.Get("SubVip").Id));
        game.RunUntil(() => Shop.isInitialize);
        Assert.Equal(PurchaseAnswer.Pending, Report("no.such.product"));
        Assert.Equal(0, UiManager.Zizire);
        Assert.Equal(PurchaseAnswer.Complete, Report(ProductTable.Get("SubVip").Id));

        static PurchaseAnswer Report(string id) => Shop.ProcessPurchase(new StoreProduct(id, ProductType.Subscription, "", ""));
    }

    /// <summary>
    /// The purchase itself pays 3 tokens, and each whole day away 3 more. After 3.5 days 3 count,
    /// giving 3 * (3 + 1) = 12; with an unreadable time none count, and the 3 from the purchase
    /// remain.
    /// </summary>
    [Theory]
    [InlineData(null, 3)]
    [InlineData("", 0)]
    [InlineData("last Tuesday", 0)]
    public void ASubscriptionPaysTheWholeDaysSinceTheLastCollection(string? damagedTime, int days)
    {
        using Driver game = Town();
        game.TapButton("Open shop");
        game.Buy("SubVip");
        if (damagedTime is not null)
            Prefs.SetString(Products.SubTime, damagedTime);

        game.After(TimeSpan.FromDays(3.5)).Run(1f);
        Assert.Equal(days > 0, Shop.subPopupUi.IsActive);
        if (days > 0)
        {
            Assert.Equal("X3", Shop.daysTxts[0].Text);
            game.TapButton("Collect");
        }
        Assert.Equal((3 * (days + 1), ProductTable.SubscriptionUnits * (days + 1)), (UiManager.Zizire, Held(Iron)));

        // A further day must count as one in all cases, so a damaged time has to be replaced by a
        // usable one at the start before.
        game.After(TimeSpan.FromDays(1)).Run(1f);
        Assert.Equal((true, "X1"), (Shop.subPopupUi.IsActive, Shop.daysTxts[0].Text));
    }

    [Fact]
    public void TheBalancesOpenTheShopAtTheirSectionWhateverIsOwned()
    {
        using Driver game = Town();
        (string, UiRect)[] balances = [("More coins", Shop.coinSection), ("More tokens", Shop.zizireSection)];
        foreach (string bought in (string[])["Coin1", "StarterPack", "AllPet"])
        {
            foreach ((string balance, UiRect section) in balances)
            {
                game.TapButton(balance);
                // Gives the list time to scroll. The section has arrived when its upper edge meets
                // the top of the scroll area.
                game.Run(1.2f);
                Assert.Equal(Shop.scrollbar.Rect.ScreenRect.Max.Y, section.ScreenRect.Max.Y, tolerance: 2f);
            }
            game.Buy(bought);
            game.TapButton("Close");
        }
    }

    [Fact]
    public void TheFreeTokensCanBeHadOnce()
    {
        using Driver game = Town();
        game.TapButton("Open shop");
        game.TapButton("Free tokens");
        game.TapButton("Claim");
        Assert.Equal((3, true), (UiManager.Zizire, IsFree));

        game.TapButton("Open shop");
        // TapButton throws when it has no such button to tap, so the exception shows that the gift
        // is gone.
        Assert.Throws<InvalidOperationException>(() => game.TapButton("Free tokens"));
    }

    private static void OpenWhereSold(Driver game, string key)
    {
        // The day count has to be in place before the popup opens, or NoAdsDis might not be on
        // sale there.
        if (key == Products.NoAdsDis)
            Prefs.SetInt("curDayCount", 2);
        if (key is Products.NoAds1 or Products.NoAdsZizire1 or Products.NoAdsDis)
            Shop.ShowNoAdsPopup();
        else
            game.TapButton("Open shop");
    }
}
