namespace Thawline.Game;

/// <summary>
/// A tree, rock, ore or ice mountain. It lies frozen until a warm zone reaches it, shrinks through three sizes
/// under the axe, and grows back.
/// </summary>
public sealed partial class TakeDamage : Component, ITriggerEnter
{
    private const int Stages = 3;
    private const float ShakeSeconds = 0.5f, ShakeStrength = 0.2f;

    public required CollectableTypes collectableTypes;
    public required Entity Lerge, Medium, Small;

    /// <summary>Holds the three sizes.</summary>
    public required Entity breakableObj;

    public required Collider _collider;

    /// <summary>The regrow bar.</summary>
    public required Picture fillImg;

    public Entity? inSnowObj, woodStump, blastPart;
    public ClipPlayer?[] breakAnim = [];
    public string customTag = Tags.Objects;

    /// <summary>A swing gives fewer pieces than this.</summary>
    public int resNo = 3;

    /// <summary>Whether the player's axe decides <see cref="maxHit"/>.</summary>
    public bool changeMaxHit = true;

    /// <summary>The hits that one size takes, and those it has had.</summary>
    public int maxHit = 2, hit;

    /// <summary>Seconds to grow back.</summary>
    public float time = 15f;

    /// <summary>The cover melts slowly, through the first blend shape of <see cref="blendshape"/>.</summary>
    public bool haveBlend;

    public MeshRenderer? blendshape;
    public float curBlendshape;
    public bool inSnow = true, ismelting, regenerate;

    public Vector3 GetRandBreakPoint() => BreakPoints.Local(Entity);

    public void OnTriggerEnter(Collider other)
    {
        if (!inSnow || ismelting || !other.IsWarmZone())
            return;
        if (haveBlend)
            StartRoutine(Melt());
        else
            SetBreackable();
    }

    /// <summary>One frame of melting.</summary>
    public void MeltIce()
    {
        curBlendshape = MathF.Min(curBlendshape + Clock.Delta * GameManager.instance.iceMeltSpeed, MeshRenderer.FullBlend);
        blendshape?.BlendWeights[0] = curBlendshape;
        if (curBlendshape >= MeshRenderer.FullBlend)
            SetBreackable();
    }

    public void SetBreackable()
    {
        (inSnow, ismelting) = (false, false);
        inSnowObj?.SetActive(false);
        breakableObj.SetActive(true);
        Active();
    }

    public void Active()
    {
        ShowStage(Lerge);
        (_collider.Enabled, _collider.IsTrigger) = (true, false);
        Entity.Tag = customTag;
        if (regenerate)
            RegrowBar.Hide(fillImg);
        regenerate = false;
        if (isMountain)
            RaiseMountain(ready: true);
    }

    /// <summary>One hit.</summary>
    public void MakeItVibrate()
    {
        ShownStage()?.ShakeScale(ShakeSeconds, ShakeStrength);
        blastPart?.Restart();
        foreach (ClipPlayer? anim in breakAnim)
            anim?.Play();

        totalHit--;
        if (++hit >= maxHit)
        {
            hit = 0;
            Damage();
        }

        if (isMountain && !regenerate)
            ShowMountainPanels();
    }

    /// <summary>Goes down one size.</summary>
    public void Damage()
    {
        Entity? shown = ShownStage();
        if (shown == Small)
            Deactive();
        else if (shown is not null)
            ShowStage(shown == Lerge ? Medium : Small);
    }

    /// <summary>Leaves the node depleted until it has grown back.</summary>
    public void Deactive()
    {
        if (regenerate)
            return;
        ShowStage(woodStump);
        _collider.Enabled = false;
        Entity.Tag = Entity.Untagged;
        regenerate = true;
        CallAfter(Active, time);
        RegrowBar.Run(fillImg, time);
        if (isMountain)
            FellMountain();
    }

    // On creation rather than at the start, so that a zone's very first touch cannot be undone by it.
    protected override void OnCreate()
    {
        inSnow = true;
        inSnowObj?.SetActive(true);
        _collider.IsTrigger = inSnowObj is null && !isMountain;
        breakableObj.SetActive(isMountain);
        Entity.Tag = Entity.Untagged;
        RegrowBar.Hide(fillImg);
        if (!isMountain)
            return;
        ShowStage(Lerge);
        hitCanvas?.SetActive(false);
        RaiseMountain(ready: false);
    }

    private IEnumerator<Delay> Melt()
    {
        for (ismelting = true; ismelting; MeltIce())
            yield return Delay.NextFrame;
    }

    private Entity? ShownStage() => Lerge.IsActive ? Lerge : Medium.IsActive ? Medium : Small.IsActive ? Small : null;

    private void ShowStage(Entity? stage)
    {
        foreach (Entity? candidate in (ReadOnlySpan<Entity?>)[Lerge, Medium, Small, woodStump])
            candidate?.SetActive(candidate == stage);
    }
}
