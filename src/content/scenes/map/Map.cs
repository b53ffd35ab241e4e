namespace Thawline.Content;

/// <summary>A map scene while it is being built: what each feature needs in order to add itself.</summary>
public sealed partial class Map
{
    public Map(Entity root, Land land)
    {
        (Root, Land) = (root, land);
        Managers = root.Child("Managers");
        Ui = Managers.Add(new UiManager());
        Tuning = Managers.Add(TuningTable.For(land));
        Audio = Managers.Add(new AudioManager());
        Managers.Add(new VibrationController());
        Bag = Managers.Add(new InventoryManager { AllInventories = ResourceTemplates.BagEntries() });
        Bounds = Managers.Add(Borders(root.Child("Borders"), land.Bounds));
        ClaimSites();
    }

    public Entity Root { get; }

    public Land Land { get; }

    /// <summary>The hub's entity. Its components start in the order they were added.</summary>
    public Entity Managers { get; }

    public UiManager Ui { get; }

    public GameManager Tuning { get; }

    public AudioManager Audio { get; }

    public InventoryManager Bag { get; }

    public LevelBounds Bounds { get; }

    public IdlePlayerController Player => Ui.playerControler;

    /// <summary>The camera that draws the window.</summary>
    public Camera Camera { get; set; } = null!;

    public Hud Hud { get; set; } = null!;

    public Camp Camp { get; set; } = null!;

    /// <summary>A new entity on the ground.</summary>
    public Entity Stand(string name, Vector2 at) => Root.Child(name, at.AtHeight(Land.GroundY));

    private static LevelBounds Borders(Entity parent, Bounds land)
    {
        Entity low = parent.Child("Low corner", land.Min), high = parent.Child("High corner", land.Max + Vector3.UnitY * 10f);
        return new LevelBounds
        {
            allLimits = new Limits
            {
                leftBorder = low,
                downBorder = low,
                backBorder = low,
                rightBorder = high,
                upBorder = high,
                forwardBorder = high,
            },
            limiters = [low, high],
        };
    }
}
