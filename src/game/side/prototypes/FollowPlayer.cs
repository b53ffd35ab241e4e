/*
 * Takes each penguin from rescue to follower. PenguinMain calls RescuingPenguin, which starts the
 * timer and the close-up; when the time is up, AddPenguin puts the penguin in BodyParts and gives
 * the main view back. From then on the line moves only while the player is dragging, and stands
 * still during another rescue.
 */
namespace Thawline.Game;

/// <summary>Frees penguins, which then follow the player in a line.</summary>
public sealed class FollowPlayer : Component, IUpdate
{
    /// <summary>
    /// Values for the animators' state parameter; PenguinMain starts with Trapped.
    /// </summary>
    public const int Freed = 0, Standing = 1, Walking = 2, Trapped = 3;
    private const string State = AnimationStatesHolder.State;
    private const int PlayerRescuing = 9, StrideFactor = 3;

    public required IdlePlayerController playerController;
    public required Animator animPlayer;
    public required Entity mainCam, thisCam;
    public Entity? partGetAnimal;
    public int moveSpeed = 5;
    public float rescueTime = 5f;
    public List<Entity> BodyParts = [];
    public List<Vector3> PositionHistory = [];
    public bool isRescuing, camChange;

    private float _time;
    private Entity? penguin;
    private Animator? animpeng;

    public void OnUpdate()
    {
        if (Input.WasPressed(Key.C))
            ShowCloseUp(!camChange);
        if (isRescuing)
        {
            if ((_time += Clock.Delta) >= rescueTime)
                AddPenguin();
            return;
        }

        bool follows = BodyParts.Count > 0 && playerController.isDragging;
        animpeng?.SetInt(State, follows ? Walking : Standing);
        if (follows)
            Follow();
    }

    public void RescuingPenguin(Entity trapped, Animator anim)
    {
        (penguin, animpeng, isRescuing, playerController.atPenguin) = (trapped, anim, true, true);
        animPlayer.SetInt(State, PlayerRescuing);
        anim.SetInt(State, Freed);
        ShowCloseUp(true);
    }

    public void AddPenguin()
    {
        // Public, so it may be called before any rescue has begun.
        if (penguin is null)
            return;
        partGetAnimal?.Restart();
        (isRescuing, playerController.atPenguin, _time) = (false, false, 0f);
        BodyParts.ListAdds(penguin);
        ShowCloseUp(false);
        animpeng?.SetInt(State, Standing);
    }

    /// <summary>
    /// Switches both cameras together, so that just one is on.
    /// </summary>
    private void ShowCloseUp(bool close)
    {
        camChange = close;
        mainCam.SetActive(!close);
        thisCam.SetActive(close);
    }

    private void Follow()
    {
        // The newest position goes in front, so an index tells how many following updates ago the
        // player was there.
        PositionHistory.Insert(0, playerController.Entity.Position);
        // At speed 5 the penguins aim 15 entries apart, the third at index 30. While the history
        // is still short, the Min below sends them to its oldest entry.
        int stride = moveSpeed * StrideFactor;
        for (int i = 0; i < BodyParts.Count; i++)
            BodyParts[i].Pursue(PositionHistory[Math.Min(i * stride, PositionHistory.Count - 1)], moveSpeed);
        // Only what lies behind the last aim goes, so that each penguin keeps its own place in the line.
        if (PositionHistory.Count > (BodyParts.Count - 1) * stride)
            PositionHistory.RemoveAt(PositionHistory.Count - 1);
    }
}
