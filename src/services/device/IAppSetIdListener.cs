namespace Thawline.Services;

/// <summary>Hears the app-set id, on any thread.</summary>
public interface IAppSetIdListener
{
    void OnAppSetIdRetrieved(bool success, string appSetId, int scope);
}
