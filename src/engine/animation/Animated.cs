namespace Thawline.Engine;

/// <summary>
/// Something that plays clips. Its time and events advance every frame, but its joints are posed only for a frame that is
/// drawn with it in view.
/// </summary>
public abstract class Animated : Component
{
    private const float ViewMargin = 8f;

    private protected Skeleton Skeleton => field ??= new Skeleton(Entity);

    internal void Tick() => Advance(Clock.Delta);

    internal void PoseIfSeen()
    {
        if (Entity.Find<UiRect>() is not null || Camera.AnySees(Entity, ViewMargin))
            Pose();
    }

    private protected abstract void Advance(float seconds);

    private protected abstract void Pose();
}
