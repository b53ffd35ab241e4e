namespace Tolvane;

/// <summary>The shared instance, as the SDK's controller sees it.</summary>
public interface ITolSDKInternal
{
    void CleanUp();
}
