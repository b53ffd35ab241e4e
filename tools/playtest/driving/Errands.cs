namespace Thawline.Playtest;

/// <summary>Sets the stage for business in a camp that is already thawed.</summary>
public static class Errands
{
    /// <summary>A save in which the tutorials are done and every fire is full grown, with these values on top.</summary>
    public static DriverOptions Settled(int scene, params (string Key, object Value)[] saved)
    {
        var store = new MemoryPrefStore();
        foreach (FireSite fire in WreckShore.Sites.Land.Fires.Concat(CrystalReach.Sites.Land.Fires))
            store.Values[fire.Name + "Cover"] = fire.MaxCover;
        store.Values["UnlockLevel"] = 9;
        store.Values[$"{scene}tutoDone"] = 1;
        foreach ((string key, object value) in saved)
            store.Values[key] = value;
        return new DriverOptions { Scene = scene, Store = store };
    }

    extension(Driver game)
    {
        /// <summary>Spares the walk to a point on the map.</summary>
        public void StandAt(Vector2 spot, float seconds = 0.2f) => game.StandAt(spot.AtHeight(Land.GroundY), seconds);

        /// <summary>Walks the last steps onto a building's pad, until it is reached or a panel takes the joystick.</summary>
        public void Visit(Site site)
        {
            game.StandAt(site.Pad - Vector2.UnitY * 2.5f, 0.5f);
            for (double end = game.Seconds + 3; game.Seconds < end && UiManager.Instance.dragController.Enabled;)
            {
                Vector2 way = site.Pad - game.Player.Entity.Position.XZ();
                if (way.Length() < 0.3f)
                    break;
                game.Steer(way);
            }
            game.Release();
            game.Run(0.5f);
        }
    }
}
