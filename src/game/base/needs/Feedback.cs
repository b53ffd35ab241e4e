namespace Thawline.Game;

/// <summary>The ways in which the base's stations answer the player.</summary>
public static class Feedback
{
    private const float ShakeStrength = 0.5f;

    public static void TooFewCoins()
    {
        UiManager.Instance.AnimateNoCoinsUi();
        AudioManager.Play(a => a.noMoney);
    }

    /// <summary>Also shows where coins can be had.</summary>
    public static void NoCoins()
    {
        TooFewCoins();
        InventoryManager.instance.ActiveGetCoin();
    }

    public static void Celebrate(Entity station)
    {
        Effects.Play(GameManager.instance.partUpgrade2, station.Position);
        Effects.Play(GameManager.instance.partUnlock, station.Position);
    }

    /// <summary>For a building, whose model is its first child.</summary>
    public static void Unlocked(Entity building)
    {
        Celebrate(building);
        Shake(building.Children[0]);
    }

    /// <inheritdoc cref="Unlocked"/>
    public static void Upgraded(Entity building)
    {
        Effects.Play(GameManager.instance.partUpgrade2, building.Position);
        Shake(building.Children[0]);
    }

    /// <summary>Finishes a shake that still runs first, or the two would leave the thing out of shape.</summary>
    public static void Shake(Entity thing)
    {
        thing.KillTweens(complete: true);
        thing.ShakeScale(GameManager.instance.collectTime / 2f, ShakeStrength);
    }
}
