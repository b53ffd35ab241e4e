namespace Thawline.Game;

/// <summary>One work of the town's crew: the kind it brings in, where, and how many can share it.</summary>
public sealed class WorkDetails
{
    public required CollectableTypes name;
    public required Label noTxt;
    public required Button clickBtn;

    /// <summary>From 1 to 4.</summary>
    public required int pathArea;

    public int curNpc;
    public required int maxNpc;
}
