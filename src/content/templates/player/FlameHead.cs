namespace Thawline.Content;

/// <summary>
/// The head of the flame's path. It faces as the player does, on whichever figure, and keeps the follower as large as
/// the flame, so that all the snow that was melted closes again.
/// </summary>
public sealed class FlameHead : Component, IUpdate
{
    public const float Overlap = 1.2f;

    public required IdlePlayerController Player { get; init; }

    public void OnUpdate()
    {
        Entity.Rotation = Player.rotatingObject.Rotation;
        Vector3 size = Player.flam.drawerSize * Overlap;
        Player.trainCT.followPart.LocalScale = new Vector3(size.Z, 1f, size.X);
    }
}
