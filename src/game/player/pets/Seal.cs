/*
 * Each frame the player's cover picks one of two states: in the open the pet orbits with its
 * Freezer on, and under cover the Freezer goes off and the mesh's turn is reset while the pet
 * stays where it was.
 */
namespace Thawline.Game;

/// <summary>
/// Slides in circles round the player in the cold, clearing the snow. Disabled, it only holds the dragon's fire.
/// </summary>
public sealed class Seal : Component, IUpdate
{
    private const float SidewaysYaw = 90f;

    public Entity? Freezer;
    public Entity? dragonFire;
    public Entity target = null!;
    public Entity petMesh = null!;
    public Animator anim = null!;
    public float distance = 3f;
    public float speed = 3f;

    public void OnUpdate()
    {
        bool inCold = !UiManager.Instance.playerControler.isCoverd;
        Freezer?.SetActive(inCold);
        if (inCold)
            Circle();
        else
            petMesh.LocalRotation = Quaternion.Identity;
    }

    protected override void OnStart() =>
        (target, petMesh, anim) = (UiManager.Instance.playerControler.Entity, Entity.Children[0], Entity.Get<SetPet>().animator);

    private void Circle()
    {
        SetPet.Play(anim, PetState.Walk);
        float yaw = Rotations.YawOf(target.Position - Entity.Position);
        Entity.Rotation = Rotations.Yaw(yaw);
        petMesh.LocalRotation = Rotations.Yaw(SidewaysYaw + yaw * Maths.DegToRad);
        // Worked out afresh from the player, so errors in the gap do not build up. The sideways
        // step shifts the next frame's bearing: at distance 3 and speed 3, about one radian a
        // second.
        Entity.Position = target.Position - Entity.Forward * distance + Entity.Right * speed * Clock.Delta;
    }
}
