namespace Thawline.Content;

/// <summary>The sort orders of screen canvases, from back to front.</summary>
public static class UiOrder
{
    public const int Frost = -10;
    /// <summary>Below the signs in the world, whose buttons it would otherwise cover.</summary>
    public const int DragArea = -10;

    public const int Hud = 10;

    /// <summary>Coins and goods flying to the HUD cross it, but pass under an open panel rather than over its title.</summary>
    public const int FlyIns = 15;

    public const int Sheet = 20;
    public const int Modal = 30;

    /// <summary>Coins and tokens stay in sight over the panels that spend them.</summary>
    public const int Balances = 35;

    /// <summary>Questions asked on top of another panel.</summary>
    public const int Prompt = 40;

    public const int Effects = 50;
    public const int NoInternet = 52;
    public const int Banner = 55;
    public const int Ads = 60;
    public const int Cover = 70;
}
