namespace Thawline.Engine;

/// <summary>The typeface of all labels. The program provides it to the host.</summary>
public interface IFont
{
    /// <summary>The height of a capital, in ems.</summary>
    float CapHeight { get; }

    Glyph GlyphOf(char letter);

    /// <summary>The letter in a form that cannot be taken for a like one, as l for 1. Most letters have no other form.</summary>
    Glyph DistinctGlyphOf(char letter) => GlyphOf(letter);

    /// <summary>The picture that an icon tag in rich text names.</summary>
    Sprite? IconOf(string name);
}
