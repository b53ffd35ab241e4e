namespace Thawline.Playtest;

/// <summary>What drawing one place cost: the median times of its frames and of empty ones, and its greatest counts.</summary>
internal sealed record DrawnView(double FrameMs, double EmptyFrameMs, int DrawCalls, int Triangles);
