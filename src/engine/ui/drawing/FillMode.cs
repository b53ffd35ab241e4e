namespace Thawline.Engine;

/// <summary>The way a picture fills: from the left, from the bottom, or clockwise from twelve.</summary>
public enum FillMode
{
    Horizontal,
    Vertical,
    Radial,
}
