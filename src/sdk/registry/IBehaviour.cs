namespace Tolvane;

/// <summary>The scene half of a service that needs the frame loop.</summary>
public interface IBehaviour
{
    /// <summary>Hands itself to its service.</summary>
    void Initialize();

    void CleanUp();
}
