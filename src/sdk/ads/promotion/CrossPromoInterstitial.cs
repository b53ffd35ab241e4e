namespace Tolvane;

/// <summary>
/// An interstitial with a fixed picture. It never calls itself ready, so a game that asks first never shows it.
/// </summary>
public sealed class CrossPromoInterstitial() : CrossPromoBase(AdType.Interstitial), IInterstitial
{
    private Sprite? InterstitialSprite;
    private Action? OnInterstitialCloseAction;

    public bool IsReady => false;

    public override void Create()
    {
        string address = Settings.Get("promo_picture_url", LocalPublisher.PosterAddress);
        Utility.DownloadImage(address, texture => InterstitialSprite = new Sprite(texture));
        OnCreate();
    }

    public void Show(Action? onCloseAction)
    {
        if (InterstitialSprite is null)
            return;
        OnInterstitialCloseAction = onCloseAction;
        Renderer.RenderInterstitial(InterstitialSprite, SetUp(PrefabType.Interstitial, OnClosePressed));
    }

    private void OnClosePressed()
    {
        Close();
        Interlocked.Exchange(ref OnInterstitialCloseAction, null)?.Invoke();
    }
}
