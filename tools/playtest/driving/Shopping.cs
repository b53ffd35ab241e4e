using System.Text.Json;
using Thawline.Services;

namespace Thawline.Playtest;

/// <summary>Sets the stage for the shop and the offers, and plays their panels.</summary>
public static class Shopping
{
    public static IapMain Shop => UiManager.Instance.iapMain;

    public static RvAdsMain Offers => UiManager.Instance.rvAdsMain;

    public static MeteorDaily DailyMeteor => Headstart.Find<MeteorDaily>("Daily meteor");

    /// <summary>The player has the joystick, and the cold is not paused.</summary>
    public static bool IsFree => UiManager.Instance.dragController.Enabled && !GameManager.instance.isWaiting;

    extension(Driver game)
    {
        /// <summary>Resumes with every fire grown and the tutorial behind, so that nothing opens by itself.</summary>
        public Driver Settled(Land land)
        {
            if (!land.IsTown)
                game.Lit(land, [.. land.Fires.Select(fire => fire.MaxCover)]).AtStep(null);
            Prefs.SetInt("ShowStore", 1);
            Prefs.Delete("FirstSession");
            return game.Resume();
        }

        /// <summary>Has the service deliver these values, from the next start on.</summary>
        public Driver Serving(params (string Key, object Value)[] values)
        {
            string json = JsonSerializer.Serialize(values.ToDictionary(each => each.Key, each => each.Value));
            File.WriteAllText(Path.Combine(game.DataFolder, RemoteValuesFile.FileName), json);
            return game;
        }

        /// <summary>Buys a product from the panel that is open.</summary>
        public void Buy(string key)
        {
            game.TapButton($"Buy {key}");
            game.ConfirmPurchase();
        }

        /// <summary>Spares the long way, and walks the last steps into something from the south.</summary>
        public Entity WalkInto(string name)
        {
            Entity thing = Scenes.Root.FindNamed(name) ?? throw new InvalidOperationException($"Nothing is named {name}.");
            game.StandAt(thing.Position - Vector3.UnitZ * 2.6f, 0.1f);
            game.WalkTo(thing.Position.XZ() - Vector2.UnitY * 0.9f);
            game.Run(0.3f);
            return thing;
        }
    }
}
