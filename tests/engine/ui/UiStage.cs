/*
 * Gives the interface tests a running game with one empty screen canvas, and stands in as the
 * drawing surface to record what is painted. The Driver must be created before the canvas, which
 * hangs on the scene root, and disposing the stage disposes the game.
 */
namespace Thawline.Tests;

/// <summary>An empty screen canvas in a running game, and a surface that notes what is drawn on it.</summary>
internal sealed class UiStage : IUiSurface, IDisposable
{
    private readonly List<(Vector2[] Corners, UiInk Ink)> drawn = [];

    public UiStage()
    {
        Game = new Driver(_ => { });
        Canvas = Scenes.Root.Screen("Canvas", 0);
    }

    public Driver Game { get; }

    public Canvas Canvas { get; }

    public static void AssertNear(Rect expected, Rect actual) => Assert.True(
        Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Size, actual.Size) < 0.1f,
        $"Expected {expected.Min} {expected.Size}, but it is {actual.Min} {actual.Size}.");

    public static Rect Box(float x, float y, float width, float height) => new(new Vector2(x, y), new Vector2(width, height));

    /// <summary>
    /// Returns the same list each time and clears it first, so a result is only good until the next
    /// call.
    /// </summary>
    public List<(Vector2[] Corners, UiInk Ink)> Paint()
    {
        drawn.Clear();
        new UiPainter(this).PaintAll();
        return drawn;
    }

    /// <summary>The pixels that all drawn polygons cover together.</summary>
    public float PaintedArea() => Paint().Sum(polygon => polygon.Corners
        .Zip([.. polygon.Corners[1..], polygon.Corners[0]], (a, b) => (a.X * b.Y - a.Y * b.X) / 2f).Sum());

    /// <summary>
    /// A span cannot be stored, so the corner positions are copied into an array.
    /// </summary>
    public void Fill(ReadOnlySpan<UiVertex> polygon, in UiInk ink) =>
        drawn.Add(([.. polygon.ToArray().Select(c => c.Position)], ink));

    public void Dispose() => Game.Dispose();
}
