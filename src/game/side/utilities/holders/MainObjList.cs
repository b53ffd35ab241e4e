namespace Thawline.Game;

/// <summary>A list of things, for a table of such lists.</summary>
public sealed class MainObjList
{
    public List<Entity> ObjMain = [];
}
