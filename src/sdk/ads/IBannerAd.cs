namespace Tolvane;

/// <summary>An ad that stays at an edge of the screen.</summary>
public interface IBannerAd
{
    bool IsDisplayed { get; }

    void Close();

    void Show();
}
