namespace Thawline.Content;

/// <summary>An icon with a number beside it. Both are children of the chip's entity.</summary>
public sealed class Chip : UiElement
{
    public required Picture Icon { get; init; }

    public required Label Label { get; init; }
}
