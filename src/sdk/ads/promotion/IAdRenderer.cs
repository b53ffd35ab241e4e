namespace Tolvane;

/// <summary>Lays cross-promotion pictures and videos out inside their templates.</summary>
public interface IAdRenderer : IService
{
    void SetBehaviour(IAdRendererBehaviour behaviour);

    void RenderBanner(Sprite sprite, UiRect rt, AdPosition pos);

    void RenderInterstitial(Sprite sprite, UiRect rt);

    /// <param name="onPlayedThrough">Called each time the video reaches its end.</param>
    void RenderVideoAd(UiRect rt, Action onPlayedThrough);
}
