/*
 * Drives an animator from a list of clips: state 0 is off and the clip at index i is state i + 1,
 * so array and animator must agree.
 */
namespace Thawline.Game;

/// <summary>Plays a random clip whenever it is enabled.</summary>
public sealed class CharacterAnimationPlay : Component
{
    public required Clip[] clips;
    public required Animator anim;
    public string animStateName = AnimationStatesHolder.State;

    public void TurnOff() => anim.SetInt(animStateName, 0);

    protected override void OnEnable()
    {
        int index = Dice.Range(0, clips.Length);
        anim.SetInt(animStateName, index + 1);
        anim.Play(clips[index].Name);
    }
}
