namespace Thawline.Game;

/// <summary>The boots of one level, and the way of walking that goes with them.</summary>
public sealed class ClassBoot
{
    public Entity? boot;
    public AnimatorController? animBoot;
}
