namespace Thawline.Engine;

/// <summary>How a tween spreads its change over its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    InOutQuart,
    InOutSine,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,
}
