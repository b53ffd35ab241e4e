namespace Thawline.Content;

public static partial class PlayerTemplate
{
    /// <summary>The weather hangs this far ahead of the camera, which is a few units above the ground.</summary>
    private const float WeatherDistance = 18f;

    /// <summary>
    /// Adds the player at the land's start, the weather round the camera, and the effects that all rules share.
    /// </summary>
    public static void Install(Map map)
    {
        map.Ui.playerControler = Build(map.Root, map.Land.Start.AtHeight(Land.GroundY), map.Ui.dragController, map.Bounds);
        map.Player.Entity.Splashing(Fx.Pocketed, At(0f, 1.7f, 0f)).Add(new KeptInSight());

        Place sky = At(0f, 0f, WeatherDistance).Turned(-MapCamera.Pitch, 0f, 0f);
        map.Ui.partCamFrost = map.Camera.Entity.Emit(Fx.FallingSnow, sky).Entity.Hidden();
        map.Ui.partCamLeaf = map.Camera.Entity.Emit(Fx.DriftingLeaves, sky).Entity;

        GameManager tuning = map.Tuning;
        (tuning.partUpgrade, tuning.partUpgrade2, tuning.partUnlock) = (Fx.Upgrade, Fx.GrandUpgrade, Fx.Unlock);
        (tuning.partGiftColl, tuning.partGiftSpawn) = (Fx.GiftCollect, Fx.GiftSpawn);
        (tuning.partDamage, tuning.zoneIncPart) = (Fx.Hit, Fx.ZoneGrowth);
        (tuning.gunJump, map.Bag.equipPrefab) = (FlyingGear.Gun, FlyingGear.Equipment);
    }
}
