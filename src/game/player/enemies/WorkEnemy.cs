namespace Thawline.Game;

/// <summary>Receives the events of an animal's clips, on its model.</summary>
public sealed class WorkEnemy : Component
{
    public IdlePlayerController? playerScript;
    public int damageGiven;

    public void Hit() => playerScript?.TakeDamage(damageGiven);

    /// <summary>A cue that clips may raise. No animal throws anything.</summary>
    public void ThrowSnowBall() { }
}
