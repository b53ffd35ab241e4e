namespace Thawline.Game;

/// <summary>The canvases that the hub drives.</summary>
public sealed class AllCanvases
{
    public required HomeCanvas home;
    public required PlayCanvas playArea;
    public required SuccessCanvas success;
    public required GameOverCanvas gameOver;
    public required PersistentCanvas persistent;

    /// <summary>Covers the scene while the next one loads.</summary>
    public required Entity loading;
}
