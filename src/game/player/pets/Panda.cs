namespace Thawline.Game;

/// <summary>Romps round the player in the cold, and clears the snow where it goes.</summary>
public sealed class Panda : RoamingPet, IUpdate
{
    private const float HomeReach = 4f;

    public required Entity Freezer;
    public float DevideSpeed = 3f;

    public void OnUpdate()
    {
        IdlePlayerController player = UiManager.Instance.playerControler;
        Freezer.SetActive(!player.isCoverd);
        if (player.isCoverd)
            return;
        targetPos = player.Entity.Position;
        SetPet.Play(anim, PetState.Walk);
        Roam(DevideSpeed, HomeReach);
    }
}
