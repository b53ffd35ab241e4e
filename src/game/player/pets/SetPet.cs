namespace Thawline.Game;

/// <summary>Marks a pet's root, and leads to its animator.</summary>
public sealed class SetPet : Component
{
    public required Animator animator;

    public static void Play(Animator animator, PetState state) => animator.SetInt(AnimationStatesHolder.State, (int)state);
}
