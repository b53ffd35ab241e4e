using System.Globalization;
using System.Runtime.CompilerServices;
using static Thawline.Content.Stencil;

namespace Thawline.Content;

/// <summary>The frost on the window.</summary>
internal static class FrostArt
{
    private const float Middle = 50f;

    /// <summary>Ice branches at the angle of its own lattice, never at a leaf's.</summary>
    private const float BranchDegrees = 60f;

    private static readonly Color Deep = Color.Hex(0x4F9BE0);

    /// <summary>Clear in the middle. It is blue at the edges, since white would not show against snow.</summary>
    public static Sprite Veil { get; } = Easel.Paint(128, 128, e => e.Halo(
        Slab(0, 0, 128, 128, 0), 64, 64, 90,
        Palette.Ice.WithAlpha(0f), Palette.Ice.WithAlpha(0.04f), Palette.Ice.WithAlpha(0.3f), Deep.WithAlpha(0.66f),
        Deep.WithAlpha(0.92f)));

    /// <summary>Six arms, each with twigs that shorten towards its tip.</summary>
    public static Sprite Star { get; } = Crystal(e => e.Ice(
        width => Line(Arm(44f, (14f, 10f), (24f, 12f), (34f, 8f)), width).Spun(6), Stencil.Star(Middle, Middle, 6, 9f, 5f)));

    /// <summary>A broad six-sided plate with short, blunt arms.</summary>
    public static Sprite Plate { get; } = Crystal(e => e.Ice(
        width => Line(Arm(36f, (20f, 7f)), width).Spun(6), Stencil.Star(Middle, Middle, 6, 22f, 17f).Edge(3f)));

    /// <summary>Needles fanned from a point at its foot, each branching once or twice. Grows upwards.</summary>
    public static Sprite Spray { get; } = Crystal(e => e.Ice(width => Line(string.Concat(
        Needle(-38f, 62f, 20f, 40f), Needle(-14f, 88f, 30f, 58f), Needle(6f, 70f, 24f), Needle(30f, 80f, 36f, 60f),
        Needle(52f, 48f, 22f)), width)));

    private static Sprite Crystal(Action<Easel> paint, [CallerMemberName] string name = "") =>
        Easel.Paint(100, 100, paint, density: 2f, name: name);

    /// <summary>A soft blue rim, so that the white shows against snow.</summary>
    private static void Ice(this Easel e, Func<float, Stencil> lines, Stencil? core = null)
    {
        Stencil wide = lines(8f), fine = lines(3f);
        if (core is not null)
            (wide, fine) = (wide + core.Padded(2.5f), fine + core);
        e.Flat(wide, Deep.WithAlpha(0.4f), blur: 2f).Blend(fine, Color.White, Palette.Ice.WithAlpha(0.8f));
    }

    /// <summary>An arm up from the middle, with a pair of twigs at each distance.</summary>
    private static string Arm(float length, params (float At, float Reach)[] twigs) =>
        Path(Middle, Middle, Middle, Middle - length) + string.Concat(twigs.Select(twig =>
        {
            Vector2 fork = new(Middle, Middle - twig.At), reach = Along(BranchDegrees, twig.Reach);
            return Path(fork.X - reach.X, fork.Y + reach.Y, fork.X, fork.Y)
                + Path(fork.X, fork.Y, fork.X + reach.X, fork.Y + reach.Y);
        }));

    /// <summary>A needle from the foot, leaning by the degrees, with a twig to one side at each of the distances.</summary>
    private static string Needle(float lean, float length, params float[] twigs)
    {
        Vector2 foot = new(Middle, 98f), tip = foot + Along(lean, length);
        return Path(foot.X, foot.Y, tip.X, tip.Y) + string.Concat(twigs.Select((at, i) =>
        {
            Vector2 fork = foot + Along(lean, at);
            Vector2 end = fork + Along(lean + (i % 2 == 0 ? BranchDegrees : -BranchDegrees), length * 0.3f);
            return Path(fork.X, fork.Y, end.X, end.Y);
        }));
    }

    /// <summary>Up the painting when the degrees are 0, and clockwise as they grow.</summary>
    private static Vector2 Along(float degrees, float length)
    {
        (float sin, float cos) = MathF.SinCos(degrees * Maths.DegToRad);
        return new Vector2(sin, -cos) * length;
    }

    private static string Path(float x0, float y0, float x1, float y1) =>
        string.Create(CultureInfo.InvariantCulture, $" M{x0:0.#},{y0:0.#} L{x1:0.#},{y1:0.#}");
}
