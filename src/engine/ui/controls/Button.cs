namespace Thawline.Engine;

/// <summary>Clicks when the pointer goes down and comes up on it.</summary>
public sealed class Button : Control
{
    public Signal Clicked { get; } = new();

    /// <summary>Raised before <see cref="Clicked"/>, by the pointer only: its sound survives rewiring the click.</summary>
    public Signal Tapped { get; } = new();

    internal override void OnClick()
    {
        Tapped.Raise();
        Clicked.Raise();
    }
}
