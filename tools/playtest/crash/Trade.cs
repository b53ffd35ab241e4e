namespace Thawline.Playtest;

/// <summary>The dealings that change several saved values at once.</summary>
public enum Trade
{
    Delivery,
    Sale,
    Conversion,
    Upgrade,
    Purchase,
    Wipe,
}
