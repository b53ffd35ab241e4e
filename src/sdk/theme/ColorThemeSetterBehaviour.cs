namespace Tolvane;

/// <inheritdoc cref="IColorThemeSetterBehaviour"/>
public sealed class ColorThemeSetterBehaviour : Component, IColorThemeSetterBehaviour
{
    public void SetColor()
    {
        try
        {
            Color color = TolSDKCore.LoyaltyColor();
            foreach (Entity entity in TolSDKUtils.AllEntities())
                entity.Find<UIElementColorSetter>()?.SetColor(color);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Logger.LogError("\"loyalty_color_code\" must be three whole numbers with commas between.");
        }
    }

    public void Initialize() => Services.ColorThemeSetter.SetBehaviour(this);

    public void CleanUp() => Log.Info("ColorThemeSetterBehaviour cleaned up !");
}
