/*
 * Passes a click on to the converter as Convert or BuyUpgrade, and answers with a shake and fresh
 * labels only when that call returns true. Enabling the button fills the same optional labels from
 * the converter's current speed and price.
 */
namespace Thawline.Game;

/// <summary>A button on a converter's panel: convert, or upgrade.</summary>
public sealed class ConvertResource : Component
{
    public const int ConvertCall = 0;
    public const int UpgradeCall = 1;

    public ConvertorMain main = null!;
    public required int FunctionCall;

    // Only the upgrade button has these.
    public Label? BaseSpeed;
    public Label? UpgradeSpeed;
    public Label? UpgradeAmount;

    public void BtnClicked()
    {
        if (!(FunctionCall == ConvertCall ? main.Convert() : main.BuyUpgrade()))
            return;
        Feedback.Shake(Entity);
        ShowUpgrade();
    }

    protected override void OnEnable() => ShowUpgrade();

    protected override void OnStart() =>
        main.UpgradePriceResource.Sprite = InventoryManager.instance.GetResourceIcon(main.inResource);

    private static string Rounded(float speed) => Math.Round(speed, 2, MidpointRounding.ToEven).ToString();

    private void ShowUpgrade()
    {
        BaseSpeed?.Text = Rounded(main.AnimSpeedRef);
        // The panel speed after one more upgrade: 1 now with a ReduceSpeed of 0.25 reads 1.25.
        UpgradeSpeed?.Text = Rounded(main.AnimSpeedRef + main.ReduceSpeed);
        UpgradeAmount?.Text = main.upgradePrice.ToString();
    }
}
