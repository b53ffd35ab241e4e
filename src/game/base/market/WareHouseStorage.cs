namespace Thawline.Game;

/// <summary>One kind on the warehouse panel.</summary>
public sealed class WareHouseStorage
{
    public required CollectableTypes collectable;

    /// <summary>Its parent is the row, which is shown while something of the kind is stored.</summary>
    public required Label collectTxt;

    public required Button collectBtn;
}
