namespace Tolvane;

/// <summary>Gives the loyalty screens the scene half that tints them.</summary>
public interface IColorThemeSetter : IService
{
    IColorThemeSetterBehaviour? Behaviour { get; }

    void SetBehaviour(IColorThemeSetterBehaviour behaviour);
}
