namespace Thawline.Content;

/// <summary>Lifts what hangs over the player's head to suit this figure's seat, whenever the figure is shown.</summary>
public sealed class Headroom(Entity overhead, float seatHeight) : Component
{
    protected override void OnEnable() => overhead.LocalPosition = Vector3.UnitY * seatHeight;
}
