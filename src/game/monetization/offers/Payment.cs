namespace Thawline.Game;

/// <summary>How a rewarded offer is paid for.</summary>
public enum Payment
{
    Free,
    Token,
    Video,
}
