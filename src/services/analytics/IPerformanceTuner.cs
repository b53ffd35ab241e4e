namespace Thawline.Services;

/// <summary>Records how long scenes take to load.</summary>
public interface IPerformanceTuner
{
    /// <summary>Dispose the result when the scene has loaded.</summary>
    IDisposable StartLoading(int sceneNumber);
}
