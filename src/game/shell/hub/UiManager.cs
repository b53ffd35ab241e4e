namespace Thawline.Game;

/// <summary>
/// The hub of a map scene: the game state, the two balances, and the way to every other manager.
/// Each feature fills in its own fields while the map is built.
/// </summary>
public sealed partial class UiManager : Component, IUpdate
{
    private const string RestartKey = "RestartGame";
    private const string TimesKey = "Times";
    private const int FrameRate = 60;

    public AllCanvases allCanvas = null!;
    public IdlePlayerController playerControler = null!;
    public DragController dragController = null!;
    public UnlockManager unlockManager = null!;
    public TutorialMain tutorial = null!;
    public PellumSdkThings pellumSdk = null!;
    public RvAdsMain rvAdsMain = null!;
    public TimeStamp timeStamp = null!;
    public IapMain iapMain = null!;
    public SellUpgrade sellUpgrade = null!;
    public PetMain petMain = null!;
    public EquipmentSystem equipmentSystem = null!;
    public ConfirmationScreen ConfirmationScreen = null!;
    public NpcAssignment NpcAssignmentScreen = null!;
    public ShipManager shipManager = null!;
    public IronSourceAds AdvertisementManager = null!;
    public GoogleAdsManager googleAdsManager = null!;

    public Picture fuelBar = null!, fuelBarPet = null!, healthBar = null!;
    public Entity fuelBarBg = null!, fuelBarBgPet = null!, healthBarBg = null!;

    /// <summary>The player as the camera sees them, boots to hat.</summary>
    public Entity? playerOutline;
    public Picture camFrostImg = null!;
    public Entity partCamFrost = null!, partCamLeaf = null!;
    public ClipPlayer coinDrop = null!;
    public Entity adsBreakScreen = null!, equipmentScreen = null!, winScreen = null!, updateGameScreen = null!;

    /// <summary>While set, <see cref="hideUis"/> make room for a station's panel.</summary>
    public bool hideUi;
    public List<Entity> hideUis = [];

    public static UiManager Instance => Singleton<UiManager>.Required;

    public void OnUpdate()
    {
        foreach (Entity part in hideUis)
            part.SetActive(!hideUi);
    }

    public void MakeTf(Entity obj) => obj.SetActive(!obj.IsActive);

    /// <summary>The next map to start goes straight into play.</summary>
    public static void SkipNextTitle() => Prefs.SetInt(RestartKey, 1);

    public void RestartGame()
    {
        SkipNextTitle();
        Scenes.Load(HomeScene);
    }

    protected override void OnCreate()
    {
        Singleton<UiManager>.Current = this;
        if (Prefs.GetInt(TimesKey) == 0)
            Prefs.SetInt(TimesKey, 1);
        RepairBalances();
        allCanvas.persistent.ShowCoins();
    }

    protected override void OnStart()
    {
        App.TargetFrameRate = FrameRate;
        if (Prefs.GetInt(RestartKey) == 1)
        {
            Prefs.SetInt(RestartKey, 0);
            Play();
        }
        ShowZizire();
    }
}
