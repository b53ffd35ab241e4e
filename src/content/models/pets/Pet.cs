namespace Thawline.Content;

/// <summary>One kind of pet: its number, what the player is told of it, and its looks.</summary>
public sealed record Pet(int Number, string Name, string Help, Template Rig, AnimatorController Controller)
{
    public Sprite Icon => ModelIcon.Of(Name, () => Rig());

    /// <summary>The model with its animator, idling.</summary>
    public Entity Figure() => Rig().With(new Animator { Controller = Controller });
}
