namespace Thawline.Content;

/// <summary>
/// Keeps a rectangle pinned to the top of its window just under another one, however tall that one has grown, so that
/// a card that pops up never lies over the goal above it.
/// </summary>
public sealed class HangsUnder(UiRect above, float gap) : Component, ILateUpdate
{
    public void OnLateUpdate()
    {
        UiRect rect = UiRect.Of(Entity);
        float under = (App.ScreenSize.Y - above.ScreenRect.Min.Y) / Canvas.PixelsPerUnit;
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = -(under + gap) };
    }
}
