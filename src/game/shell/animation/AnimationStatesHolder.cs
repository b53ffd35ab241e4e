namespace Thawline.Game;

/// <summary>Picks a character's animation by name. Captured videos use side-facing ones instead.</summary>
public sealed class AnimationStatesHolder : Component
{
    public const string State = "State";

    /// <summary>The animator's parameter for the speed of the cut.</summary>
    public const string Mul = "Mul";

    /// <summary>The side-facing states when facing right; the left one of each is the next number.</summary>
    public const int VideoIdle = 31, VideoWalk = 33, VideoFlame = 35;

    private const float VideoSpeedRight = 0.5f, VideoSpeedLeft = 3f;

    public AnimatorStateIndex AnimationStates = new();
    public Animator? MainAnimator;
    public bool isVideo;

    private int cutstate;

    public void SetIdleAnimation() => SetAnimation(Sided(AnimationStates.idle, VideoIdle, VideoIdle + 1));

    public void SetWalkAnimation() => SetAnimation(Sided(AnimationStates.walk, VideoWalk, VideoWalk + 1));

    public void SetIdleFlameAnimation() => SetAnimation(Sided(AnimationStates.idleFlame, VideoFlame, VideoFlame + 1));

    public void SetWalkFlameAnimation() => SetAnimation(Sided(AnimationStates.walkFlame, VideoFlame, VideoFlame + 1));

    public void SetIdleFreezeAnimation() =>
        SetAnimation(Sided(AnimationStates.idleFreeze, AnimationStates.idleFreeze, AnimationStates.idleFreeze));

    public void SetWalkFreezeAnimation() =>
        SetAnimation(Sided(AnimationStates.walkFreeze, VideoWalk, AnimationStates.walkFreeze));

    /// <summary>Picks one of the two cuts, and keeps to it until something else is played.</summary>
    public void SetCutAnimation()
    {
        if (cutstate == 0)
            cutstate = Dice.Range(0, 10) < 5 ? AnimationStates.cut1 : AnimationStates.cut2;
        SetCut(cutstate);
    }

    public void SetWalkCutAnimation() => SetCut(AnimationStates.walkCut);

    public void SetDieAnimation() => SetAnimation(AnimationStates.die);

    public void SetThrowAnimation() => SetAnimation(AnimationStates.Throw);

    public void SetIdleShovelAnimation() => SetAnimation(AnimationStates.idleShovel);

    public void SetWalkShovelAnimation() => SetAnimation(AnimationStates.walkShovel);

    public void SetDamageAnimation() => SetAnimation(AnimationStates.takeDamage);

    public void SetAttackAnimation() => SetAnimation(AnimationStates.attack);

    public void SetHoldAttackAnimation() => SetAnimation(AnimationStates.attackHold);

    /// <summary>No character has a pose for winning.</summary>
    public void SetWinAnimation() { }

    /// <summary>No character has a pose for losing.</summary>
    public void SetLoseAnimation() { }

    public void SetAnimation(int index)
    {
        MainAnimator?.SetInt(State, index);
        if (index != AnimationStates.cut1 && index != AnimationStates.cut2)
            cutstate = 0;
    }

    /// <summary>Also sets the player's pace, which in a video is slow to the right and brisk to the left.</summary>
    public bool IsRightSide()
    {
        bool right = Entity.Euler.Y is > 0f and < 180f;
        UiManager.Instance.playerControler.speedPlayer = right ? VideoSpeedRight : VideoSpeedLeft;
        return right;
    }

    private int Sided(int normal, int right, int left) => !isVideo ? normal : IsRightSide() ? right : left;

    private void SetCut(int index)
    {
        SetAnimation(index);
        MainAnimator?.SetFloat(Mul, GameManager.instance.minigSpeed);
    }
}
