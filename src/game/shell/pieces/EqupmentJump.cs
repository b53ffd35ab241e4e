/*
 * Flies one equipment model to the target in a single hop, then vibrates and destroys itself. Set
 * onObj, level and target before StartJumpping, since the routine picks the model and its quarry
 * from them.
 */
namespace Thawline.Game;

/// <summary>A new piece of equipment on its way from the station to the player.</summary>
public sealed class EqupmentJump : FlyingPiece
{
    public required Entity[] allAxes, allFlameThrowers, allBoots;
    public Equipments onObj;
    public int level;

    public void SetEquipment()
    {
        Entity[] models = onObj switch
        {
            Equipments.FlamThrower => allFlameThrowers,
            Equipments.Axe => allAxes,
            Equipments.Boot => allBoots,
            _ => [],
        };
        // All three sets are hidden first, so no other model shows beside the chosen one.
        allFlameThrowers.Concat(allAxes).Concat(allBoots).SetActive(false);
        models.AtLevel(level)?.SetActive(true);
    }

    protected override IEnumerator<Delay> Jumping()
    {
        SetEquipment();
        yield return Delay.EndOfFrame;
        HopToTarget().OnComplete(() =>
        {
            Pop();
            Entity.Destroy();
        });
    }
}
