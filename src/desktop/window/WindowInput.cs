using Raylib_cs;

namespace Thawline.Desktop;

/// <summary>Tells the host what the mouse and the keyboard did.</summary>
internal static class WindowInput
{
    /// <summary>The keys are cheats on a map, and the controls of the side scenes.</summary>
    private static bool KeysAllowed =>
        App.IsDebug || Scenes.ActiveIndex is SceneIndex.RopePuzzle or SceneIndex.Workshop or SceneIndex.CaptureStage;

    public static void Feed(Host host)
    {
        Vector2 mouse = Raylib.GetMousePosition();
        host.Input.PointerPosition = new Vector2(mouse.X, host.ScreenSize.Y - mouse.Y);
        host.Input.PointerDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        host.Input.Wheel += Raylib.GetMouseWheelMove();
        for (int code; (code = Raylib.GetKeyPressed()) != 0;)
        {
            if (KeysAllowed && Enum.IsDefined((Key)code))
                host.Input.Press((Key)code);
        }
    }
}
