namespace Thawline.Content;

/// <summary>
/// Sets the goal's arrow down on the rim of a fire's ring while it leads to that fire, so that it points at the ground
/// where the player steps in. Raised over the feeding spot, as over a pad, it would rise across the flame and the ring of
/// stones and hide the very fire it points at; over the fire's bubble it would lie under the goal's card.
/// </summary>
public sealed class ArrowAtTheRing(Entity sign, CenterPoint fire) : Component, IUpdate
{
    /// <summary>World units from the fire within which the arrow stands at its feeding spot rather than on an errand.</summary>
    private const float AtTheFire = Campfires.StandOff + 0.5f;

    private static readonly Vector3 OnTheRim = -Vector3.UnitZ * (Campfires.FeedRadius - Campfires.StandOff);

    private readonly Vector3 rest = sign.LocalPosition;

    public void OnUpdate() =>
        sign.LocalPosition =
            Vector2.Distance(Entity.Position.XZ(), fire.Entity.Position.XZ()) < AtTheFire ? OnTheRim : rest;
}
