namespace Thawline.Engine;

/// <summary>A direction in the UI; its value indexes a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
