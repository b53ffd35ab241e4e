namespace Thawline.Game;

/// <summary>The kinds of vibration. Only a custom one has a length.</summary>
public enum VibrationType
{
    Light,
    Low,
    Medium,
    Custom,
}
