namespace Thawline.Content;

/// <summary>
/// What is heard without any rule asking for it: the fire or the wind, the flame, a death, and the bag filling and emptying.
/// </summary>
public sealed class Soundscape : Component, ILateUpdate
{
    private const float CrackleVolume = 0.3f, WindVolume = 0.34f, FlameVolume = 0.32f;
    private const float WeatherFadePerSecond = 0.4f, FlameFadePerSecond = 2.5f;

    /// <summary>Pops in quick succession climb in pitch, and never come faster than the gap.</summary>
    private const float PopGap = 0.07f, PopRunGap = 0.6f, PopClimb = 1.06f, HighestPop = 1.8f;

    private const float GivingPitch = 0.7f;

    private bool wasDead;
    private int? load;
    private double lastPop = double.NegativeInfinity;

    public required AudioSource Crackle { get; init; }

    public required AudioSource Wind { get; init; }

    public required AudioSource Flame { get; init; }

    public required AudioSource Pop { get; init; }

    public void OnLateUpdate()
    {
        IdlePlayerController player = UiManager.Instance.playerControler;
        Wind.Enabled = Flame.Enabled = AudioManager.IsSoundOn();
        Fade(Crackle, player.isCoverd ? CrackleVolume : 0f, WeatherFadePerSecond);
        Fade(Wind, player.isCoverd ? 0f : WindVolume, WeatherFadePerSecond);
        Fade(Flame, player.flam.fire ? FlameVolume : 0f, FlameFadePerSecond);
        if (player.isDie && !wasDead)
            AudioManager.Play(sounds => sounds.lvlFail);
        wasDead = player.isDie;
        FollowBag(InventoryManager.instance.curStorage);
    }

    private static void Fade(AudioSource source, float to, float perSecond) =>
        source.Volume = Maths.MoveTowards(source.Volume, to, perSecond * Clock.RealDelta);

    private void FollowBag(int now)
    {
        int change = now - (load ?? now);
        load = now;
        double quiet = Clock.RealNow - lastPop;
        if (change == 0 || quiet < PopGap)
            return;
        lastPop = Clock.RealNow;
        Pop.Pitch = quiet < PopRunGap ? MathF.Min(Pop.Pitch * PopClimb, HighestPop) : change > 0 ? 1f : GivingPitch;
        AudioManager.Instance.PlayTrivialSounds(Pop);
    }
}
