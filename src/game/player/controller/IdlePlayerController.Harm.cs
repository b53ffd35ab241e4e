namespace Thawline.Game;

// Damage, death and coming back.
public sealed partial class IdlePlayerController
{
    private const float PulseBelowHealth = 60f, PulseScale = 1.2f, PulseSeconds = 0.2f, TintSeconds = 0.5f;

    /// <summary>The pulse of lost health; kept faint, so that the frost under it still reads as cold.</summary>
    private const float PeakRedness = 0.3f;

    /// <summary>How long the frost takes to creep over the whole figure, and to leave it.</summary>
    private const float FrostCreepSeconds = 2.5f, ThawSeconds = 1f;

    private static readonly Color Frost = Color.Hex(0x8FD8F2);
    private const int HitVibration = 20;
    private const int DeathChestRadius = 5;
    private const float DeathChestRoom = 0.8f;

    /// <summary>Metres that keep the chest off the fallen body, and the headings tried for one with that much room.</summary>
    private const float DeathChestAway = 2.2f;
    private const int DeathChestTries = 8;
    private const int FewUnits = 10, PiecesForMany = 5;

    /// <summary>Frosted while freezing, with a red pulse as the health goes.</summary>
    public Material[] playerMats = [];

    public bool isDie;

    private bool onceDie, healthBlink, playerBlink;
    private float chill, redness;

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

    // Short of the first solid, or the chest could lie in the sea or inside a building; clear of the body, and never
    // on the camera's side of it, where it would hide him.
    private Vector3 DeathChestSpot()
    {
        Vector3 from = Entity.Position + Vector3.UnitY, best = from;
        for (int i = 0; i < DeathChestTries && Vector3.Distance(best, from) < DeathChestAway; i++)
        {
            Vector3 way = GetRandBreakPointGlobal(DeathChestRadius) - Entity.Position;
            way = way with { Z = MathF.Abs(way.Z) };
            Vector3 heading = way == Vector3.Zero ? Vector3.UnitZ : way.Normalized();
            way = heading * MathF.Max(way.Length(), DeathChestAway);
            float free = Physics.FreeDistance(from, way + heading * DeathChestRoom) - DeathChestRoom;
            Vector3 spot = from + heading * MathF.Max(free, 0f);
            if (Vector3.Distance(spot, from) > Vector3.Distance(best, from))
                best = spot;
        }
        return best;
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

    private void Tint(float amount)
    {
        redness = amount;
        ShowChill();
    }

    /// <summary>The frost grows while the player freezes and goes when the player is warm again.</summary>
    private void Chill(bool freezing)
    {
        float next = Math.Clamp(chill + Clock.Delta * (freezing ? 1f / FrostCreepSeconds : -1f / ThawSeconds), 0f, 1f);
        if (next == chill)
            return;
        chill = next;
        ShowChill();
    }

    private void ShowChill()
    {
        Color cold = Color.Lerp(Color.White, Frost, chill);
        foreach (Material material in playerMats)
        {
            material.Color = Color.Lerp(cold, Color.Red, redness * PeakRedness);
            material.Rime = chill;
        }
    }
}
