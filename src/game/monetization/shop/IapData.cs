namespace Thawline.Game;

/// <summary>One product as a panel offers it. A product offered in two panels has two rows.</summary>
public sealed class IapData
{
    /// <summary>The key that the product is granted by.</summary>
    public required string name;

    /// <summary>The store's id.</summary>
    public required string Id;
    public required Button button;

    /// <summary>The amount that a consumable grants.</summary>
    public int coins;
    public Label? coinsTxt;
    public Label? priceTxt;

    /// <summary>Hidden once the product is owned.</summary>
    public required Entity Ui;
}
