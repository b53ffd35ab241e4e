namespace Tolvane;

/// <summary>An ad that pays the player for watching it.</summary>
public interface IRewardVideo
{
    bool IsReady { get; }

    void Show(Action? onRewardAction);
}
