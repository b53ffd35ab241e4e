/*
 * Runs each frame for the pet on show, except the penguin, which finds its own way. A resting
 * player gets the happy animation and no movement; a dragging one is followed through NodeMove,
 * unless IsBusy leaves the pet to its own script.
 */
namespace Thawline.Game;

// How the pet keeps up with the player.
public sealed partial class PetMain : IUpdate
{
    /// <summary>The share of the gap closed in a second, and the frames between the parts of a chain.</summary>
    public int moveSpeed = 5;

    public List<Entity> BodyParts = [];
    public List<Animator> animpets = [];
    public List<Vector3> PositionHistory = [];

    public void OnUpdate()
    {
        if (!IsPetShown || petnumber == penguinNo)
            return;
        if (!Player.isDragging)
            AnimHappy();
        else if (!IsBusy())
            NodeMove();
    }

    public void AnimIdle() => Animate(PetState.Idle);

    public void AnimWalk() => Animate(PetState.Walk);

    public void AnimHappy() => Animate(PetState.Happy);

    /// <summary>
    /// NodeMove is skipped while this is true, so Bear or Panda can move its entity without being
    /// pulled back to the player.
    /// </summary>
    private bool IsBusy() => petnumber == babyBearNo
        ? Bear.FindPrey() is not null
        : (petnumber == sealNo || petnumber == pandaNo) && !Player.isCoverd;

    private void NodeMove()
    {
        PositionHistory.Insert(0, Player.Entity.Position);
        int aim = 0;
        for (int i = 0; i < BodyParts.Count; i++)
        {
            aim = Math.Min(i * moveSpeed, PositionHistory.Count - 1);
            BodyParts[i].Pursue(PositionHistory[aim], moveSpeed);
        }
        // With the one part that Show adds, aim is 0 and the position just inserted goes out
        // again, so the history does not grow.
        PositionHistory.RemoveAt(aim);
        AnimWalk();
    }

    private void Animate(PetState state)
    {
        // The dragon's fire overrides whichever state was asked for.
        if (petnumber == dragonNo && Player.IsPetFireOn())
            state = PetState.Fire;
        foreach (Animator animator in animpets)
            SetPet.Play(animator, state);
    }
}
