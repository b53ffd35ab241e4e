namespace Thawline.Engine;

/// <summary>A component of a UI entity.</summary>
public abstract class UiElement : Component
{
    /// <summary>The entity's rectangle. An entity that was given none covers its parent.</summary>
    public UiRect Rect => field ??= UiRect.Of(Entity);
}
