namespace Thawline.Engine;

/// <summary>A rectangle given by its lower left corner; y points up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2f;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    /// <summary>The least rectangle that holds both.</summary>
    public Rect Including(Rect other)
    {
        Vector2 min = Vector2.Min(Min, other.Min);
        return new Rect(min, Vector2.Max(Max, other.Max) - min);
    }

    /// <summary>Wider by the margin on every side.</summary>
    public Rect Grown(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2f * margin));

    /// <summary>The shorter side of what the two share; negative when they are apart.</summary>
    public float OverlapDepth(Rect other)
    {
        Vector2 shared = Vector2.Min(Max, other.Max) - Vector2.Max(Min, other.Min);
        return MathF.Min(shared.X, shared.Y);
    }
}
