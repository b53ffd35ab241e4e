namespace Thawline.Playtest;

/// <summary>Short names for the parts of the game that runs on this thread.</summary>
public static class Live
{
    public static readonly Land[] Lands = [WreckShore.Sites.Land, HarbourTown.Sites.Land, CrystalReach.Sites.Land];

    /// <summary>Null in a scene that is none of the lands.</summary>
    public static Land? LandUnderfoot => Array.Find(Lands, land => land.SceneIndex == Scenes.ActiveIndex);

    public static UiManager Hub => UiManager.Instance;

    public static GameManager Tuning => GameManager.instance;

    public static InventoryManager Bag => InventoryManager.instance;

    public static TutorialMain Tutorial => Hub.tutorial;

    public static ShipManager Ship => Hub.shipManager;

    public static IapMain Shop => Hub.iapMain;

    public static RvAdsMain Offers => Hub.rvAdsMain;

    public static bool CanSteer => Hub.dragController.Enabled;

    /// <summary>The player has the joystick, and the cold is not paused.</summary>
    public static bool IsFree => CanSteer && !Tuning.isWaiting;

    public static int Held(CollectableTypes kind) => Bag.GetResourceCollNo(kind);

    public static int[] Held(params CollectableTypes[] kinds) => Array.ConvertAll(kinds, Held);

    /// <summary>The scene's only component of its type.</summary>
    public static T Find<T>() where T : Component => Scenes.Root.FindAll<T>().Single();

    public static T Find<T>(string name) where T : Component => Scenes.Root.FindAll<T>().Single(each => each.Entity.Name == name);

    public static LevelledFeeder[] HungryFeeders() =>
        [.. Scenes.Root.FindAll<LevelledFeeder>().Where(each => each is { IsRunning: true, maxed: false })];

    public static Vector2 PixelOf(Vector3 point) => Camera.Main!.WorldToScreen(point).AsVector2();
}
