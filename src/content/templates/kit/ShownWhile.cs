namespace Thawline.Content;

/// <summary>Shows one entity while a condition holds, and perhaps another while it does not.</summary>
public sealed class ShownWhile(Func<bool> condition, Entity shown, Entity? otherwise = null) : Component, IUpdate
{
    public void OnUpdate()
    {
        bool holds = condition();
        shown.SetActive(holds);
        otherwise?.SetActive(!holds);
    }
}
