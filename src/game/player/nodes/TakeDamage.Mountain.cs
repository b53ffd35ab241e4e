/*
 * Holds the steps that the shared hit and regrow code takes only when isMountain is set. Active
 * raises the mountain with its count full, MakeItVibrate lowers totalHit and then refreshes the
 * panels, and Deactive fells it, paying the reward. Deactive returns early while the node regrows,
 * so one fall pays once, whether hits or the button's callback brought it.
 */
namespace Thawline.Game;

// An ice mountain gives nothing for a hit, and a heap of two kinds when it falls.
public sealed partial class TakeDamage
{
    private const int UnitsPerPiece = 3;
    private const float HitPanelSeconds = 5f;

    public bool isMountain;
    public CollectableTypes collectable1, collectable2;

    /// <summary>About this many units of each kind.</summary>
    public int colNo = 100;

    /// <summary>Shown while the mountain can be hit.</summary>
    public Entity[] onObjects = [];

    public Entity? hitCanvas, rvAdCanvas;
    public Picture? rvAdIcon;
    public Label? hitTxt;

    /// <summary>The hits that are left.</summary>
    public int totalHit;

    /// <summary>The finish-now button.</summary>
    public void GiveRvReward() => UiManager.Instance.rvAdsMain.ShowSnowMountainAds(Deactive);

    public void GiveMountainReward()
    {
        Entity player = UiManager.Instance.playerControler.Entity;
        // Whole pieces only: a colNo of 100 makes 33 pairs, so 99 units of each kind, and one
        // below 3 gives nothing.
        for (int pair = 0; pair < colNo / UnitsPerPiece; pair++)
        {
            Send(collectable1);
            Send(collectable2);
        }

        void Send(CollectableTypes kind) =>
            InventoryManager.instance.CollectDoubleJump(
                kind, Entity, GetRandBreakPoint(), player, isPower: true, collectNo: UnitsPerPiece);
    }

    /// <summary>
    /// totalHit spans the three sizes while hit counts within one, so a maxHit of 2 starts totalHit
    /// at 6.
    /// </summary>
    private void RaiseMountain(bool ready)
    {
        onObjects.SetActive(ready);
        (totalHit, hit) = (Stages * maxHit, 0);
    }

    private void FellMountain()
    {
        GiveMountainReward();
        onObjects.Append(hitCanvas).Append(rvAdCanvas).SetActive(false);
    }

    private void ShowMountainPanels()
    {
        // Only a hidden panel starts the timer, so further hits neither stack timers nor extend
        // the five seconds.
        if (hitCanvas is { IsActiveSelf: false })
        {
            hitCanvas.SetActive(true);
            this.Wait(HitPanelSeconds, () => hitCanvas.SetActive(false));
        }

        hitTxt?.Text = totalHit.ToString();
        if (hit > 1)
            rvAdCanvas?.SetActive(true);
        UiManager hub = UiManager.Instance;
        if (UiManager.Zizire > 0)
            rvAdIcon?.Sprite = hub.rvAdsMain.zizireImg;
        else if (hub.AdvertisementManager.IsRewardedAdReady())
            rvAdIcon?.Sprite = hub.rvAdsMain.adsImg;
    }
}
