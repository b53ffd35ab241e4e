/*
 * Shows the sprite whose index it is given, so Sprites must reach the highest id used.
 */
namespace Tolvane.Loyalty.Games;

/// <summary>One picture of a reel.</summary>
public sealed class SlotCell : UiElement
{
    public required Picture Icon { get; init; }

    public required IReadOnlyList<Sprite> Sprites { get; init; }

    public float Height => Rect.Size.Y;

    public void Set(int id) => Icon.Sprite = Sprites[id];
}
