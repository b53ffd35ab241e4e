namespace Thawline.Engine;

/// <summary>
/// Something to press. It and all below it swell under the pointer, sink when pressed and turn grey when disabled.
/// </summary>
public abstract class Control : UiElement
{
    private const float HoverScale = 1.04f;
    private const float PressedScale = 0.93f;
    private const float SettleRate = 28f;

    private float scale = 1f;

    public bool Interactable { get; set; } = true;

    /// <summary>Clear it for a control that should not move, such as a whole-screen one.</summary>
    public bool ShowsState { get; set; } = true;

    public bool IsUsable => IsRunning && Interactable;

    public bool IsHovered => IsUsable && UiPointer.Hovered == this;

    public bool IsPressed => IsHovered && UiPointer.Pressed == this;

    /// <summary>Moves the drawn scale towards that of the state. Only drawing calls it.</summary>
    internal float SettleScale()
    {
        float target = IsPressed ? PressedScale : IsHovered ? HoverScale : 1f;
        return scale = Maths.Lerp(scale, target, Clock.RealDelta * SettleRate);
    }

    internal virtual void OnPress(Vector2 pixel) { }

    internal virtual void OnClick() { }

    protected override void OnDisable() => scale = 1f;
}
