namespace Thawline.Content;

/// <summary>Keeps a piece of a panel in step with the game while it shows.</summary>
public sealed class EachFrame(Action refresh) : Component, ILateUpdate
{
    public void OnLateUpdate() => refresh();
}
