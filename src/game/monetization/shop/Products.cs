namespace Thawline.Game;

/// <summary>The products' keys, and the record of which are owned. A once-only product is saved under its key.</summary>
public static class Products
{
    /// <summary>The consumables' keys are these, with a number behind.</summary>
    public const string Coin = "Coin", Zizire = "Zizire", Meat = "Meat";
    public const string Meat3 = "Meat3";

    public const string NoAds1 = "NoAds1", NoAds2 = "NoAds2", NoAdsDis = "NoAdsDis";
    public const string NoAdsZizire1 = "NoAdsZizire1", NoAdsZizire2 = "NoAdsZizire2";
    public const string StarterPack = "StarterPack", PremiumPack = "PremiumPack";
    public const string RiderPack = "RiderPack", ExplorerPack = "ExplorerPack";
    public const string AllPet = "AllPet", BearCub = "BearCub", Bunny = "Bunny", Panda = "Panda";
    public const string Dragon = "Dragon", Seal = "Seal", Penguin = "Penguin";
    public const string SubVip = "SubVip", SubVipWeekly = "SubVipWeekly";

    /// <summary>Saved by every product that removes the ads.</summary>
    public const string NoAds = "NoAds";
    public const string HaveZizire = "HaveZizire";
    public const string SubTime = "SubTime";

    public static readonly IReadOnlyList<string> Pets = [BearCub, Bunny, Panda, Dragon, Seal, Penguin];
    public static readonly IReadOnlyList<AnimalType> RidesForSale = [AnimalType.Cougar, AnimalType.Moose, AnimalType.Husky];

    /// <summary>The whole-number keys that starting over must keep: what was bought, and the tokens.</summary>
    public static readonly IReadOnlyList<string> KeptNumbers =
    [
        Zizire, HaveZizire, NoAds, NoAdsZizire1, NoAdsZizire2, StarterPack, PremiumPack, RiderPack, ExplorerPack, AllPet,
        SubVip, SubVipWeekly, .. RidesForSale.Select(RideKey), .. Enumerable.Range(0, Pets.Count).Select(PetKey),
    ];

    /// <summary>The text keys that starting over must keep.</summary>
    public static readonly IReadOnlyList<string> KeptTexts = [SubTime];

    public static bool AdsRemoved => IsOwned(NoAds);

    public static bool IsOwned(string key) => Prefs.GetInt(key) > 0;

    /// <summary>True if it was not owned before.</summary>
    public static bool MarkOwned(string key)
    {
        bool isNew = !IsOwned(key);
        Prefs.SetInt(key, 1);
        return isNew;
    }

    public static string RideKey(AnimalType animal) => $"Buy{animal}";

    public static string PetKey(int number) => $"UnlockedPet{number}";

    /// <summary>The number of the pet that a key names, if it names one.</summary>
    public static int? PetNumber(string key)
    {
        PetMain pets = UiManager.Instance.petMain;
        return key switch
        {
            BearCub => pets.babyBearNo,
            Bunny => pets.bunnyNo,
            Panda => pets.pandaNo,
            Dragon => pets.dragonNo,
            Seal => pets.sealNo,
            Penguin => pets.penguinNo,
            _ => null,
        };
    }
}
