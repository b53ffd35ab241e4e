namespace Tolvane;

/// <summary>Ads as a service.</summary>
public interface IAdManagerInternal : IAdManager, IService;
