namespace Thawline.Content;

/// <summary>
/// The character of a note: its overtones, each a multiple of the pitch with a strength. Higher ones die sooner.
/// </summary>
/// <param name="Attack">Seconds that it takes to swell.</param>
/// <param name="Damping">How fast it dies away within its length; zero holds it.</param>
public sealed record Timbre(float Attack, float Damping, params (float Ratio, float Strength)[] Partials)
{
    public static readonly Timbre Pure = new(0.004f, 3f, (1f, 1f));
    public static readonly Timbre Wood = new(0.003f, 6f, (1f, 1f), (3.9f, 0.22f));
    public static readonly Timbre Kalimba = new(0.005f, 4.5f, (1f, 1f), (2f, 0.16f), (5.4f, 0.05f));
    public static readonly Timbre Bell = new(0.003f, 4.5f, (1f, 1f), (2.76f, 0.24f), (5.4f, 0.07f));
    public static readonly Timbre Horn = new(0.035f, 1.2f, (1f, 1f), (2f, 0.5f), (3f, 0.26f), (4f, 0.1f));
    public static readonly Timbre Reed = new(0.02f, 1.5f, (1f, 1f), (3f, 0.3f), (5f, 0.1f));

    /// <summary>Two voices a hair apart, so that it shimmers.</summary>
    public static readonly Timbre Pad = new(0.9f, 0f, (1f, 1f), (1.004f, 0.6f), (2f, 0.14f));
}
