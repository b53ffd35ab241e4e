/*
 * Tallies a frame's draw calls and triangles as they are reported through CountCall; FramePainter
 * resets both before drawing, so the totals stay readable until the next frame.
 */
namespace Thawline.Desktop;

/// <summary>What a frame cost, shadows and interface included.</summary>
public sealed class DrawStats
{
    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    public void CountCall(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }

    public override string ToString() => $"{DrawCalls} draw calls, {Triangles} triangles";

    internal void Reset() => DrawCalls = Triangles = 0;
}
