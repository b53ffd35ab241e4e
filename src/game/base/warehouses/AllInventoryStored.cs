namespace Thawline.Game;

/// <summary>One kind in a warehouse, and the round that its gatherers walk.</summary>
public sealed class AllInventoryStored
{
    public required CollectableTypes collectable;
    public int curStorage;

    /// <summary>Its parent is shown while the count is above zero.</summary>
    public Label? uiText;

    public Entity[] path = [];
}
