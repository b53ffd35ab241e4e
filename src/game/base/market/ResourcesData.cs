namespace Thawline.Game;

/// <summary>One row of the sell panel.</summary>
public sealed class ResourcesData
{
    public required CollectableTypes name;

    /// <summary>Its parent is the row, which is shown while there is something to sell.</summary>
    public required Label amountTxt;

    public required Label sellPriceTxt;
    public required Button button;
    public int amountCanSell;
    public int sellPrice;
}
