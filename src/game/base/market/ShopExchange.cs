namespace Thawline.Game;

/// <summary>The ground before a counter: walking in opens the shop, and walking out closes it.</summary>
public sealed class ShopExchange : Component, ITriggerStay, ITriggerExit
{
    public bool openUi;

    /// <summary>The panel that this counter opens.</summary>
    public Action<SellUpgrade> Opens { get; init; } = shop => shop.ButtonOpenShop();

    /// <summary>Where sold goods fly to, if they are sold here.</summary>
    public Entity? Counter { get; init; }

    public void OnTriggerStay(Collider other)
    {
        if (openUi || !Visitors.IsPlayer(other))
            return;
        openUi = true;
        SellUpgrade shop = UiManager.Instance.sellUpgrade;
        shop.shop = Counter ?? shop.shop;
        Opens(shop);
    }

    public void OnTriggerExit(Collider other)
    {
        if (!openUi || !Visitors.IsPlayer(other))
            return;
        openUi = false;
        UiManager.Instance.sellUpgrade.ButtonCloseShop();
    }
}
