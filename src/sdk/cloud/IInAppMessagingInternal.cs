namespace Tolvane;

/// <summary>Push messages as a service.</summary>
public interface IInAppMessagingInternal : IInAppMessaging, IService;
