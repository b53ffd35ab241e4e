/*
 * Keeps a button's level in the preferences and works the price out from it, so the price itself
 * is never saved. Load must run before price is read.
 */
namespace Thawline.Game;

/// <summary>A button of the clicker panel, with a saved level and a price that grows with it.</summary>
public abstract class PricedButton
{
    public string name = "";
    public required Button button;
    public required Label priceTxt;
    public int startPrice, priceIncrement;
    public IncrementType incPriceType;
    public int upgradeLevel, price;

    /// <summary>
    /// Buttons with the same name would share one saved level.
    /// </summary>
    private string LevelKey => name + "UpLevel";

    public virtual void Load()
    {
        upgradeLevel = Prefs.GetInt(LevelKey);
        price = incPriceType == IncrementType.Exponential
            ? GrowthRule.SetPriceExpo(upgradeLevel, startPrice)
            : GrowthRule.Amount(incPriceType, startPrice, priceIncrement, upgradeLevel);
    }

    public void Buy()
    {
        Prefs.SetInt(LevelKey, upgradeLevel + 1);
        // Pays the old price; only then may Load replace it with the next one.
        Extensions.ScoreReducer(price);
        Load();
    }

    public void EnableIfAffordable() => button.Interactable = UiManager.TotalCoins >= price;
}
