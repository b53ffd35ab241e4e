namespace Thawline.Game;

/// <summary>The pad that swaps flamethrower and shovel, once a warm zone has reached it.</summary>
public sealed class ShovelChange : Component, ITriggerEnter, ITriggerStay, ITriggerExit
{
    public required Entity inMaskObject;

    /// <summary>The tool on offer while the player holds the flamethrower.</summary>
    public required Entity shovelGo;

    /// <summary>The tool on offer while the player holds the shovel.</summary>
    public required Entity flameThrowerGo;

    public IdlePlayerController playerController = null!;

    /// <summary>The player has swapped on this visit.</summary>
    public bool isTrigger;

    public bool isInMask;

    public void ToggleShovel()
    {
        bool hadShovel = playerController.isShovel;
        UiManager.Instance.tutorial.TutoTaskComplete(hadShovel ? "ShovelChange" : "Shovel", false, 0f, false);
        playerController.SetShovel(!hadShovel);
        GameAnalyticsManager.Instance.SenShovelSwapEvent(hadShovel);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (isInMask || !other.IsWarmZone())
            return;
        isInMask = true;
        Refresh();
    }

    public void OnTriggerStay(Collider other)
    {
        if (!isInMask || isTrigger || !other.IsStandingPlayer())
            return;
        isTrigger = true;
        ToggleShovel();
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.IsPlayer())
            isTrigger = false;
    }

    protected override void OnStart()
    {
        playerController = UiManager.Instance.playerControler;
        playerController.ShovelToggleEvents.Add(Refresh);
        Refresh();
    }

    private void Refresh()
    {
        shovelGo.SetActive(!playerController.isShovel);
        flameThrowerGo.SetActive(playerController.isShovel);
        inMaskObject.SetActive(isInMask);
    }
}
