using Raylib_cs;

namespace Thawline.Desktop;

/// <summary>Tells the host what the mouse and the keyboard did.</summary>
internal static class WindowInput
{
    public static void Feed(Host host)
    {
        Vector2 mouse = Raylib.GetMousePosition();
        host.Input.PointerPosition = new Vector2(mouse.X, host.ScreenSize.Y - mouse.Y);
        host.Input.PointerDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        host.Input.Wheel += Raylib.GetMouseWheelMove();
        // The keys are cheats on a map and the tools of the side scenes, so a player never meets them.
        for (int code; (code = Raylib.GetKeyPressed()) != 0;)
        {
            if (App.IsDebug && Enum.IsDefined((Key)code))
                host.Input.Press((Key)code);
        }
    }
}
