namespace Thawline.Engine;

/// <summary>A letter or inline icon with its style. Its measures are in ems of the label's font size.</summary>
internal readonly record struct TextPiece(char Letter, Glyph? Glyph, Sprite? Icon, float Scale, Color? Color, bool Bold)
{
    public const float IconSize = 1.2f;
    public const float BoldWeight = 0.016f;

    public float Advance => Scale * (Icon is not null ? IconSize : (Glyph?.Advance ?? 0f) + (Bold ? BoldWeight : 0f));
}
