namespace Thawline.Engine;

/// <summary>What the UI is drawn on.</summary>
public interface IUiSurface
{
    /// <summary>Fills a convex polygon, given in pixels from the lower left corner, over all before it.</summary>
    void Fill(ReadOnlySpan<UiVertex> polygon, in UiInk ink);
}
