namespace Thawline.Playtest;

/// <summary>All that the bot can do to the game.</summary>
internal abstract record Move
{
    /// <summary>Lets go, and waits a frame.</summary>
    public static Move Rest { get; } = new Resting();

    public sealed record Steer(Vector2 Direction) : Move;

    public sealed record Tap(Control Control) : Move;

    /// <summary>Drags a slider's knob to a share of its way.</summary>
    public sealed record Slide(Slider Slider, float Share) : Move;

    private sealed record Resting : Move;
}
