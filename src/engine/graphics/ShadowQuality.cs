namespace Thawline.Engine;

public enum ShadowQuality
{
    None,
    Hard,
    Soft,
}
