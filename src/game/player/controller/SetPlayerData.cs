/*
 * Swaps one figure of the player in for another under the same controller. SetAsMainPlayer hands
 * this figure's parts to the controller, brings the flamethrowers over and has the controller
 * dress the figure. The outgoing figure isn't hidden here: that takes a call to its own
 * DeactiveThis.
 */
namespace Thawline.Game;

/// <summary>One of the player's figures, on foot or on a ride, with all the gear that hangs on it.</summary>
public sealed class SetPlayerData : Component
{
    public IdlePlayerController playerController = null!;
    public FlamThrower flamThrowerMain = null!;
    public required AnimationStatesHolder stateAnimations;
    public required WorkWithAnim working;
    public required Entity rotatingObject, snowJacket, simpleJacket, shovel, fuelCan;
    public Entity? bag;

    /// <summary>The first is where the flamethrowers are held.</summary>
    public required Entity[] flamThrowers;

    public required Entity powerFlame;
    public required Entity[] allCoats, allBags, allAxes;
    public required ClassBoot[] allBoots;

    /// <summary>
    /// Puts toMove beside reff, under the same parent and with the same local pose, so it lands
    /// where reff is. Its scale isn't set.
    /// </summary>
    public static void MoveTransform(Entity toMove, Entity reff)
    {
        toMove.SetParent(reff.Parent, keepWorldPose: false);
        (toMove.LocalPosition, toMove.LocalRotation) = (reff.LocalPosition, reff.LocalRotation);
    }

    public void SetAsMainPlayer()
    {
        IdlePlayerController player = playerController;
        // Has to come before the next line replaces player.rotatingObject, or the figure would
        // copy its own rotation and lose the old heading.
        rotatingObject.Rotation = player.rotatingObject.Rotation;
        (player.stateAnimations, player.rotatingObject, player.working) = (stateAnimations, rotatingObject, working);
        (player.allAxes, player.allBags, player.allBoots, player.allCoats) = (allAxes, allBags, allBoots, allCoats);
        TakeOver(ref player.snowJacket, snowJacket);
        TakeOver(ref player.simpleJacket, simpleJacket);
        TakeOver(ref player.fuelCan, fuelCan);
        TakeOver(ref player.shovel, shovel);
        MoveObjects();
        flamThrowerMain.SetUp();
        Entity.SetActive(true);
        player.SetEquipments();
        // Read after SetEquipments, so that it is the bag the controller holds once dressed.
        bag = player.bag;
    }

    public void DeactiveThis() => Entity.SetActive(false);

    public void MoveObjects()
    {
        // Needs at least one entry in this figure's flamThrowers, as the models share the first
        // holder.
        foreach (Entity model in flamThrowerMain.flamThrowers)
            MoveTransform(model, flamThrowers[0]);
        MoveTransform(flamThrowerMain.powerFlame, powerFlame);
    }

    public void ResetObjects() => MoveObjects();

    private static void TakeOver(ref Entity worn, Entity own)
    {
        // The old piece's state is read before the reference changes: a shovel that was out on the
        // old figure is out on this one.
        own.SetActive(worn.IsActiveSelf);
        worn = own;
    }
}
