namespace Thawline.Game;

/// <summary>Marks a pet's root, and leads to its animator.</summary>
public sealed class SetPet : Component
{
    public const string StateParameter = "State";

    public required Animator animator;

    public static void Play(Animator animator, PetState state) => animator.SetInt(StateParameter, (int)state);
}
