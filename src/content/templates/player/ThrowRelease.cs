namespace Thawline.Content;

/// <summary>Tells a scene when the player's throw lets go, so that it can put something into the air.</summary>
public sealed class ThrowRelease : Component
{
    public Signal Released { get; } = new();
}
