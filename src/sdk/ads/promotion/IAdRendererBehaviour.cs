namespace Tolvane;

/// <summary>The scene half of <see cref="IAdRenderer"/>.</summary>
public interface IAdRendererBehaviour : IBehaviour
{
    /// <summary>Null where video players make their own.</summary>
    RenderTexture? PrepareRenderTexture(int w, int h);
}
