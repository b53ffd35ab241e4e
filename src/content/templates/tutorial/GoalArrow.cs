namespace Thawline.Content;

/// <summary>Builds the arrow that bobs over a goal's target, and keeps to it when it moves.</summary>
public static class GoalArrow
{
    private const float ArrowHeight = 0.9f, ArrowSize = 84f, RingRadius = 0.9f;

    /// <summary>Any nearer, and the arrow would hang in front of the player.</summary>
    private const float ArrowClearance = 1.4f;

    /// <summary>A target this little way behind the player, seen from the camera, puts the arrow over the head and bars.</summary>
    private const float BehindDepth = 3f, BehindWidth = 1.2f;

    /// <summary>A target this little way in front of the player puts the arrow, which rises from it, across the body.</summary>
    private const float FrontDepth = 2.6f;

    public static Entity Build(Entity parent, string name, Entity player, Func<Vector3?> target)
    {
        Entity arrow = parent.Child(name + " arrow").Hidden().With(new Homing(target) { Follows = true });

        // On a canvas, so that no tree or roof hides it. It gives way to a bigger sign rather than cover what it says: the
        // ring on the ground still marks the target.
        Canvas sign = arrow.SignCanvas(Vector3.UnitY * ArrowHeight);
        sign.SortOrder = 1;
        sign.Icon(ModelIcon.Of(MarkerModels.Arrow, yaw: 15f, pitch: 15f), ArrowSize).Pinned(Anchor.Bottom, 0f, 10f).Bobbing(12f);
        arrow.Add(new ShownWhile(() => ClearOf(arrow, player), sign.Entity));
        arrow.Show(MarkerModels.Dashes(RingRadius), At(0f, 0.05f, 0f), shadow: false).Playing(Motions.Pulse);

        // Labels give way to the ring and to the pad it marks. Their box goes beside the arrow rather than in it, since
        // the one canvas inside the arrow is what the tutorial takes for its sign.
        Entity ring = parent.Child(name + " ring").Hidden();
        ring.LabelsGiveWay(Pads.Radius);
        arrow.Add(new Accompanied(ring));
        return arrow;
    }

    // The ring on the ground still marks a target the arrow leaves unshown. Under a control, the edge marker points the way
    // instead, and the arrow would only rise across the control.
    private static bool ClearOf(Entity arrow, Entity player) =>
        !HangsOverPlayer(arrow.Position - player.Position) && !EdgeMarker.UnderControl(arrow.Position);

    /// <summary>Whether the arrow over a target this far from the player would cover the player, seen from the camera.</summary>
    public static bool HangsOverPlayer(Vector3 offset)
    {
        bool inLine = MathF.Abs(offset.X) < BehindWidth && offset.Z > -FrontDepth && offset.Z < BehindDepth;
        return offset.Length() <= ArrowClearance || inLine;
    }
}
