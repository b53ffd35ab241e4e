namespace Thawline.Game;

/// <summary>The blackboard of a map scene: its tuning values, shared templates, and the few flags that features share.</summary>
public sealed partial class GameManager : Component
{
    private const string NpcTimeKey = "NpcTimePerFuel";

    /// <summary>However far the player has upgraded, the cold still bites and the warm zone still refills.</summary>
    private const float SlowestRate = 1f;

    /// <summary>Lost each second by a player with no resistance, and burnt by one with no strength.</summary>
    private const float BareHealthRate = 20f, BareFuelRate = 21f;

    // The player. These are the plain stats; timed powers act through PowerBoost and never change them.
    public float maxFuel = 150f;
    public float fuelStrength = 1f, range = 1f, spread = 1f;
    public float maxHealth = 200f, coldResist = 5f;
    public float minigSpeed = 1f;
    public int damage = 30;
    public int respawnTime = 2;
    public float waitTimeForTuto = 7f;

    // The flame and the snow
    public Vector3 drawerSize = Vector3.One;
    public float iceRestoreTime = 45f, stopDistReIce = 3f, iceMeltSpeed = 2f;
    public RenderTexture snowTextureChunk = null!;

    // Pickups and flying pieces
    public int timeToCollect = 60;
    public Vector3 objJumpOffset = Vector3.UnitY;
    public float breakObjYOffset = 0.5f;
    public Vector3 objPullPos = new(1000f);
    public float collectTime = 2f;
    public float spawnPer = 50f;
    public int magnetMul = 5;
    public float CollectingRange;

    // Warm zones and the view
    public bool isCenterScene;
    public float minCoverSize = 5f, maxCoverSize = 38f, coverSpeed = 4f;
    public int maxUpLevel = 7;
    public float unlockTime = 2f;
    public float farclip = 46f, fogStartDis = 22f, fogEndDis = 35f;
    public float disFromPlayerZFor = 10f, disFromPlayerZBack = 5f, disFromPlayerX = 5f;
    public VirtualCamera mainCam = null!;
    public VideoSequence? videoScript;

    // Workers
    public int npcTimePerFuel = 120, npcRescueTime = 5, iceRegrowTime = 10, centerNpcWait = 300;

    // The wild
    public EnemyStats[] allEnemy = [];
    public float damageTakenTime = 2f;
    public int respawnEnmyTime = 50;
    public int snowballSpeed = 10, snowballMaxTime = 5, snowballDisToTower = 5;
    public List<SnowTower> snowTowers = [];
    public int snowmanSpanTime = 5;
    public int hits = 3;

    public float shipResMul = 1f;

    /// <summary>When false, rewarded offers are granted without a video.</summary>
    public bool IsAds = true;

    // Shared templates, filled in while the map is built
    public Template partUpgrade = null!, partUnlock = null!, partUpgrade2 = null!, partDamage = null!;
    public Template partGiftColl = null!, partGiftSpawn = null!, zoneIncPart = null!;
    public Template snowballFire = null!, gunJump = null!, coinCollect = null!, dieChest = null!;

    /// <summary>A modal panel is open, and the cold waits.</summary>
    public bool isWaiting;

    /// <summary>A warm zone is growing.</summary>
    public bool centerPointUpgrading;

    /// <summary>The flame's size has changed and its volume must follow.</summary>
    public bool resetFlame;

    public bool isMagnet;

    public static GameManager instance => Singleton<GameManager>.Required;

    public float MaxFuelPet { get; set; } = 50f;

    public PowerBoost PowerBoost { get; set; } = PowerBoost.None;

    /// <summary>The tank as the running powers make it, which may be endless.</summary>
    public float FuelCapacity => PowerBoost.EndlessFuel ? float.PositiveInfinity : maxFuel;

    /// <summary>The flame volume. Its x lies along the way the player faces.</summary>
    public Vector3 FlameSize => drawerSize * new Vector3(range * PowerBoost.Flame, 1f, spread * PowerBoost.Flame);

    public float healthDecSpeed() => MathF.Max(BareHealthRate - coldResist, SlowestRate);

    public float fuelDecSpeed() => MathF.Max(BareFuelRate - fuelStrength * PowerBoost.Flame, SlowestRate);

    protected override void OnCreate()
    {
        if (!Singleton<GameManager>.Claim(this))
            Destroy();
    }

    protected override void OnStart()
    {
        npcTimePerFuel = Prefs.GetWithin(NpcTimeKey, 1, int.MaxValue, npcTimePerFuel);
        _appVer = appVersion;
    }
}
