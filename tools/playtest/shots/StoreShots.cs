/*
 * Walks through the shop and its offers in a single game, opening each panel by a direct call or a
 * button press. The local Show only opens and takes the picture, without closing anything, so the
 * close calls between the steps are what clear the screen for the panels that follow.
 */
namespace Thawline.Playtest;

/// <summary>The shop from top to bottom, the panels of single offers, and the reward week.</summary>
internal static class StoreShots
{
    /// <summary>
    /// The pages divide the scroll evenly from 1 at the top to 0 at the bottom: page 0 gives 1,
    /// page 4 gives 0.5 and page 8 gives 0. There must be at least two, since the step divides by
    /// one less than this.
    /// </summary>
    private const int ShopPages = 9;

    public static void Take(Shoot shoot)
    {
        Driver game = shoot.Open(SceneIndex.WreckShore).Settled().Resume();
        game.TapButton("Open shop");
        for (int page = 0; page < ShopPages; page++)
            Show($"shop-{page}", () => Shop.scrollbar.NormalizedPosition = Vector2.UnitY * (1f - page / (ShopPages - 1f)));

        Show("starter", Shop.BtnOpenStartPackUi);
        Show("no-ads", Shop.BtnOpenNoAdUi);
        Show("free-tokens", Shop.ShowSkipFree);
        Shop.BtnCloseAll();
        Show("daily-invitation", Shop.DailyTutorial);
        Show("daily-first", () => game.TapButton("Open daily reward"));
        // The day is stored before SetDailyData runs, and both come before the claim, so that the
        // claim is made on the changed day.
        Prefs.SetInt("curDayCount", 3);
        Shop.SetDailyData();
        Show("daily-claimed", () => game.TapButton("Claim"));
        Show("daily-waiting", Shop.BtnOpenDailyRewardUi);
        Show("no-ads-discount", Shop.BtnOpenNoAdUi);
        Shop.subDay = 3;
        Show("vip-gifts", Shop.OpenSubPopup);
        Shop.BtnCloseAll();
        Show("companions", Offers.OpenIapPets);
        Offers.CloseAdUi();
        Show("tokens", () => Offers.ziziReScreen.SetActive(true));
        Offers.CloseAdUi();
        RemoteConfigValues.is_adsbreak = true;
        Show("ad-break", Hub.pellumSdk.AdsBreakInterstitial);

        void Show(string name, Action open)
        {
            open();
            shoot.TakeAfter(0.5f, name);
        }
    }
}
