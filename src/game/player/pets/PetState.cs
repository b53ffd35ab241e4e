namespace Thawline.Game;

/// <summary>The values of a pet animator's "State".</summary>
public enum PetState
{
    Idle = 0,
    Walk = 1,
    Happy = 2,
    Fire = 4,
    Attack = 5,
}
