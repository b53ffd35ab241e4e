namespace Thawline.Game;

/// <summary>The clicker button that uses up a full set of things.</summary>
public sealed class MergeButton : PricedButton
{
    public required Entity mergeButtonGO;
    public required Entity?[] mergingObjects;

    public MergeButton() => name = "Merge";
}
