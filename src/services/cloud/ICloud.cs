namespace Thawline.Services;

/// <summary>The cloud client itself. Its parts are services of their own, such as <see cref="ICloudConfig"/>.</summary>
public interface ICloud
{
    /// <summary>Checks what the client needs on this device, and fixes what it can.</summary>
    Task<DependencyStatus> CheckDependencies();
}
