namespace Thawline.Game;

/// <summary>One cost on a station's panel.</summary>
public sealed class EquipUi
{
    public required CollectableTypes collectable;

    /// <summary>Its parent is the row, which is shown while the kind is asked for.</summary>
    public required Label uiText;
}
