namespace Tolvane;

/// <summary>A part of the SDK that lives in the <see cref="ServiceLocator"/>.</summary>
public interface IService
{
    void Initialize();

    void CleanUp();
}
