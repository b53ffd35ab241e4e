namespace Thawline.Game;

/// <summary>The bar over a node or chest that is growing back.</summary>
public static class RegrowBar
{
    /// <summary>Shows the bar's panel, which is its parent, and fills the bar over the time.</summary>
    public static void Run(Picture bar, float seconds)
    {
        Hide(bar);
        bar.Fill = 0f;
        bar.Entity.Parent?.SetActive(true);
        bar.TweenFill(1f, seconds).WithEase(Ease.Linear);
    }

    public static void Hide(Picture bar)
    {
        bar.Entity.KillTweens();
        bar.Entity.Parent?.SetActive(false);
    }
}
