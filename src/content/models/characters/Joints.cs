/*
 * Clips find the parts of a body by string: Figure names its joints with these constants, and
 * Moves aims its tracks with the same ones. Each value is its own identifier through nameof, so
 * renaming a constant changes both sides at once.
 */
namespace Thawline.Content;

/// <summary>The names by which clips know the parts of a figure and of what it rides.</summary>
public static class Joints
{
    public const string Hips = nameof(Hips);
    public const string Torso = nameof(Torso);
    public const string Head = nameof(Head);
    public const string ArmL = nameof(ArmL);
    public const string ArmR = nameof(ArmR);
    public const string LegL = nameof(LegL);
    public const string LegR = nameof(LegR);
    public const string Hand = nameof(Hand);
    public const string Swoosh = nameof(Swoosh);

    public const string Mount = nameof(Mount);
    public const string Neck = nameof(Neck);
    public const string Tail = nameof(Tail);
    public const string ForeL = nameof(ForeL);
    public const string ForeR = nameof(ForeR);
    public const string HindL = nameof(HindL);
    public const string HindR = nameof(HindR);
}
