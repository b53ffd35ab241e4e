namespace Thawline.Game;

/// <summary>The shop: its products and what each grants, the daily reward and the subscriptions.</summary>
public sealed partial class IapMain : Component, IUpdate
{
    private const string ShowStoreKey = "ShowStore";
    private const float StartDelay = 1f;

    public required IapData[] allConsumables;
    public required IapData[] allNonConsumables;
    public required IapData[] allSubcription;

    /// <summary>The rows of <see cref="allNonConsumables"/> that are worth nothing once the ads are gone.</summary>
    public int[] noadsNo = [2, 3, 4];
    public required Entity storeButton;

    /// <summary>The starter pack's stand, in a land that has one.</summary>
    public Entity? startPackage;

    private static UiManager Hub => UiManager.Instance;

    private IEnumerable<IapData> AllRows => allSubcription.Concat(allNonConsumables).Concat(allConsumables);

    public void OnUpdate()
    {
        // Something that closes behind the shop must not let the cold in on a player who cannot move.
        if (dailytuto || shownPanel is { IsActive: true })
            GameManager.instance.isWaiting = true;
        UpdateDailyMarkers();
    }

    public void ShowData()
    {
        SetDailyData();
        foreach (IapData row in AllRows)
            row.coinsTxt?.Text = $"{row.coins}";
        ClosePurchasedUi();
    }

    public void SpawnStarterPack()
    {
        if (startPackage is not null)
        {
            startPackage.SetActive(!Products.IsOwned(Products.StarterPack));
            Prefs.SetInt(ShowStoreKey, 1);
        }
        storeButton.SetActive(true);
    }

    protected override void OnStart()
    {
        CallAfter(InitializeIAP, StartDelay);
        CallAfter(LoadStartData, StartDelay);
        startPackage?.SetActive(false);
        ClosePurchasedUi();
        StartDailyChecks();
    }

    private void LoadStartData()
    {
        storeButton.SetActive(Prefs.GetInt(ShowStoreKey) != 0);
        GiveGear(Products.PremiumPack);
        GiveGear(Products.ExplorerPack);
    }

    private void CheckNoAds()
    {
        if (!Products.AdsRemoved)
            return;
        foreach (IapData row in allNonConsumables)
        {
            if (row.name is Products.NoAds1 or Products.NoAds2 or Products.NoAdsDis)
                row.Ui.SetActive(false);
        }
    }

    /// <summary>Hides what is owned, and keeps the ads off for the products that removed them.</summary>
    private void ClosePurchasedUi()
    {
        if (Hub.petMain.IsAllPetPur())
        {
            Products.MarkOwned(Products.AllPet);
            Hub.petMain.GiveAllPets(false);
        }
        if (Products.AdsRemoved || Products.IsOwned(Products.PremiumPack) || Products.IsOwned(Products.StarterPack))
            SetupNoAds();
        if (Products.IsOwned(Products.StarterPack))
            startPackage?.SetActive(false);
        CheckNoAds();
        foreach (IapData row in allSubcription.Concat(allNonConsumables))
        {
            if (Products.PetNumber(row.name) is { } pet ? PetMain.IsOwned(pet) : Products.IsOwned(row.name))
                row.Ui.SetActive(false);
        }
    }
}
