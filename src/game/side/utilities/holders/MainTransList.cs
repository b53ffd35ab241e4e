namespace Thawline.Game;

/// <summary>A list of places, for a table of such lists.</summary>
public sealed class MainTransList
{
    public List<Entity> Trans = [];
}
