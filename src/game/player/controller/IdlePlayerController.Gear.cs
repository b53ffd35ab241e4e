/*
 * Shows the models that match the equipment levels and switches the shovel. SetEquipments picks a
 * coat, bag, axe and pair of boots by level and keeps the bag and axe in fields, so that the
 * harvest and power code can show or hide them later. SetShovel is also called when powers start
 * or end, with isShovel unchanged, so its effects and its signal don't always mean a change.
 */
namespace Thawline.Game;

// What the character wears and holds.
public sealed partial class IdlePlayerController
{
    /// <summary>One model for each equipment level.</summary>
    public required Entity[] allCoats, allBags, allAxes;

    public required ClassBoot[] allBoots;
    public required Entity shovel, fuelCan, magnet;

    /// <summary>The models of the present levels.</summary>
    public Entity? cutAxe, bag;

    /// <summary>Carrying the shovel, the player has no flame and feels no cold.</summary>
    public bool isShovel;

    public readonly Signal ShovelToggleEvents = new();

    public void SetEquipments()
    {
        ShowOnly(allCoats, Equipments.Coat, shown: true);
        bag = ShowOnly(allBags, Equipments.Bag, shown: IsRunningPower(PowerTypes.Capacity));
        cutAxe = ShowOnly(allAxes, Equipments.Axe, shown: isCutting);
        PutOnBoots();
    }

    public void SetShovel(bool onOff)
    {
        if (onOff)
        {
            isFreezing = false;
            flam.FireOffWoFollow();
        }

        isShovel = onOff;
        shovel.SetActive(onOff);
        Celebrate();
        ShovelToggleEvents.Raise();
    }

    /// <summary>
    /// The model for the level is returned even when shown is false, though all of them are then
    /// hidden.
    /// </summary>
    private static Entity? ShowOnly(Entity[] models, Equipments slot, bool shown)
    {
        Entity? worn = models.AtLevel(slot.Level());
        foreach (Entity model in models)
            model.SetActive(shown && model == worn);
        return worn;
    }

    private void PutOnBoots()
    {
        // Hidden before the lookup, so a level without boots leaves none showing.
        allBoots.Select(pair => pair.boot).SetActive(false);
        if (allBoots.AtLevel(Equipments.Boot.Level()) is not { } worn)
            return;
        worn.boot?.SetActive(true);
        if (worn.animBoot is not null)
            stateAnimations.MainAnimator?.Controller = worn.animBoot;
        Log.Info($"Boot No: {Array.IndexOf(allBoots, worn)}");
    }

    private void Celebrate()
    {
        Effects.Play(Tuning.partGiftColl, Entity.Position);
        AudioManager.Play(sounds => sounds.powerUp);
    }
}
