namespace Thawline.Game;

/// <summary>How a rewarded offer is paid for.</summary>
public enum PaidWith
{
    Free,
    Token,
    Video,
}
