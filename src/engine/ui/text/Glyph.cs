namespace Thawline.Engine;

/// <summary>One letter, measured in ems from the pen on the baseline.</summary>
/// <param name="Field">Its distance field over <paramref name="Box"/>: alpha is a half on the outline. Null for a blank.</param>
public sealed record Glyph(float Advance, Rect Box, Texture? Field)
{
    /// <summary>The ems over which a field's alpha runs from 0 to 1.</summary>
    public const float FieldSpan = 0.5f;

    /// <summary>The most a letter can be thickened and still have a smooth edge.</summary>
    public const float MaxWeight = 0.2f;
}
