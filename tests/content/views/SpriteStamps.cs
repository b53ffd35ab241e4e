namespace Thawline.Tests;

/// <summary>Paints the UI without a window and notes where one sprite is drawn.</summary>
internal sealed class SpriteStamps(Sprite sprite)
{
    /// <summary>The pixels of each stamp of the sprite in a frame drawn now.</summary>
    public List<Rect> Paint(Driver game) =>
        [.. UiFills.Paint(game).Where(fill => fill.Ink.Texture == sprite.Texture).Select(fill => fill.Box)];
}
