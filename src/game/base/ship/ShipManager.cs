/*
 * Raises the ship one part at a time and brings up the win screen once the last part stands. The
 * save holds the index of the last part in place, with -1 for none, and OnStart settles it and the
 * maxed flag before it shows the parts. The trigger methods start and stop a collection for a
 * player, and Grow raises and saves the next part. From then on maxed shuts the trigger and lets
 * OnUpdate hold the win screen open.
 */
namespace Thawline.Game;

/// <summary>The land's goal. Each level it is fed adds a part, and the last part wins.</summary>
public sealed class ShipManager : LevelledFeeder, IUpdate, ITriggerEnter, ITriggerStay, ITriggerExit
{
    public const string Step = "Ship";

    private const int PartVibration = 7;
    private const float PauseSeconds = 1f;

    /// <summary>In the order in which they are built.</summary>
    public List<Entity> ShipParts = [];

    /// <summary>The index of the last part in place.</summary>
    public int numberOfParts = -1;
    public required Entity UICanvas;

    public ShipManager() => tutoName = Step;

    protected override float TableMultiplier => GameManager.instance.shipResMul;

    private string MaxedKey => Entity.Name + "ShipMaxed";

    private string PartsKey => Entity.Name + "ShipParts";

    public void OnUpdate()
    {
        if (!maxed)
            return;
        UICanvas.SetActive(false);
        UiManager.Instance.winScreen.SetActive(true);
    }

    public void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    public void OnTriggerStay(Collider other)
    {
        // Stay can fire again and again while the player stands here, so isCollecting keeps a
        // running collection from being started twice.
        if (maxed || isCollecting || !other.IsStandingPlayer())
            return;
        StartCollection(other.Entity);
        UiManager.Instance.hideUi = true;
    }

    public void OnTriggerExit(Collider other)
    {
        if (!other.IsPlayer())
            return;
        StopCollection();
        UiManager.Instance.hideUi = false;
    }

    public void StopCollection() => canCollect = true;

    public void SetRemoteData()
    {
        GameManager.instance.shipResMul = (float)RemoteConfigValues.ship_res_multiplier;
        SetupData();
        ShowData();
    }

    public override void SetupData()
    {
        maxed = Prefs.GetInt(MaxedKey) != 0;
        base.SetupData();
    }

    protected override void OnStart()
    {
        ReconcileLevel(PartsKey, -1, ShipParts.Count - 1);
        // Must come before SetupData, which reads this key into maxed. With 5 parts, a saved index
        // of 4 marks the ship as finished.
        if (Prefs.GetInt(PartsKey, -1) == ShipParts.Count - 1)
            Prefs.SetInt(MaxedKey, 1);
        SetupData();
        ShowData();
        SetUpStartParts();
    }

    protected override void Grow()
    {
        Prefs.SetInt(PartsKey, ++numberOfParts);
        if (numberOfParts < ShipParts.Count)
            RaisePart(ShipParts[numberOfParts]);
        // With 5 parts, indexes 0 to 3 return here and index 4 goes on to finish the ship.
        if (numberOfParts < ShipParts.Count - 1)
            return;
        maxed = true;
        UiManager.Instance.tutorial.TutoTaskComplete(Step, false, 0f, true);
        Prefs.SetInt(MaxedKey, 1);
    }

    private static void ShowPart(Entity part)
    {
        // Scaled to zero before it is switched on, so the part grows into view and does not flash
        // up at full size.
        part.LocalScale = Vector3.Zero;
        part.SetActive(true);
        part.TweenScale(1f, GameManager.instance.coverSpeed / 2f);
    }

    private void ShowData() => ShowNeeds();

    private void SetUpStartParts()
    {
        numberOfParts = Prefs.GetInt(PartsKey, -1);
        // The index becomes a count: -1 shows nothing, and 2 shows the first three parts.
        foreach (Entity part in ShipParts.Take(numberOfParts + 1))
            ShowPart(part);
    }

    private void RaisePart(Entity part)
    {
        incCover = true;
        ShowPart(part);
        Effects.Play(GameManager.instance.partUpgrade2, part.Position);
        Effects.Play(GameManager.instance.partGiftSpawn, part.Position);
        if (AudioManager.IsVibrateOn())
            AudioManager.Instance.CustomizedVibrate(PartVibration);
        this.Wait(PauseSeconds, () => incCover = false);
    }
}
