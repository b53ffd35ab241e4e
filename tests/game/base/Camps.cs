namespace Thawline.Tests;

/// <summary>Games that begin in a thawed camp.</summary>
internal static class Camps
{
    public static SellUpgrade Shop => UiManager.Instance.sellUpgrade;

    public static bool CanSteer => UiManager.Instance.dragController.Enabled;

    public static Driver Open(params (string Key, object Value)[] saved) => Open(SceneIndex.WreckShore, saved);

    /// <summary>
    /// At every start the player steps back from the fire and puts the axe away, so that only trades change the bag.
    /// </summary>
    public static Driver Open(int scene, params (string Key, object Value)[] saved)
    {
        var game = new Driver(Errands.Settled(scene, saved));
        IdlePlayerController? seen = null;
        game.FrameEnded += () =>
        {
            if (Singleton<UiManager>.Current is null || game.Player == seen)
                return;
            seen = game.Player;
            seen.Range = 0f;
            seen.Entity.Position += new Vector3(1f, 0f, -2f);
        };
        return game.Resume();
    }
}
