namespace Thawline.Game;

public enum VibrationType
{
    Light,
    Low,
    Medium,
    Custom,
}
