namespace Thawline.Content;

/// <summary>Keeps a UI element gently moving. It changes only how the element is drawn, so unseen it costs nothing.</summary>
public sealed class Sway : Component, IDrawnMotion
{
    private const float BeatsPerSecond = 0.9f;

    /// <summary>The share by which it swells.</summary>
    public float Swell { get; init; }

    public float Lift { get; init; }

    /// <summary>Degrees a second, clockwise.</summary>
    public float Spin { get; init; }

    public Matrix3x2 Motion(Rect area)
    {
        float beat = (float)Math.Sin(Clock.RealNow * BeatsPerSecond * Math.Tau);
        return Matrix3x2.CreateScale(1f + Swell * beat, area.Center)
            * Matrix3x2.CreateRotation((float)(-Clock.RealNow * Spin % 360.0) * Maths.DegToRad, area.Center)
            * Matrix3x2.CreateTranslation(0f, Lift * beat);
    }
}
