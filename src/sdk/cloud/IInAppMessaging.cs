namespace Tolvane;

/// <summary>Push messages, which ask nothing of the game.</summary>
public interface IInAppMessaging;
