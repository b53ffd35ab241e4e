namespace Thawline.Game;

/// <summary>A set of materials.</summary>
public sealed class UsedMats
{
    public List<Material> MainMats = [];
}
