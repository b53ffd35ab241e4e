/*
 * Prepares the banner's picture ahead of time and draws it on demand. Refresh reads the campaign
 * on show and downloads its picture if the address is new. Show uses only a picture that has
 * already arrived, so a newly downloaded one appears at the next Show.
 */
namespace Tolvane;

/// <summary>A banner with the picture of the campaign on show. A tap opens the campaign's page.</summary>
public sealed class CrossPromoBanner() : CrossPromoBase(AdType.Banner), IBannerAd
{
    private Sprite? BannerSprite;
    private string ImageUrl = "";
    private string? RedirectUrl;

    public bool IsDisplayed => IsOnScreen;

    public override void Create()
    {
        Refresh();
        OnCreate();
    }

    public override void Refresh()
    {
        Services.CampaignManager.GetCrossPromoBannerData(out string? imageUrl, out RedirectUrl);
        // ImageUrl changes together with the sprite when the download calls back, so until then a
        // later Refresh asks for the same address again.
        if (!string.IsNullOrEmpty(imageUrl) && !string.IsNullOrEmpty(RedirectUrl) && imageUrl != ImageUrl)
            Utility.DownloadImage(imageUrl, texture => (ImageUrl, BannerSprite) = (imageUrl, new Sprite(texture)));
    }

    public void Show()
    {
        if (BannerSprite is null)
            return;
        AdPosition position = GetPosition();
        Renderer.RenderBanner(BannerSprite, SetUp(PrefabType.Banner, OnTap), position);
    }

    private void OnTap()
    {
        if (!string.IsNullOrEmpty(RedirectUrl))
            App.OpenUrl(RedirectUrl);
        Logger.Log("Banner clicked !");
    }
}
