namespace Thawline.Content;

/// <summary>Switches parts of a model by a state that the rules keep.</summary>
public sealed class ShownWhile(Func<bool> condition, Entity shown, Entity? otherwise = null) : Component, IUpdate
{
    public void OnUpdate()
    {
        bool holds = condition();
        shown.SetActive(holds);
        otherwise?.SetActive(!holds);
    }
}
