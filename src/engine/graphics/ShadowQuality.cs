namespace Thawline.Engine;

/// <summary>Which shadows are drawn.</summary>
public enum ShadowQuality
{
    None,
    Hard,
    Soft,
}
