namespace Thawline.Game;

// Damage, death and coming back.
public sealed partial class IdlePlayerController
{
    private const float PulseBelowHealth = 60f, PulseScale = 1.2f, PulseSeconds = 0.2f, TintSeconds = 0.5f;

    /// <summary>Past this the figure turns one flat red and loses its face and limbs.</summary>
    private const float PeakRedness = 0.55f;
    private const int HitVibration = 20;
    private const int DeathChestRadius = 5;
    private const float DeathChestRoom = 0.8f;
    private const int FewUnits = 10, PiecesForMany = 5;

    /// <summary>Tinted red while freezing.</summary>
    public Material[] playerMats = [];

    public bool isDie;

    private bool onceDie, healthBlink, playerBlink;

    /// <summary>How many flying pieces stand for a number of units.</summary>
    public static int GetCollectedLoop(int total) => total <= FewUnits ? total : PiecesForMany;

    public static int GetCollectedNo(float total) => total <= FewUnits ? 1 : Maths.RoundToInt(total / FewUnits);

    public void TakeDamage(int damage)
    {
        if (isDie)
            return;
        curHealth = MathF.Max(curHealth - damage, 0f);
        if (curHealth <= 0f)
            StartRoutine(PlayerDie());
        ShowHealth();
        Effects.Play(Tuning.partDamage, Entity.Position, Entity);
        AudioManager.Play(sounds => sounds.enemyDamage);
        AudioManager.Instance.MakeVibrate(VibrationType.Custom, HitVibration);
    }

    public IEnumerator<Delay> PlayerDie()
    {
        if (!isDie)
            SpawnCollectedObjects();
        isDie = true;
        flam.FireOffWoFollow();
        stateAnimations.SetDieAnimation();
        Bag.RemoveAllInventory();
        GameAnalyticsManager.Instance.SendDieEvent();
        AudioManager.Stop(sounds => sounds.audioInSnow);
        Hub.rvAdsMain.CloseAdUi();

        yield return Delay.Seconds(Tuning.respawnTime);
        Entity.Position = startPos;
        isDie = false;
    }

    // Whoever reaches a warm zone in the last moment has health again, and lives.
    private void WaitToDie()
    {
        onceDie = false;
        if (curHealth <= 0f && !isDie)
            StartRoutine(PlayerDie());
    }

    private void SpawnCollectedObjects()
    {
        var chest = Tuning.dieChest.Spawn(DeathChestSpot(), Quaternion.Identity).Get<DieChest>();
        foreach ((AllInventoryAssets carried, AllInventoryAssets kept) in Bag.AllInventories.Zip(chest.AllInventories))
        {
            Bag.CollectSingleJump(carried.name, Entity.Position, chest.Entity, GetCollectedLoop(carried.curCollected));
            kept.curCollected = carried.curCollected;
        }
    }

    // Short of the first solid, or the chest could lie in the sea or inside a building.
    private Vector3 DeathChestSpot()
    {
        Vector3 from = Entity.Position + Vector3.UnitY, way = GetRandBreakPointGlobal(DeathChestRadius) - Entity.Position;
        Vector3 heading = way.Normalized();
        return from + heading * MathF.Max(Physics.FreeDistance(from, way + heading * DeathChestRoom) - DeathChestRoom, 0f);
    }

    private void Blink()
    {
        if (!healthBlink && curHealth is > 0f and <= PulseBelowHealth)
            PulseHealthBar();
        if (!playerBlink)
            FlashRed();
    }

    private void PulseHealthBar()
    {
        healthBlink = true;
        Hub.healthBarBg.TweenScale(PulseScale, PulseSeconds).WithLoops(2, yoyo: true).OnComplete(() => healthBlink = false);
    }

    private void FlashRed()
    {
        playerBlink = true;
        Tween.Progress(Entity, TintSeconds, Tint).WithLoops(2, yoyo: true).OnComplete(() => playerBlink = false);
    }

    private void Tint(float redness)
    {
        foreach (Material material in playerMats)
            material.Color = Color.Lerp(Color.White, Color.Red, redness * PeakRedness);
    }
}
