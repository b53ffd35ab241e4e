/*
 * Grows the zone's disc to match the level in curCover, while preCover holds the level already
 * shown. SetCoverSize works out the target, SetupAreaCoverNew opens the fog and animates, and
 * FinishGrowth records the new size and sets changeFog. From then on CloseFog draws the fog back
 * in frame by frame. SetStartCover jumps straight to the saved size instead.
 */
namespace Thawline.Game;

// The warm zone: its size, its growth, and the fog that lifts while it grows.
public sealed partial class CenterPoint
{
    private const float OpenFogEnd = 200f;
    private const float FogDepth = 10f;
    private const float FogClosingRate = 16f;
    private const float AfterglowSeconds = 2f, LinearGrowthLinger = 1f;
    private const float BreakPointShrink = 1.8f;

    /// <summary>The zone's disc. Its scale is its diameter.</summary>
    public required Entity mainMask;

    /// <summary>The cover whose size the disc already shows.</summary>
    public int preCover;
    public float coverSpeed = 10f;
    public float minCoverSize = 5f;
    public float maxCoverSize = 38f;
    public int maxUpLevel = 7;
    public float nextCoverSize;
    public float curCoverSize;
    public bool changeFog;
    public float curfog;

    private Entity? wave;

    private static float PlayerHeight => UiManager.Instance.playerControler.Entity.Position.Y;

    /// <summary>A random point in the zone, at the player's height.</summary>
    public Vector3 GetRandBreakPoint()
    {
        Vector2 spread = new Vector2(curCoverSize) / (Entity.WorldScale.AsVector2() * BreakPointShrink);
        return (Entity.Position.XZ() + Dice.InUnitDisc() * spread).AtHeight(PlayerHeight);
    }

    /// <summary>A plain, linear growth for whoever calls it every frame.</summary>
    public void SetupAreaCover()
    {
        if (preCover >= curCover)
            return;
        // The cap makes the last step land exactly on the target, which the comparison below
        // relies on. At a speed of 10 the disc widens by 10 a second.
        curCoverSize = MathF.Min(curCoverSize + Clock.Delta * coverSpeed, nextCoverSize);
        mainMask.LocalScale = DiscScale(curCoverSize);
        if (curCoverSize < nextCoverSize)
            return;
        ShowNeeds();
        incCover = false;
        preCover = curCover;
        this.Wait(LinearGrowthLinger, () => targetCam.Entity.SetActive(false));
    }

    private static void SetFog(float start, float end, float farClip)
    {
        (Atmosphere.Current.FogStart, Atmosphere.Current.FogEnd) = (start, end);
        GameManager.instance.mainCam.FarClip = farClip;
    }

    private Vector3 DiscScale(float size) => new(size, mainMask.LocalScale.Y, size);

    private void SetCoverSize()
    {
        // The size is read from the disc itself, so a level gained in mid-growth starts from what
        // is on screen.
        curCoverSize = mainMask.LocalScale.X;
        // With sizes from 5 to 38 and maxUpLevel 7, cover 1 gives 5, cover 2 about 9.7 and cover 8
        // gives 38. An unlit fire has no zone.
        nextCoverSize = curCover < 1 ? 0f : minCoverSize + (curCover - 1) * (maxCoverSize - minCoverSize) / maxUpLevel;
    }

    private void SetStartCover()
    {
        mainMask.SetActive(true);
        SetCoverSize();
        mainMask.LocalScale = DiscScale(nextCoverSize);
        (curCoverSize, preCover) = (nextCoverSize, curCover);
        targetCam.Entity.SetActive(false);
        Unlocks.AddCenterPoint(this, curCover);
    }

    /// <summary>A wave runs from the fire to the zone's edge, and then pushes the edge out.</summary>
    private void SetupAreaCoverNew()
    {
        // Clearing incCover makes OnUpdate start this once per raise. Clearing changeFog keeps
        // CloseFog from pulling in the fog that is opened here.
        incCover = false;
        changeFog = false;
        SetFog(OpenFogEnd - FogDepth, OpenFogEnd, OpenFogEnd);

        // A level completed in the middle of a growth takes that growth over.
        wave?.KillTweens();
        wave?.Destroy();
        mainMask.KillTweens();

        GameManager tuning = GameManager.instance;
        // Here the tuning value is a duration, not a rate as in SetupAreaCover: a value of 3 gives
        // 1.5 seconds for the ring to reach the edge and 1.5 for both to grow.
        float seconds = tuning.coverSpeed / 2f;
        Entity ring = wave = tuning.zoneIncPart.Spawn(mainMask.Position.WithY(PlayerHeight), mainMask.Rotation, Entity);
        ring.LocalScale = Vector3.Zero;
        ring.TweenScale(mainMask.LocalScale, seconds).OnComplete(() =>
        {
            // The model changes at the halfway point, when the ring reaches the old edge.
            SetCampFireVariant();
            ring.TweenScale(DiscScale(nextCoverSize), seconds);
            mainMask.TweenScale(DiscScale(nextCoverSize), seconds).OnComplete(FinishGrowth);
        });
        if (tutoName is not null)
            UiManager.Instance.tutorial.CenterPoint(tutoName, curCover, true, true, tuning.coverSpeed);
    }

    private void FinishGrowth()
    {
        (curCoverSize, preCover) = (nextCoverSize, curCover);
        ShowNeeds();
        targetCam.Entity.SetActive(false);
        // The comparison is made after the delay, so the flag stays set if another level was
        // gained meanwhile.
        this.Wait(AfterglowSeconds, () => GameManager.instance.centerPointUpgrading = preCover < curCover);
        wave?.Destroy();
        wave = null;
        (changeFog, curfog) = (true, Atmosphere.Current.FogEnd);
        resMix?.SetandSpawnResource();
    }

    private void CloseFog()
    {
        GameManager tuning = GameManager.instance;
        // At a coverSpeed of 10 the fog's end moves in by 160 units a second.
        curfog -= Clock.Delta * coverSpeed * FogClosingRate;
        // Once the end is within 1 unit of its goal, the exact tuning values are set and the
        // closing stops.
        changeFog = curfog > tuning.fogEndDis + 1f;
        if (changeFog)
            SetFog(curfog - FogDepth, curfog, curfog);
        else
            SetFog(tuning.fogStartDis, tuning.fogEndDis, tuning.farclip);
    }
}
