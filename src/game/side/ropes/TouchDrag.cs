namespace Thawline.Game;

/// <summary>Lets the pointer lift a rope's head and carry it about.</summary>
public sealed class TouchDrag : Component, ITap, IUpdate, IPhysicsStep
{
    private const float Lift = 0.5f;

    public required SetBoundary boundary;
    public Vector3 screenPoint, offset;
    public bool dragging, clickOnce;

    private HeadMovement headMovement = null!;
    private float restZ;

    private Vector3 PointerInWorld => Camera.Main!.ScreenToWorld(Input.Pointer, screenPoint.Z);

    public void OnTap()
    {
        screenPoint = Camera.Main!.WorldToScreen(Entity.Position);
        offset = Entity.Position - PointerInWorld;
        Hold(true);
    }

    public void OnUpdate()
    {
        if (dragging && !Input.IsDown)
            Hold(false);
    }

    public void OnPhysicsStep()
    {
        if (dragging)
            Entity.Position = boundary.Clamp((PointerInWorld + offset).WithZ(Entity.Position.Z));
        // Set rather than stepped: a grab and its release may both fall between two steps.
        if (clickOnce)
            Entity.Position = Entity.Position.WithZ(dragging ? restZ + Lift : restZ);
        clickOnce = false;
    }

    protected override void OnStart() => (headMovement, restZ) = (Entity.Get<HeadMovement>(), Entity.Position.Z);

    private void Hold(bool held) => (dragging, clickOnce, headMovement.movment) = (held, true, HeadMovement.MoveDue);
}
