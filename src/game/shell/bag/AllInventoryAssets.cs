namespace Thawline.Game;

/// <summary>One kind in the bag, with all that shows it. A chest's entries use only the kind and the count.</summary>
public sealed class AllInventoryAssets
{
    public required CollectableTypes name;
    public int curCollected;
    public float sellPrice;

    /// <summary>The flying pieces.</summary>
    public Template? breakedSingJump, breakedDoubleJump;

    /// <summary>What a piece that finds the bag full leaves on the ground.</summary>
    public Template? maxSingleJump;

    /// <summary>The pickup that is scattered in the snow.</summary>
    public Template? takeSingle;

    public Sprite? icon;

    /// <summary>The count in the HUD. Its parent is the slot, and carries the slot's animation.</summary>
    public Label? collectedTxt;

    public readonly List<SingleJump> listSingJump = [];
    public readonly List<Jump> listDoubleJump = [];

    public Entity? Slot => collectedTxt?.Entity.Parent;
}
