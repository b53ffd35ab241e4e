namespace Thawline.Game;

/// <summary>Which value of an animator's "State" means which animation.</summary>
public sealed class AnimatorStateIndex
{
    public int idle = 0, walk = 1, cut1 = 2, cut2 = 3, walkCut = 4;
    public int idleFlame = 5, walkFlame = 6, idleFreeze = 7, walkFreeze = 8;
    public int die = 9, Throw = 10, idleShovel = 11, walkShovel = 12;
    public int takeDamage = 13, attack = 14, attackHold = 15;
}
