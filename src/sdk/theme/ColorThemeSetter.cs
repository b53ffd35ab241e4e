namespace Tolvane;

/// <inheritdoc cref="IColorThemeSetter"/>
public sealed class ColorThemeSetter : IColorThemeSetter
{
    public IColorThemeSetterBehaviour? Behaviour { get; private set; }

    public void SetBehaviour(IColorThemeSetterBehaviour behaviour) => Behaviour = behaviour;

    public void Initialize() { }

    public void CleanUp() => Behaviour?.CleanUp();
}
