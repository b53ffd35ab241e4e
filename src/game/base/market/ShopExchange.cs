namespace Thawline.Game;

/// <summary>The ground before a counter: walking in opens the shop, and walking out closes it.</summary>
public sealed class ShopExchange : Component, ITriggerStay, ITriggerExit
{
    public bool openUi;

    private bool taughtBag;

    /// <summary>The panel that this counter opens.</summary>
    public Action<SellUpgrade> Opens { get; init; } = shop => shop.ButtonOpenShop();

    /// <summary>Where sold goods fly to, if they are sold here.</summary>
    public Entity? Counter { get; init; }

    public void OnTriggerStay(Collider other)
    {
        if (!other.IsPlayer())
            return;
        UiManager hub = UiManager.Instance;
        // The bag's lesson begins while the player still stands here from selling, and should not ask for a walk out and in.
        bool teachesBag = Counter is not null && !hub.tutorial.cameraSet && hub.tutorial.IsthisTuto("UpgradeBag");
        if (teachesBag && !taughtBag)
            hub.sellUpgrade.ButtonOpenUpgrade();
        else if (!openUi)
            Opens(hub.sellUpgrade);
        (openUi, taughtBag) = (true, taughtBag || teachesBag);
        hub.sellUpgrade.shop = Counter;
    }

    public void OnTriggerExit(Collider other)
    {
        if (!openUi || !other.IsPlayer())
            return;
        openUi = taughtBag = false;
        UiManager.Instance.sellUpgrade.ButtonCloseShop();
    }
}
