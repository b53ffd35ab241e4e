namespace Tolvane;

/// <summary>An ad that covers the game until it is closed.</summary>
public interface IInterstitial
{
    bool IsReady { get; }

    void Show(Action? onCloseAction);
}
