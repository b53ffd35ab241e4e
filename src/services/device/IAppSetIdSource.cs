namespace Thawline.Services;

/// <summary>The platform's id for all of one publisher's apps on this device.</summary>
public interface IAppSetIdSource
{
    /// <summary>Answers later, on a thread of its own.</summary>
    void GetAppSetId(IAppSetIdListener listener);
}
