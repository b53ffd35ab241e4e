namespace Thawline.Content;

/// <summary>Gives a figure another way of moving for as long as this load is shown.</summary>
public sealed class Burden(Animator bearer, AnimatorController laden) : Component
{
    private readonly AnimatorController unladen = bearer.Controller;

    protected override void OnEnable() => bearer.Controller = laden;

    protected override void OnDisable() => bearer.Controller = unladen;
}
