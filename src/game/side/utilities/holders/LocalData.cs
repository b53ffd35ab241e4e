namespace Thawline.Game;

/// <summary>A set of texts.</summary>
public sealed class LocalData
{
    public List<string> LocalStrings = [];
}
