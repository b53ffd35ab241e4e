/*
 * Moves a rope's head to a socket whenever it is not being dragged. TouchDrag sets movment to
 * MoveDue; after the release OnUpdate picks a socket once, and Step then runs in each update until
 * the head is at rest. The head's socket stays filled until another takes its place.
 */
namespace Thawline.Game;

/// <summary>Takes a head that was let go to a free socket near it, or back to its own.</summary>
public sealed class HeadMovement : Component, IUpdate
{
    public const int AtRest = 0, Moving = 1, MoveDue = 2;
    private const float Arrived = 0.1f;

    public required string headColor;
    public required Points startingPoint;
    public required TouchDrag touch;
    public float speed = 1f, minDist = 10f;
    public int movment;

    /// <summary>The head still has to reach the height of its first socket.</summary>
    public bool setminY;

    private Points[] allPoints = [];
    private Points oldPoint = null!;
    private Vector3 pos;
    private double startTime;
    private float journeyLength;

    public void OnUpdate()
    {
        if (touch.dragging)
        {
            setminY = false;
            return;
        }

        // During the opening rise setminY skips the choice, so the head heads for the height set
        // in OnStart.
        if (movment == MoveDue && !setminY)
            ChooseSocket();
        if (movment != AtRest)
            Step();
    }

    protected override void OnStart()
    {
        (oldPoint = startingPoint).Fill(headColor);
        allPoints = [.. Entity.WithTag(Points.Tag).Select(socket => socket.Get<Points>())];
        SetOff(Entity.Position.WithY(startingPoint.Entity.Position.Y));
        if (pos.Y > Entity.Position.Y)
            (setminY, movment) = (true, MoveDue);
    }

    private void ChooseSocket()
    {
        // Takes the first match in array order, not the nearest. The head's own socket is still
        // full and so is passed over; with no match the head returns to it.
        if (Array.Find(allPoints, point => !point.isFull && point.Entity.DistanceTo(Entity) <= minDist) is { } newPoint)
        {
            oldPoint.Empty();
            (oldPoint = newPoint).Fill(headColor);
        }

        SetOff(oldPoint.Entity.Position);
    }

    private void SetOff(Vector3 goal) =>
        (pos, startTime, journeyLength) = (goal, Clock.Now, Vector3.Distance(Entity.Position, goal));

    private void Step()
    {
        // The floor on the length avoids dividing zero by zero when the head is already at its
        // goal.
        float share = Maths.Clamp01((float)(Clock.Now - startTime) * speed / MathF.Max(journeyLength, Maths.Epsilon));
        // Z stays as it is, because TouchDrag sets the lift. The blend starts from the current
        // position, not the starting one, so the head closes in faster than the share alone
        // suggests.
        Vector3 goal = pos.WithZ(Entity.Position.Z), next = Vector3.Lerp(Entity.Position, goal, share);
        bool there = Vector3.Distance(next, goal) < Arrived;
        (Entity.Position, movment) = there ? (goal, AtRest) : (next, Moving);
        setminY &= !there;
    }
}
