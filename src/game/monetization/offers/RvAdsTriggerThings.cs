namespace Thawline.Game;

/// <summary>An offer standing in the world: a crate, a ride or a dropped power box. Walking into it opens its panel.</summary>
public sealed class RvAdsTriggerThings : Component, ITriggerEnter, ITriggerStay, ITriggerExit
{
    private const float PromptInterval = 1f;
    private const float RespawnRetry = 30f;
    private const int MoveAwayRadius = 6;

    public bool isResource;

    /// <summary>A ride, or a power on a stand.</summary>
    public bool isAnimal;
    public PowerTypes powerType;
    public AnimalType animalType;
    public CollectableTypes collectable;
    public int collectNo = 50;

    /// <summary>Its parent is the crate's amount canvas.</summary>
    public Label? CollNoTxt;

    /// <summary>When false, the warm zone removes the object as it arrives.</summary>
    public bool activeInMask = true;
    public bool inMask;

    /// <summary>The player is inside, and the panel is open.</summary>
    public bool isTrigger;
    public required Collider _collider;
    public required Entity[] activeObjs;
    public float spawnTime;
    public Entity? ridemeCanvas;
    public bool rideMeUiOn = true;
    public CenterPoint? centerPoint;

    /// <summary>The tags that a dropped box moves away from.</summary>
    public string obj1 = Tags.Building, obj2 = Tags.Objects;

    private bool posChange;

    public bool IsPickUp => !isResource && !isAnimal;

    private static RvAdsMain Offers => UiManager.Instance.rvAdsMain;

    private static IdlePlayerController Player => UiManager.Instance.playerControler;

    private bool IsShown => activeObjs[0].IsActiveSelf;

    public void OnTriggerEnter(Collider other)
    {
        if (other.IsWarmZone())
            MeetZone();
        else if (other.IsPlayer() && !isTrigger && (inMask || IsPickUp))
            OpenUi();
    }

    public void OnTriggerStay(Collider other)
    {
        if (other.IsWarmZone())
            MeetZone();
        else if (other.IsPlayer() && isTrigger)
            GameManager.instance.isWaiting = !Player.isDragging;
        else if (IsPickUp && !posChange && (other.Is(obj1) || other.Is(obj2)))
            StartRoutine(MoveAway());
    }

    public void OnTriggerExit(Collider other)
    {
        if (!other.IsPlayer())
            return;
        if (isTrigger)
        {
            isTrigger = false;
            Offers.CloseAdUi();
            if (!isAnimal)
                SetRidemeCanvas(false);
        }
        if (isResource)
        {
            SetResCanvas(false);
            SetRidemeCanvas(false);
        }
    }

    public void OpenUi()
    {
        isTrigger = true;
        if (isResource)
        {
            SetResCanvas(true);
            Offers.OpenAdUi(powerType, collectable, collectNo, this);
            return;
        }
        Offers.OpenAdUi(powerType, animalType, isAnimal ? this : null);
        if (isAnimal)
            SetRidemeCanvas(false);
    }

    public void OfferClosed()
    {
        isTrigger = false;
        SetRidemeCanvas(IsShown);
    }

    /// <summary>Goes away, and returns after the seconds; 0 stands for a crate's usual time.</summary>
    public void ResourceCollected(float seconds)
    {
        ActiveDeactive(false);
        SetResCanvas(false);
        CancelCalls(nameof(Respawn));
        CallAfter(Respawn, seconds > 0f ? seconds : RemoteConfigValues.resource_RV_ads_timer);
    }

    public void SetRidemeCanvas(bool on)
    {
        rideMeUiOn = on;
        ridemeCanvas?.SetActive(on);
    }

    public void SetResCanvas(bool on) => CollNoTxt?.Entity.Parent!.SetActive(on && IsShown);

    public void ActiveDeactive(bool on)
    {
        _collider.Enabled = on;
        foreach (Entity part in activeObjs)
            part.SetActive(on);
        SetRidemeCanvas(on);
    }

    protected override void OnStart()
    {
        CollNoTxt?.Text = $"+{collectNo}";
        SetResCanvas(false);
        // A town is warm all over, and has no zone that could arrive.
        inMask |= GameManager.instance.isCenterScene;
        if (!IsPickUp && !inMask)
        {
            ActiveDeactive(false);
            // Asleep, it must still feel the warm zone arrive.
            _collider.Enabled = true;
        }
        CallEvery(CheckCanvasUi, PromptInterval, PromptInterval);
    }

    private void MeetZone()
    {
        if (inMask)
            return;
        inMask = true;
        if (!activeInMask)
        {
            if (isTrigger)
                Offers.CloseAdUi();
            Entity.Destroy();
        }
        else if (!IsPickUp)
        {
            ActiveDeactive(true);
        }
    }

    private IEnumerator<Delay> MoveAway()
    {
        posChange = true;
        Entity.Position = powerType == PowerTypes.Magnet && centerPoint.Exists()
            ? centerPoint.GetRandBreakPoint()
            : Player.GetRandBreakPointGlobal(MoveAwayRadius);
        // The contacts of the old place are still being reported.
        yield return Delay.PhysicsStep;
        posChange = false;
    }

    private void CheckCanvasUi()
    {
        if (!rideMeUiOn || !IsShown)
            return;
        GameManager tuning = GameManager.instance;
        Vector3 offset = Entity.Position - Player.Entity.Position;
        float reach = offset.Z >= 0f ? tuning.disFromPlayerZFor : tuning.disFromPlayerZBack;
        ridemeCanvas?.SetActive(MathF.Abs(offset.X) < tuning.disFromPlayerX && MathF.Abs(offset.Z) < reach);
    }

    private void Respawn()
    {
        if (!UiManager.Instance.AdvertisementManager.IsRewardedAdReady())
        {
            CallAfter(Respawn, RespawnRetry);
            return;
        }
        ActiveDeactive(true);
        Entity.Find<ClipPlayer>()?.Play();
    }
}
