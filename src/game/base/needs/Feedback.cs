namespace Thawline.Game;

/// <summary>The ways in which the base's stations answer the player.</summary>
public static class Feedback
{
    private const float ShakeStrength = 0.5f;

    public static void NoCoins()
    {
        UiManager.Instance.AnimateNoCoinsUi();
        AudioManager.Play(a => a.noMoney);
        InventoryManager.instance.ActiveGetCoin();
    }

    public static void Celebrate(Entity station)
    {
        Effects.Play(GameManager.instance.partUpgrade2, station.Position);
        Effects.Play(GameManager.instance.partUnlock, station.Position);
    }

    /// <summary>Finishes a shake that still runs first, or the two would leave the thing out of shape.</summary>
    public static void Shake(Entity thing)
    {
        thing.KillTweens(complete: true);
        thing.ShakeScale(GameManager.instance.collectTime / 2f, ShakeStrength);
    }
}
