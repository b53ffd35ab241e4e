namespace Thawline.Engine;

/// <summary>This frame's input. The mouse is the one finger; pixels count from the lower left corner.</summary>
public static class Input
{
    public static Vector2 Pointer => State.Now.Position;

    public static Vector2 PointerDelta => State.Now.Position - State.Before.Position;

    public static bool IsDown => State.Now.Down;

    public static bool WentDown => State.Now.Down && !State.Before.Down;

    public static bool WentUp => !State.Now.Down && State.Before.Down;

    public static float Wheel => State.Now.Wheel;

    private static InputState State => Host.Current.Input;

    public static bool WasPressed(Key key) => State.WasPressed(key);
}
