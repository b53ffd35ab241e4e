using SkiaSharp;

namespace Thawline.Playtest;

/// <summary>What a set of shots works with: open a game, play it to the moment, take the picture.</summary>
internal sealed class Shoot(GameWindow window, string folder, string set) : IDisposable
{
    private Driver? game;

    public Driver Game => game ?? throw new InvalidOperationException("Open a game first.");

    public int Taken { get; private set; }

    /// <summary>Where the tool presses to steer, as shares of the window up from its bottom left: clear of the HUD.</summary>
    private static readonly Vector2 SteeringThumb = new(0.72f, 0.3f);

    /// <summary>Starts a game in the window, and closes the one before it.</summary>
    public Driver Open(DriverOptions options)
    {
        Dispose();
        // A player steers from beside himself, not from on top of his figure, which the stick would cover.
        return game = new Driver(options with { ScreenSize = window.Size }) { Thumb = SteeringThumb };
    }

    public Driver Open(int scene) => Open(new DriverOptions { Scene = scene });

    public Driver Open(SceneBuilder scene) => Open(DriverOptions.For(scene));

    /// <summary>Saves the frame as it stands.</summary>
    public void Take(string name)
    {
        using SKImage frame = Capture();
        Save(frame, name);
    }

    /// <summary>Plays on for a while, and saves the frame.</summary>
    public void TakeAfter(float seconds, string name)
    {
        Game.Run(seconds);
        Take(name);
    }

    /// <summary>Lays things out in a studio and takes one picture of them all.</summary>
    public void Sheet(string name, IEnumerable<Entity> things, Studio? studio = null)
    {
        Open(root => (studio ?? new Studio()).Build(root, [.. things], window.Size)).Step();
        Take(name);
    }

    public void Sheet(string name, IEnumerable<Mesh> meshes, Studio? studio = null) =>
        Sheet(name, meshes.Select(mesh => new Entity(mesh.Name).With(new MeshRenderer(mesh))), studio);

    /// <summary>Plays on, and saves frames at even steps side by side, to show how something moves.</summary>
    /// <param name="crop">The share of the window, about its middle, that each frame shows.</param>
    public void Strip(string name, float seconds, int frames = 8, float crop = 1f, int columns = 4)
    {
        const float StripWidth = 1920f;
        Vector2 shown = window.Size * crop, corner = (window.Size - shown) / 2f, cell = shown * (StripWidth / columns / shown.X);
        using var strip = SKSurface.Create(new SKImageInfo((int)StripWidth, (int)(cell.Y * ((frames + columns - 1) / columns))));
        for (int i = 0; i < frames; i++)
        {
            if (i > 0)
                Game.Run(seconds / frames);
            using SKImage frame = Capture();
            strip.Canvas.DrawImage(frame, SKRect.Create(corner.X, corner.Y, shown.X, shown.Y),
                SKRect.Create(i % columns * cell.X, i / columns * cell.Y, cell.X, cell.Y),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
        using SKImage whole = strip.Snapshot();
        Save(whole, name);
    }

    public void Dispose()
    {
        (Driver? closing, game) = (game, null);
        closing?.Dispose();
    }

    private SKImage Capture() => SKImage.FromPixelCopy(
        new SKImageInfo((int)window.Size.X, (int)window.Size.Y, SKColorType.Rgba8888, SKAlphaType.Opaque),
            window.Capture(Game.Host));

    private void Save(SKImage image, string name)
    {
        string path = Path.Combine(folder, $"{set}-{name}.png");
        using SKData png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
        Taken++;
        Console.WriteLine($"{path}: {window.Painter.Stats}");
    }
}
