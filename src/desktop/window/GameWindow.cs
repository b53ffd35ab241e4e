using Raylib_cs;

namespace Thawline.Desktop;

/// <summary>The one window of the process, and the drawing of the running game into it.</summary>
public sealed class GameWindow : IDisposable
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "software", "basic render"];

    /// <param name="fine">Null draws finely where there is a graphics card to do it.</param>
    /// <param name="waitsForScreen">Holds each frame until the screen has shown the last.</param>
    /// <exception cref="StartupException">There is no display.</exception>
    public GameWindow(WindowSize size, bool? fine = null, bool waitsForScreen = false)
    {
        Platform.KeepFreedMemory();
        Platform.RequireDisplay();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (waitsForScreen ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(size.Width, size.Height, App.ProductName);
        if (!Raylib.IsWindowReady())
            throw new StartupException("The window could not be opened. The game needs OpenGL 3.3.");
        Raylib.SetExitKey(KeyboardKey.Null);
        Painter = new FramePainter(
            fine ?? !SoftwareRenderers.Any(name => RendererName.Contains(name, StringComparison.OrdinalIgnoreCase)));
    }

    public FramePainter Painter { get; }

    public string RendererName => Gl.Renderer;

    public Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Draws a frame, shows it and takes in the window's events.</summary>
    public void Show(Host host)
    {
        Raylib.BeginDrawing();
        Painter.Draw(host);
        Raylib.EndDrawing();
    }

    /// <summary>Shows a frame with nothing in it: the least that a frame can cost.</summary>
    public void ShowEmpty()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.EndDrawing();
    }

    /// <summary>Returns once the graphics card has caught up.</summary>
    public void Finish() => Gl.Finish();

    /// <summary>Draws a frame and returns its pixels: RGBA, top row first.</summary>
    public unsafe byte[] Capture(Host host)
    {
        Raylib.BeginDrawing();
        Painter.Draw(host);
        Image image = Raylib.LoadImageFromScreen();
        byte[] pixels = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * sizeof(uint)).ToArray();
        Raylib.UnloadImage(image);
        Raylib.EndDrawing();
        return pixels;
    }

    public void Dispose()
    {
        Painter.Dispose();
        Raylib.CloseWindow();
    }
}
