namespace Thawline.Engine;

/// <summary>A texture that a camera or a video draws into.</summary>
public sealed class RenderTexture(string name, int width, int height)
    : Texture(name, width, height, () => new byte[width * height * Channels])
{
    public bool IsReleased { get; private set; }

    /// <summary>A fresh, empty texture with the same settings.</summary>
    public RenderTexture Blank() => new(Name, Width, Height);

    /// <summary>Lets the renderer free what it holds for this texture.</summary>
    public void Release() => IsReleased = true;
}
