namespace Thawline.Content;

/// <summary>Keeps the player still, and so safe from the cold, while its panel is open, whatever else opens or closes.</summary>
internal sealed class HoldsPlayer : Component
{
    private DragController? joystick;

    protected override void OnEnable()
    {
        joystick = Singleton<UiManager>.Current?.dragController;
        joystick?.Holds += 1;
    }

    protected override void OnDisable() => joystick?.Holds -= 1;
}
