namespace Tolvane;

/// <summary>The remote values as a service.</summary>
public interface IRemoteConfigInternal : IRemoteConfig, IService;
