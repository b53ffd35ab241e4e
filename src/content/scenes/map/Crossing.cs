namespace Thawline.Content;

/// <summary>Makes a bridge one walk: no title on the far side, and back from the town the player steps off the bridge.</summary>
public sealed class Crossing(Map map) : Component, ITriggerEnter
{
    private const string Key = "OnTheBridge";

    /// <summary>The cover stays up this long, while the land starts and the player is put in place.</summary>
    private const float CoveredSeconds = 0.15f;

    /// <summary>How far from the bridge, and how far inside the nearest zone, the player arrives at the least.</summary>
    private const float OffTheBridge = 3f, IntoTheWarm = 1.2f;

    private Entity Cover => map.Ui.allCanvas.loading;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;
        UiManager.SkipNextTitle();
        Prefs.SetInt(Key, 1);
    }

    protected override void OnCreate()
    {
        if (Prefs.GetInt(Key) == 0)
            return;
        Prefs.SetInt(Key, 0);
        Cover.SetActive(true);

        // By then the fires have loaded, and the player has taken the first of them as the place to wake at.
        CallAfter(Arrive, CoveredSeconds);
    }

    private void Arrive()
    {
        Cover.SetActive(false);
        if (map.Root.FindAll<CenterPoint>().MinBy(each => each.Entity.DistanceTo(Entity)) is not { curCover: > 1 } fire)
            return;
        float back = MathF.Max(fire.Entity.DistanceTo(Entity) - FireSite.RadiusAt(fire.curCover) + IntoTheWarm, OffTheBridge);
        Vector3 move = (Entity.Position - Entity.Forward * back - map.Player.Entity.Position).WithY(0f);
        map.Player.Entity.Position += move;
        map.Tuning.mainCam.Entity.Position += move;
    }
}
