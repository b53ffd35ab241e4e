/*
 * Turns a bought product into what the player receives. Consumables are told apart by the start of
 * their key and are granted on each call; lasting products go through Grant, where bundles are
 * paid out only if MarkOwned reports them as new. Both paths end in ShowData, which refreshes the
 * panels from the saved ownership, so the grant has to come first. Gear is noted separately from
 * its pack, which lets LoadStartData hand it out again after a restart of the game's progress.
 */
using static Thawline.Game.CollectableTypes;

namespace Thawline.Game;

// What each product grants.
public sealed partial class IapMain
{
    public const int PackTokens = 5;
    public const int PremiumTokens = 15;
    public const int StarterAmount = 100;
    public const int SubTokensPerDay = 3;

    /// <summary>The kinds in the starter pack and in a subscription's day.</summary>
    public static readonly IReadOnlyList<CollectableTypes> BundleKinds = [Wood, Coal, Iron, Gold];

    /// <summary>
    /// Passes before each animation, so the four kinds show at 0.8, 1.6, 2.4 and 3.2 seconds.
    /// </summary>
    private const float BundleAnimGap = 0.8f;

    /// <summary>A collection animation for each kind up to leather, by the kind's number.</summary>
    public required Entity[] resAnims;

    public void BuyConsumable(IapData row)
    {
        if (row.name.StartsWith(Products.Coin, StringComparison.Ordinal))
        {
            Extensions.ScoreAdder(row.coins);
        }
        else if (row.name.StartsWith(Products.Zizire, StringComparison.Ordinal))
        {
            BuyZizire(row.coins);
        }
        else if (row.name.StartsWith(Products.Meat, StringComparison.Ordinal))
        {
            GiveAndShow(Meat, row.coins);
            GiveAndShow(Lather, row.coins);
            // Diamonds come on top of the other two: a row with 20 coins gives 20 of each of the
            // three kinds.
            if (row.name == Products.Meat3)
                GiveAndShow(Diamond, row.coins);
        }
        ShowData();
    }

    /// <param name="spawn">A pet that comes with the product takes the place of the one that is out.</param>
    public void BuyNonConsumable(IapData row, bool spawn)
    {
        // Ownership is recorded in here, and ShowData below hides rows by that record.
        Grant(row.name, spawn);
        row.Ui.SetActive(false);
        ShowData();
        CloseSoldOutOffer(row);
    }

    /// <summary>
    /// Adds tokens on each call, so callers that must pay once check MarkOwned first. The mark also
    /// stops ShowSkipFree from offering free tokens from then on.
    /// </summary>
    public void BuyZizire(int amount)
    {
        Hub.AddZizire(amount);
        Products.MarkOwned(Products.HaveZizire);
        Hub.allCanvas.persistent.addZizireAnim1?.Restart();
    }

    public void SetupNoAds()
    {
        Hub.pellumSdk.CloseAllAds();
        // These are positions in allNonConsumables, so reordering that array means updating
        // noadsNo too.
        foreach (int no in noadsNo)
            allNonConsumables[no].Ui.SetActive(false);
    }

    private static void Give(CollectableTypes kind, int amount) => InventoryManager.instance.AddInventory(kind, amount, true, 0f);

    /// <summary>Once in each game: starting over wipes the levels and the note that they were given, but not the pack.</summary>
    private static void GiveGear(string pack)
    {
        // The order matters: the note is written only once the pack is owned. Asked the other way
        // round, the check at each start would use up the note before any purchase.
        if (!Products.IsOwned(pack) || !Products.MarkOwned(pack + "GearGiven"))
            return;
        Hub.sellUpgrade.FlamThrowerUpgrade(1, true);
        if (pack == Products.ExplorerPack)
            Hub.sellUpgrade.CoatUpgrade(1, true);
        Hub.playerControler.SetEquipments();
        Hub.tutorial.TutoTaskComplete("WeaponUnlock", false, 0, true);
    }

    private static void GivePet(int number, bool spawn)
    {
        // With spawn false, as for a quiet grant, the pet still comes out if none has been added
        // yet.
        if (spawn || Prefs.GetInt(PetMain.AddedKey) == 0)
            Hub.petMain.ReplacePet(number);
        PetMain.Own(number);
    }

    private void GiveAndShow(CollectableTypes kind, int amount)
    {
        Give(kind, amount);
        // The kind's number is the index, so resAnims must keep the order of the enum.
        resAnims[(int)kind].Restart();
    }

    private void Grant(string key, bool spawn)
    {
        switch (key)
        {
            case Products.NoAds1 or Products.NoAds2 or Products.NoAdsDis:
                SetupNoAds();
                break;
            case Products.NoAdsZizire1 or Products.NoAdsZizire2:
                SetupNoAds();
                if (Products.MarkOwned(key))
                    BuyZizire(PackTokens);
                break;
            // The guard itself saves the ownership. When the product is reported again it fails,
            // no later case fits the key, and nothing is granted twice.
            case Products.AllPet when Products.MarkOwned(key):
                Hub.petMain.GiveAllPets(spawn);
                break;
            case Products.PremiumPack:
                if (Products.MarkOwned(key))
                    GiveGearPack(key, PremiumTokens, Hub.petMain.penguinNo, spawn);
                // Runs on a repeated report as well, so the penguin is recorded even when the pack
                // was already owned.
                PetMain.Own(Hub.petMain.penguinNo);
                break;
            case Products.ExplorerPack when Products.MarkOwned(key):
                GiveGearPack(key, PackTokens, Hub.petMain.sealNo, spawn);
                break;
            case Products.StarterPack when Products.MarkOwned(key):
                GiveStarterPack();
                break;
            case Products.RiderPack when Products.MarkOwned(key):
                Hub.rvAdsMain.BuySpeedPowers();
                break;
            case var _ when Products.PetNumber(key) is { } pet:
                GivePet(pet, spawn);
                break;
        }
    }

    private void GiveGearPack(string key, int tokens, int pet, bool spawn)
    {
        Hub.pellumSdk.CloseAllAds();
        BuyZizire(tokens);
        GiveGear(key);
        GivePet(pet, spawn);
    }

    private void GiveStarterPack()
    {
        Hub.pellumSdk.CloseAllAds();
        BuyZizire(PackTokens);
        foreach (CollectableTypes kind in BundleKinds)
            Hub.tutorial.InventoryAddOnPurchase(kind);
        GiveBundle(StarterAmount);
    }

    private void GiveBundle(int amountOfEach)
    {
        foreach (CollectableTypes kind in BundleKinds)
            Give(kind, amountOfEach);
        // The items are already in the inventory by now; the routine only spreads out the
        // animations.
        StartRoutine(StarterPackPurchesed());
    }

    private IEnumerator<Delay> StarterPackPurchesed()
    {
        foreach (CollectableTypes kind in BundleKinds)
        {
            yield return Delay.Seconds(BundleAnimGap);
            resAnims[(int)kind].Restart();
        }
    }
}
