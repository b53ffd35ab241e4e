namespace Tolvane;

/// <summary>The scene half of <see cref="IColorThemeSetter"/>.</summary>
public interface IColorThemeSetterBehaviour : IBehaviour
{
    /// <summary>Tints every marked element, hidden or not, with the loyalty colour.</summary>
    void SetColor();
}
