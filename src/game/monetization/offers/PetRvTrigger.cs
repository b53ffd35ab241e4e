/*
 * Opens the pet offers when the player enters the trigger and closes them when the player leaves.
 * The objects in inMaskObjs are shown from the start in the center scene, and otherwise stay
 * hidden until a warm zone touches the trigger. The trigger events never clear inMask, so the
 * booth stays when the zone leaves.
 */
namespace Thawline.Game;

/// <summary>The booth where pets are rented. It appears when the warm zone reaches it.</summary>
public sealed class PetRvTrigger : Component, ITriggerEnter, ITriggerStay, ITriggerExit
{
    private const float ShakeStrength = 0.5f;

    public bool isTrigger;
    public bool inMask;
    public required Entity[] inMaskObjs;

    private static RvAdsMain Offers => UiManager.Instance.rvAdsMain;

    public void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer() && !isTrigger)
        {
            isTrigger = true;
            Offers.OpenAdUiPets();
        }
        else if (other.IsWarmZone() && !inMask)
        {
            ShowBooth(true);
            Celebrate();
        }
    }

    public void OnTriggerStay(Collider other)
    {
        // Shows the booth for a warm zone that is already inside, but without the effects and the
        // unlock event.
        if (!inMask && other.IsWarmZone())
            ShowBooth(true);
    }

    public void OnTriggerExit(Collider other)
    {
        if (!other.IsPlayer())
            return;
        isTrigger = false;
        Offers.CloseAdUi();
    }

    protected override void OnStart() => ShowBooth(GameManager.instance.isCenterScene);

    private void ShowBooth(bool warm)
    {
        inMask = warm;
        foreach (Entity part in inMaskObjs)
            part.SetActive(warm);
    }

    private void Celebrate()
    {
        GameManager tuning = GameManager.instance;
        Effects.Play(tuning.partUpgrade2, Entity.Position, Entity);
        Effects.Play(tuning.partUnlock, Entity.Position, Entity);
        // inMaskObjs needs at least one entry, and the booth needs a parent, whose name goes into
        // the event.
        inMaskObjs[0].ShakeScale(tuning.collectTime / 2f, ShakeStrength);
        GameAnalyticsManager.Instance.SendUnlockEvent(Entity.Parent!.Name);
    }
}
