namespace Thawline.Engine;

/// <summary>
/// The game's random numbers, seeded by the host. Anything that only runs when drawn must bring its own
/// generator, or a drawn game would play differently from a headless one.
/// </summary>
public static class Dice
{
    private static readonly HostStatic<Random> Source = new(() => new Random(Host.Current.Options.Seed));

    public static float Fraction => Source.Value.NextSingle();

    /// <summary>
    /// From <paramref name="min"/> up to, but without, <paramref name="max"/>; <paramref name="min"/> if empty.
    /// </summary>
    public static int Range(int min, int max) => max > min ? Source.Value.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Fraction;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Vector2 InUnitDisc()
    {
        (float sin, float cos) = MathF.SinCos(Fraction * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Fraction);
    }

    public static Vector3 OnUnitSphere()
    {
        float y = Range(-1f, 1f);
        (float sin, float cos) = MathF.SinCos(Fraction * MathF.Tau);
        return (new Vector2(cos, sin) * MathF.Sqrt(1f - y * y)).AtHeight(y);
    }
}
