namespace Thawline.Content;

/// <summary>A track and its filling, which is a child of the bar's entity.</summary>
public sealed class Bar : UiElement
{
    public required Picture Fill { get; init; }
}
