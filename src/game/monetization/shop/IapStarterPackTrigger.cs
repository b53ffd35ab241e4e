namespace Thawline.Game;

/// <summary>The starter pack's stand, which opens its offer for a player who stops on it.</summary>
public sealed class IapStarterPackTrigger : Component, ITriggerStay, ITriggerExit
{
    /// <summary>The panel was opened during this stay.</summary>
    public bool openUi;

    public void OnTriggerStay(Collider other)
    {
        if (openUi || !other.IsStandingPlayer())
            return;
        openUi = true;
        UiManager.Instance.iapMain.BtnOpenStartPackUi();
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.IsPlayer())
            openUi = false;
    }

    protected override void OnStart()
    {
        if (Products.IsOwned(Products.StarterPack))
            Entity.Destroy();
    }
}
