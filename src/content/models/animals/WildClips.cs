using static Thawline.Content.Anatomy;

namespace Thawline.Content;

/// <summary>What the clips of the wild animals have in common: their states, their pain and the events of an attack.</summary>
public static class WildClips
{
    private const float Wince = 0.25f;

    private static readonly AnimatorStateIndex States = new();

    public static AnimatorController Controller(Clip idle, Clip walk, Clip attack, Clip hold, Clip die) => new(
        idle.AsState(States.idle),
        walk.AsState(States.walk) with { Fade = 0.2f },
        attack.Event(0.99f, static model => EnemyOf(model).HoldAttack()).AsState(States.attack) with { Fade = 0.3f },
        hold.AsState(States.attackHold),
        Hurt.AsState(States.takeDamage),
        die.AsState(States.die));

    public static EnemyMain EnemyOf(Entity model) => model.Parent!.Get<EnemyMain>();

    /// <summary>The blow lands, unless the player has got out of reach since it began.</summary>
    public static Clip Strikes(this Clip clip, float phase) => clip.Event(phase, static model =>
    {
        if (EnemyOf(model).IsPlayerInReach)
            model.Get<WorkEnemy>().Hit();
    });

    /// <summary>Raises a movement event all through a part of the clip.</summary>
    public static Clip During(this Clip clip, float from, float to, Action<EnemyMain> move)
    {
        for (float phase = from; phase < to; phase += EnemyMain.EventSeconds / clip.Length)
            clip = clip.Event(phase, model => move(EnemyOf(model)));
        return clip;
    }

    /// <summary>Staggers, keels over to lie at the height given, and shrinks away as the drops appear.</summary>
    public static Clip KeelOver(float drop, float pitch, float roll) => Clips.Once("Die", 2f)
        .Turn(Trunk, (0f, 0f, 0f, 0f), (0.1f, -20f, 0f, 0f), (0.3f, pitch, 0f, roll))
        .Move(Trunk, (0f, 0f, 0f, 0f), (0.12f, 0f, 0.5f, 0f), (0.3f, 0f, -drop, 0f), (0.36f, 0f, 0.12f - drop, 0f),
            (0.42f, 0f, -drop, 0f))
        .Scale(Trunk, (0f, 1f), (0.82f, 1f), (0.9f, 1.12f), (1f, 0.05f))
        .Pitch(ForeL, ForeR, (0f, 0f), (0.3f, -35f), (0.5f, -10f), (0.6f, -30f))
        .Pitch(HindL, HindR, (0f, 0f), (0.3f, 30f), (0.55f, 5f), (0.65f, 25f))
        .Hold(Jaw, 25f);

    private static Clip Hurt => field ??= Clips.Once("Hurt", 1.2f)
        .Move(Trunk, (0f, 0f, 0f, 0f), (0.1f, 0f, 0.25f, -0.35f), (Wince, 0f, -0.05f, -0.3f), (1f, 0f, 0f, 0f))
        .Pitch(Trunk, (0f, 0f), (0.1f, -18f), (0.5f, 0f))
        .Pitch(Jaw, (0f, 0f), (0.1f, 35f), (0.7f, 0f))
        .Track(Head, Channel.Rotation, phase => Vector3.UnitY * 30f * (1f - phase) * MathF.Sin(phase * 4f * MathF.Tau));
}
