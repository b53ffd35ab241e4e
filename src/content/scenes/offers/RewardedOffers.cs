/*
 * Builds the panels, HUD bars and buttons of the rewarded offers and hands them all to one
 * RvAdsMain manager, which is left in map.Ui.rvAdsMain. Install first makes the reward sheets, the
 * meteor button, the rows for rides and powers, and the quick ride button, since the manager takes
 * them as its fields. Storefront.Install calls it with the shelf its own panels use and with the
 * shop button, whose state decides whether the quick ride button can show. The map's player must
 * exist by then, because the rows hang effects on him and read his riding data.
 */
namespace Thawline.Content;

/// <summary>Gives a map the rewarded offers: their panels, the powers with their timers, and the flying meteor.</summary>
public static class RewardedOffers
{
    /// <summary>An owned ride is mounted this long after play begins, when the saved stats have loaded.</summary>
    private const float OwnRideDelay = 0.5f;

    public static void Install(Map map, Entity panels, Shelf shelf, Entity storeButton)
    {
        var sheets = new RewardPanels(panels);
        var meteor = new MeteorButton(map.Hud, map.Player.Entity);
        // Ride rows come first and are of type Speed. Skip(1) leaves out the power with the lowest
        // enum number, so giving a new power a lower number would change which one is left out.
        PowersData[] powers = [.. RideRows(map), .. Enum.GetValues<PowerTypes>().Skip(1).Select(power => PowerRow(map, power))];
        PowerBar rental = PowerBar.In(map.Hud, "Pet", Glyphs.Paw, Palette.Teal);
        (Button rideButton, Picture ridePay) = RideButton(map.Hud, storeButton);

        // The manager goes into both the local, for the play callback below, and map.Ui, where
        // OfferPlacing later looks up its ride rows. DropSpot moves a box sideways off marked
        // ground but keeps the height it was asked for.
        RvAdsMain offers = map.Ui.rvAdsMain = map.Managers.Add(new RvAdsMain
        {
            AllPowers = powers,
            mainPlayerdata = map.Player.OnFoot(),
            powerParent = map.Root.Child("Power boxes"),
            DropSpot = spot => map.OffMarkedGround(spot.XZ(), OfferProps.BoxRoom).AtHeight(spot.Y),
            ziziReScreen = OfferPopups.TokenScreen(panels, shelf),
            petsAdsPopup = OfferPopups.Companions(panels, shelf),
            speedRvUiBtn = rideButton,
            speedRvUiImg = ridePay,

            resourceUi = sheets.Crate.Root,
            resourceNameTxt = sheets.Crate.Title,
            resourceImage = sheets.CrateIcon,
            resourceTxt = sheets.CrateAmount,
            resourceBtn = sheets.CratePay,
            powerUi = sheets.Power.Root,
            powerTxt = sheets.Power.Title,
            powerImage = sheets.PowerIcon,
            powerTimeTxt = sheets.PowerTime,
            powerBtn = sheets.PowerPay,
            powerBuyBtn = sheets.BuyRide,
            petsAdsUi = sheets.Pets.Root,
            pettimerTxt = sheets.PetTime,
            allPetUiBtns = sheets.PetPays,
            petFillbar = rental.Fill,
            timerTxt = rental.Seconds,

            meteorUi = meteor.Root.Entity,
            meteorResIcon = meteor.Icon,
            meteorResNoTxt = meteor.Amount,
            adOrSkipImg = meteor.Badge,
            meteorStartPos = meteor.Start,
            meteorMidPos = meteor.Middle,
            meteorEndPos = meteor.End,

            zizireImg = RewardPanels.Token,
            zizireButtonImg2 = RewardPanels.Token,
            zizirePetBtnImg = RewardPanels.Token,
            adsImg = RewardPanels.Video,
            adsButtonImg2 = RewardPanels.Video,
            adsitPetBtnImg = RewardPanels.Video,
            loadingBtnImg = RewardPanels.Loading,
            loadingPetBtnImg = RewardPanels.Loading,
            getButtonImg = RewardPanels.Owned,
            getPetBtnImg = RewardPanels.Owned,
            upgradeButtonImg = Skins.Key(Palette.Go),
            AdsButtonImg = Skins.Key(Palette.Sky),
            adsSellBtnImg = Skins.Key(Palette.Sky),
            zizireButtonImg = Skins.Key(Palette.Token),
            zizireSellBtnImg = Skins.Key(Palette.Token),
        });
        // The lambda runs when play begins, not here, and the delay is counted from that moment.
        map.Ui.play.Add(() => offers.CallAfter(offers.StartSpeedPower, OwnRideDelay));
    }

    private static IEnumerable<PowersData> RideRows(Map map)
    {
        // One bar is made before the rows and shared by them, so every ride writes to the same
        // fill, seconds and icon. Two rides timed at once would overwrite each other. The row's
        // animalImg is that shared icon, while animalSprite is the animal's own picture to put in
        // it.
        PowerBar bar = PowerBar.In(map.Hud, "Ride", OfferArt.Of(AnimalType.Cougar), PowerModels.Tint(PowerTypes.Speed));
        return Enum.GetValues<AnimalType>().Select(animal => new PowersData
        {
            powerType = PowerTypes.Speed,
            animalType = animal,
            name = OfferTable.RideTitle(animal),
            powerImage = OfferArt.Of(animal),
            animalSprite = OfferArt.Of(animal),
            animalImg = bar.Icon,
            powerBar = bar.Fill,
            timerTxt = bar.Seconds,
            playerData = map.Player.OnRide(animal),
        });
    }

    private static PowersData PowerRow(Map map, PowerTypes power)
    {
        // Unlike the rides, each power has a bar of its own, so several can run side by side. The
        // row's pickUp is a factory that makes a box when called, while the aura is made once,
        // hidden on the player. The same maxTime goes to every power made here.
        PowerBar bar = PowerBar.In(map.Hud, $"{power}", OfferArt.Of(power), PowerModels.Tint(power));
        return new PowersData
        {
            powerType = power,
            name = OfferTable.Describe(power).Title,
            powerImage = OfferArt.Of(power),
            powerBar = bar.Fill,
            timerTxt = bar.Seconds,
            pickUp = () => OfferProps.PowerBox(power),
            partEffect = map.Player.Entity.Emit(Fx.Aura(PowerModels.Tint(power))).Entity.Hidden(),
            maxTime = OfferTable.FlameThrowerSeconds,
        };
    }

    /// <summary>It comes to the HUD along with the shop's button.</summary>
    private static (Button Button, Picture Pay) RideButton(Hud hud, Entity storeButton)
    {
        // The button is built before RvAdsMain exists, so its click looks the manager up through
        // UiManager at the time of the tap instead of capturing it.
        UiRect place = hud.Actions.Box(84f, 84f, "Ride offer").Hidden();
        Button button = place.DockButton("Quick ride", OfferArt.Of(AnimalType.Cougar), "Ride")
            .OnClick(() => UiManager.Instance.rvAdsMain.BtnSpeedPowerUi());
        // The watcher sits on the Actions entity, outside the box it shows and hides. It reads the
        // button's own flag because the button lies inside that box, which starts hidden: a test
        // that counted parents would stay false and the box could never appear. Switching off
        // either the shop button or the ride button hides the box.
        hud.Actions.Entity.Add(new ShownWhile(() => storeButton.IsActiveSelf && button.Entity.IsActiveSelf, place.Entity));
        return (button, button.Icon(RewardPanels.Video, 40f).CenteredOn(Anchor.TopLeft, 6f, -6f).Tilted(12f));
    }
}
