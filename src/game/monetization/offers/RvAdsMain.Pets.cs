/*
 * Rents pets out for a time, or hands over an owned one without a timer. OpenAdUiPets dresses the
 * buttons and opens the panel; a press reaches ShowPetRvAds, which goes straight to GetPet for an
 * owned pet while IsAds is set, and through Pay otherwise. A paid rental adds to _petTimer, and
 * AdvanceRental, called from UpdateTimer while rvPet is set, counts _petTime up to it and then
 * sends the pet away.
 */
namespace Thawline.Game;

// Pets for rent.
public sealed partial class RvAdsMain
{
    public required Entity petsAdsUi;
    public required Picture petFillbar;
    public required Label timerTxt;
    public required Label pettimerTxt;

    /// <summary>In the order of the pets' numbers, each on an entity named for its pet.</summary>
    public required Picture[] allPetUiBtns;
    public required Sprite zizirePetBtnImg;
    public required Sprite adsitPetBtnImg;
    public required Sprite loadingPetBtnImg;
    public required Sprite getPetBtnImg;

    /// <summary>Seconds that one rental grants.</summary>
    public float petTimer;

    /// <summary>A rented pet is out.</summary>
    public bool rvPet;

    /// <summary>
    /// Seconds the current rental has run, measured against _petTimer, the sum granted.
    /// </summary>
    private float _petTime;
    private float _petTimer;

    public void OpenAdUiPets()
    {
        RefreshPetButtons();
        pettimerTxt.Text = $"{RemoteConfigValues.pet_RV_amount_of_time}Sec";
        OpenOfferPanel(petsAdsUi);
        Analytics.SendRvAdsOpenEvent("Pets");
    }

    public void ShowPetRvAds(Picture pressed)
    {
        CloseAdUi();
        SetUpData();
        // LastIndexOf gives -1 for a picture that is not in the array, and Max turns that into pet
        // 0.
        int no = Math.Max(Array.LastIndexOf(allPetUiBtns, pressed), 0);
        if (GameManager.instance.IsAds && PetMain.IsOwned(no))
        {
            // A rental that ran on would send the player's own pet away at its end.
            StopRental();
            GetPet(no, addTime: false);
        }
        else
        {
            Pay(payment =>
            {
                GetPet(no, addTime: true);
                if (payment != PaidWith.Free)
                    speedtaken++;
            });
        }
        Analytics.SendRvAdsEvent(isStart: true, allPetUiBtns[no].Entity.Name);
    }

    public void GetPet(int no, bool addTime)
    {
        if (addTime)
        {
            rvPet = true;
            // Added, not set, so rentals stack: at 60 seconds each, a second one taken after 20
            // leaves 120 - 20 = 100 to run.
            _petTimer += petTimer;
        }
        petMain.SetRvAdPet(no, addTime);
    }

    private void RefreshPetButtons()
    {
        Sprite rent = PaymentSprite(zizirePetBtnImg, adsitPetBtnImg, loadingPetBtnImg);
        for (int no = 0; no < allPetUiBtns.Length; no++)
            allPetUiBtns[no].Sprite = PetMain.IsOwned(no) ? getPetBtnImg : rent;
    }

    private void AdvanceRental()
    {
        _petTime += Clock.Delta;
        if (_petTime < _petTimer)
        {
            ShowTimeLeft(petFillbar, timerTxt, _petTime, _petTimer);
            return;
        }
        StopRental();
        petMain.RemovePet();
    }

    /// <summary>
    /// The three fields must be cleared together, since a _petTime left over would eat into the
    /// next rental.
    /// </summary>
    private void StopRental()
    {
        (rvPet, _petTime, _petTimer) = (false, 0f, 0f);
        petFillbar.Entity.Parent!.SetActive(false);
    }
}
