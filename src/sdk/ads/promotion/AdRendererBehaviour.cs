/*
 * Hands itself to the ad renderer at Initialize, so that the renderer's CleanUp reaches it too.
 */
namespace Tolvane;

/// <inheritdoc cref="IAdRendererBehaviour"/>
public sealed class AdRendererBehaviour : Component, IAdRendererBehaviour
{
    public RenderTexture? PrepareRenderTexture(int w, int h) => null;

    public void Initialize() => Services.AdRenderer.SetBehaviour(this);

    public void CleanUp() => Log.Info("AdRendererBehaviour cleaned up");
}
