namespace Thawline.Desktop;

/// <summary>
/// One texture that gathers the sprites and letters in use, each reduced to about the size at which it is shown.
/// They are packed on shelves; when it is full it starts again.
/// </summary>
internal sealed class SpriteAtlas(Action beforeClearing) : IDisposable
{
    private const int Side = 2048;
    private const int ShelfStep = 16;

    /// <summary>Plain filtering stays smooth until a texture is reduced by about this much.</summary>
    private const float MostTexelsPerPixel = 1.9f;

    private static readonly Texture White = new("White", 1, 1, () => [255, 255, 255, 255]);

    private readonly Dictionary<(Texture Texture, int Halvings), Rect> patches = [];
    private readonly Dictionary<int, (int X, int Y)> shelfEnds = [];
    private int usedHeight;

    public uint Id { get; } = Create();

    /// <summary>Where the texture lies, with its top row first. Null is plain white.</summary>
    public Rect PatchOf(Texture? texture, float texelsPerPixel)
    {
        texture ??= White;
        int halvings = 0, size = Math.Max(texture.Width, texture.Height);
        while (size > 1 && (texelsPerPixel > MostTexelsPerPixel || size >= Side - 2))
            (halvings, size, texelsPerPixel) = (halvings + 1, size / 2, texelsPerPixel / 2f);

        if (!patches.TryGetValue((texture, halvings), out Rect patch))
        {
            patch = Add(Bitmap.Premultiplied(texture).Halved(halvings).Framed());
            patches[(texture, halvings)] = patch;
        }
        return patch;
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);

    private static uint Create()
    {
        uint id = Gl.CreateTexture(Side, Side);
        Gl.SetSampling(id);
        return id;
    }

    private Rect Add(Bitmap framed)
    {
        (int x, int y) = Reserve(framed.Width, (framed.Height + ShelfStep - 1) / ShelfStep * ShelfStep);
        Gl.WriteTexture(Id, x, y, framed.Width, framed.Height, framed.Pixels);
        return new Rect(new Vector2(x + 1, y + 1) / Side, new Vector2(framed.Width - 2, framed.Height - 2) / Side);
    }

    private (int X, int Y) Reserve(int width, int shelfHeight)
    {
        if (!shelfEnds.TryGetValue(shelfHeight, out (int X, int Y) spot) || spot.X + width > Side)
        {
            if (usedHeight + shelfHeight > Side)
                Clear();
            spot = (0, usedHeight);
            usedHeight += shelfHeight;
        }
        shelfEnds[shelfHeight] = (spot.X + width, spot.Y);
        return spot;
    }

    private void Clear()
    {
        beforeClearing();
        patches.Clear();
        shelfEnds.Clear();
        usedHeight = 0;
    }
}
