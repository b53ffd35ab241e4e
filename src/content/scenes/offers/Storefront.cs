/*
 * Builds the shop, daily gift and offer panels with their HUD buttons, and hands them to one
 * IapMain manager left in map.Ui.iapMain. Panels that sell something are given the same Shelf, and
 * Install reads its rows by product type once all of them are built, including those made inside
 * RewardedOffers.Install. The shop button is made before the balance top-ups and the rewarded
 * offers because both watch whether it is active. Buttons start hidden, and their clicks reach the
 * manager through the Shop property.
 */
using Thawline.Services;

namespace Thawline.Content;

/// <summary>Gives a map the shop, with all its panels and HUD buttons.</summary>
public static class Storefront
{
    /// <summary>
    /// Looked up on each use, since the buttons below are built before the manager is created.
    /// Reading it during Install, ahead of that assignment, would not give this map's manager.
    /// </summary>
    private static IapMain Shop => UiManager.Instance.iapMain;

    public static void Install(Map map)
    {
        Entity panels = map.Root.Child("Offer panels");
        var shelf = new Shelf();
        var list = new ShopScreen(panels, shelf);
        var daily = new DailyScreen(panels, list);
        Entity starter = OfferPopups.Starter(panels, shelf);
        Entity noAds = OfferPopups.NoAdsChoice(panels, shelf), discount = OfferPopups.NoAdsDiscount(panels, shelf);
        (Entity freeTokens, Label freeAmount) = OfferPopups.FreeTokens(panels);
        (Entity vipGifts, Label vipDays) = OfferPopups.SubscriptionGifts(panels);
        Entity storeButton = StoreButton(map.Hud);
        TopUp(map.Ui.allCanvas.persistent.coinTxt, "More coins", storeButton, () => Shop.BtnCoin());
        TopUp(map.Ui.allCanvas.persistent.ziziReTxt, "More tokens", storeButton, () => Shop.BtnZizire());
        RewardedOffers.Install(map, panels, shelf, storeButton);

        // RowsOf returns an array, which cannot grow, so a panel that puts rows on the shelf has
        // to be built above this line. The array is kept in a local because noadsNo holds
        // positions in it: if rows 0 and 2 have names starting with Products.NoAds, noadsNo is [0,
        // 2]. Both fields must therefore come from the same array in the same order.
        IapData[] lasting = shelf.RowsOf(ProductType.NonConsumable);
        map.Ui.iapMain = map.Managers.Add(new IapMain
        {
            allConsumables = shelf.RowsOf(ProductType.Consumable),
            allNonConsumables = lasting,
            allSubcription = shelf.RowsOf(ProductType.Subscription),
            noadsNo = [.. Enumerable.Range(0, lasting.Length).Where(no => lasting[no].name.StartsWith(Products.NoAds))],
            storeButton = storeButton,
            resAnims = CollectionBursts(map, panels),

            shopUi = list.Panel.Root,
            scrollbar = list.View,
            coinSection = list.Coins.Rect,
            zizireSection = list.Tokens.Rect,
            petSection = list.Pets.Rect,
            noAdsUi = noAds,
            noAdsDiscountUi = discount,
            startpackUi = starter,
            zizireUi = freeTokens,
            zizireNoTxt = freeAmount,
            SubItmeNum = ProductTable.SubscriptionUnits,
            subPopupUi = vipGifts,
            daysTxts = [vipDays],

            DailyRewardScreen = daily.Panel.Root,
            DailyRewardAnimBtn = DailyButton(map.Hud),
            dailyClaimDatas = daily.Slots,
            day7Img = daily.LastDayPictures,
            day7Peng = OfferArt.OfProduct(Products.Panda),
            day7Chest = OfferArt.DailyChest,
            btnNormalImgBig = DailyScreen.PlainTile,
            btnD7NormalImgBig = DailyScreen.PlainLastTile,
            btnGreenImgBig = DailyScreen.ReadyTile,
            btnD7GreenImgBig = DailyScreen.ReadyLastTile,
            fillBar = daily.Progress,
            dailyTimerTxts = daily.Clocks,
            dailyCalimBtns = daily.ClaimButtons,
            dailyClaim = daily.ReadyMarkers,
            dailyTutoThings = daily.Pointers,
        });
    }

    private static Entity StoreButton(Hud hud)
    {
        Button button = hud.Buttons.DockButton("Open shop", Glyphs.Shop, "Shop", Palette.Coin)
            .OnClick(() => Shop.BtnOpenIapShop());
        // The badge shows until the HaveZizire product is owned. It is checked by a watcher on the
        // button itself, so the button's own hidden state is left to others.
        Entity gift = button.Badge("FREE", height: 28f).Entity;
        return button.Hidden().Entity.With(new ShownWhile(() => !Products.IsOwned(Products.HaveZizire), gift));
    }

    /// <summary>Once the shop is known, a tap on a balance opens it at that currency.</summary>
    private static void TopUp(Label balance, string name, Entity storeButton, Action open)
    {
        // The balance label must have a parent, the chip, which becomes the tappable area.
        Entity chip = balance.Entity.Parent!;
        Button button = chip.Ui().Layer(name).Hidden().Pressable().OnClick(open);
        button.Icon(Glyphs.Plus, 26f).Tinted(Palette.Go.Lighter(0.2f)).CenteredOn(Anchor.BottomLeft, 46f, 10f);
        // IsActive also takes the parents into account, unlike IsActiveSelf. When SideScene moves
        // the shop button under a hidden entity, the top-ups go away with it.
        chip.Add(new ShownWhile(() => storeButton.IsActive, button.Entity));
    }

    private static Entity DailyButton(Hud hud)
    {
        Button button = hud.Buttons.DockButton("Daily gift", Glyphs.Gift, "Daily", Palette.Go)
            .OnClick(() => Shop.BtnOpenDailyRewardUi());
        button.Badge();
        return button.Pulsing().Hidden().Entity;
    }

    private static Entity[] CollectionBursts(Map map, Entity panels)
    {
        Canvas canvas = panels.Screen("Collection bursts", UiOrder.FlyIns);
        // The + 1 takes in Lather itself: were its number 5, six kinds would be taken. For it to
        // be the last, ResourceKinds.All must list the kinds by enum number from 0. The bursts are
        // hidden and play when enabled, so switching one on starts its flight to the bag button.
        return [.. ResourceKinds.All.Take((int)CollectableTypes.Lather + 1).Select(kind => canvas.Put(new UiParticles
        {
            Sprite = kind.Icon(),
            Attractor = map.Bag.bagSmallBtn.Entity,
            Shuns = SurvivalHud.Figure,
            PlaysWhenEnabled = true,
        }).Hidden().Entity)];
    }
}
