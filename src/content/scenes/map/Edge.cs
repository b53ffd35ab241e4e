namespace Thawline.Content;

/// <summary>A stretch of a land's outline, from this corner to the next.</summary>
public readonly record struct Edge(Vector2 From, bool IsCliff)
{
    public static Edge Shore(float x, float z) => new(new Vector2(x, z), IsCliff: false);

    /// <summary>Never on a southern side, where it would hide the player.</summary>
    public static Edge Cliff(float x, float z) => new(new Vector2(x, z), IsCliff: true);
}
