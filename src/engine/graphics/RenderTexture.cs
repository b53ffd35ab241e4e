namespace Thawline.Engine;

/// <summary>A texture that a camera, a video or a snow brush draws into.</summary>
public sealed class RenderTexture(string name, int width, int height) : Texture(name, width, height)
{
    /// <summary>Call <see cref="MarkChanged"/> after writing to them.</summary>
    public byte[] Pixels => field ??= new byte[Width * Height * Channels];

    /// <summary>Rises whenever the pixels were changed.</summary>
    public int Version { get; private set; }

    public bool IsReleased { get; private set; }

    public override byte[] ReadPixels() => [.. Pixels];

    public void MarkChanged() => Version++;

    /// <summary>A fresh, empty texture with the same settings.</summary>
    public RenderTexture Blank() => new(Name, Width, Height);

    /// <summary>Lets the renderer free what it holds for this texture.</summary>
    public void Release() => IsReleased = true;
}
