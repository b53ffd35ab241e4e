namespace Thawline.Services;

/// <summary>Asks the player whether to buy.</summary>
public interface IPurchaseDialog
{
    /// <param name="answer">Called once: true to buy.</param>
    void Ask(StoreProduct product, Action<bool> answer);
}
