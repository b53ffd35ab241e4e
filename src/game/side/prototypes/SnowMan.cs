/*
 * Goes through three looks in one direction: whole, melting, gift. TakeDamage starts the melting
 * and the close-up, OnUpdate opens the gift when the melting time is up, and the player's touch
 * then collects it. The two flags are never both set, and ShowOnly keeps the look in step with
 * them.
 */
namespace Thawline.Game;

/// <summary>A snowman that melts at one touch, and whose gift is a far better flamethrower.</summary>
public sealed class SnowMan : Component, IUpdate, ITriggerStay
{
    private const float PunchSeconds = 2f;
    private const float GiftFuel = 500f, GiftStrength = 100f, GiftReach = 2f;

    public required Entity player, mainCam, thisCam, defaultMan, meltMan, giftBox;
    public required ParticleEmitter partGiftColl;
    public required ClipPlayer meltAnim;
    public bool takingDamage, giftOpen;

    private float meltTime, _time;

    public void TakeDamage()
    {
        if (takingDamage || giftOpen)
            return;
        takingDamage = true;
        ShowOnly(meltMan);
        mainCam.SetActive(false);
        thisCam.SetActive(true);
    }

    public void OnUpdate()
    {
        // The time is added only while he melts, because the first test cuts the second short.
        if (!takingDamage || (_time += Clock.Delta) < meltTime)
            return;
        (takingDamage, giftOpen) = (false, true);
        ShowOnly(giftBox);
    }

    // Staying counts too, for a player who walked in while he melted.
    public void OnTriggerStay(Collider other)
    {
        if (!giftOpen || !other.Is(Tags.Player))
            return;
        player.PunchScale(Vector3.One, PunchSeconds);
        partGiftColl.Entity.Position = player.Position;
        partGiftColl.Play();
        mainCam.SetActive(true);
        thisCam.SetActive(false);
        // These values live in the shared GameManager, so they outlast the snowman.
        GameManager tuning = GameManager.instance;
        (tuning.maxFuel, tuning.fuelStrength, tuning.range, tuning.spread) = (GiftFuel, GiftStrength, GiftReach, GiftReach);
        Entity.SetActive(false);
        Entity.Destroy();
    }

    protected override void OnStart()
    {
        ShowOnly(defaultMan);
        // Without a clip the time is 0, and the gift opens at the next update during melting.
        meltTime = meltAnim.Clip?.Length ?? 0f;
    }

    private void ShowOnly(Entity shown)
    {
        foreach (Entity look in (ReadOnlySpan<Entity>)[defaultMan, meltMan, giftBox])
            look.SetActive(look == shown);
    }
}
