namespace Thawline.Game;

/// <summary>Reveals the land a row of objects at a time, one for each lit fire, and the kinds that fires ask for.</summary>
public sealed class UnlockManager : Component
{
    private const string LevelKey = "UnlockLevel";
    private const int SpareRows = 2;

    public int unlockLevel;

    /// <summary>The level that a player has when reaching this land, since all lands count on one key.</summary>
    public int arrivalLevel;
    public LockCollactable[] allCollactable = [];
    public List<Entity> level1 = [], level2 = [], level3 = [], level4 = [], level5 = [], level6 = [];
    public List<Entity> level7 = [], level8 = [], level9 = [], level10 = [], level11 = [];
    public Entity?[,] allLevels = new Entity?[0, 0];
    public int totalLvl = 11;
    public int maxObjInLvl = 5;

    /// <summary>The fire that pets and offers aim at.</summary>
    public CenterPoint? lastUnlockedCenter;

    private int firesFoundLit;

    private List<Entity>[] Rows => [level1, level2, level3, level4, level5, level6, level7, level8, level9, level10, level11];

    /// <summary>What shows from this unlock level on.</summary>
    public List<Entity> Row(int level) => Rows[level - 1];

    public bool IsCollectableOn(CollectableTypes kind) =>
        Array.Find(allCollactable, each => each.collectable == kind)?.isOn ?? false;

    public void ShowCollectable(CollectableTypes kind)
    {
        foreach (LockCollactable each in allCollactable)
        {
            if (each.collectable == kind && !each.isOn)
                each.TurnOn();
        }
    }

    public void AddCenterPoint(CenterPoint centre, int level)
    {
        if (level > 0)
            lastUnlockedCenter = centre;
    }

    public void UpgradeLevel()
    {
        if (unlockLevel >= totalLvl - SpareRows)
            return;
        Prefs.SetInt(LevelKey, ++unlockLevel);
        unlockNextLevel();
    }

    /// <summary>For a fire that was lit before the scene loaded. A level that lags behind would hide the next for ever.</summary>
    public void CountLitFire()
    {
        if (arrivalLevel + ++firesFoundLit > unlockLevel)
            UpgradeLevel();
    }

    protected override void OnStart()
    {
        SetupAllLevels();
        SetupData();
    }

    private void SetupAllLevels()
    {
        List<Entity>[] rows = Rows;
        allLevels = new Entity?[totalLvl, maxObjInLvl];
        for (int row = 0; row < rows.Length; row++)
        {
            if (rows[row].Count > (row < totalLvl ? maxObjInLvl : 0))
                throw new InvalidOperationException($"Unlock row {row + 1} does not fit {totalLvl} rows of {maxObjInLvl}.");
            for (int column = 0; column < rows[row].Count; column++)
                allLevels[row, column] = rows[row][column];
        }
    }

    private void SetupData()
    {
        unlockLevel = Math.Max(Prefs.GetInt(LevelKey), arrivalLevel);
        unlockNextLevel();
        foreach (LockCollactable each in allCollactable)
            each.Load();
    }

    private void unlockNextLevel()
    {
        for (int row = 0; row < allLevels.GetLength(0); row++)
        {
            for (int column = 0; column < maxObjInLvl; column++)
                allLevels[row, column]?.SetActive(row < unlockLevel);
        }
    }
}
