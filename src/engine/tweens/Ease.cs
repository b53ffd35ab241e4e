namespace Thawline.Engine;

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
