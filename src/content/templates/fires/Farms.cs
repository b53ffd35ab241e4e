/*
 * Assembles a fenced plot with soil, a price sign and crops, then hands the pieces to a
 * FarmManager on the plot, which the caller gets back.
 */
namespace Thawline.Content;

/// <summary>Builds the farm plot.</summary>
public static class Farms
{
    public static FarmManager Farm(this Entity parent, string name, Vector3 position)
    {
        Entity farm = parent.Child(name, position);
        farm.Show(FarmModels.Fence, material: Materials.Scenery);
        Entity plot = farm.Child(name + " plot");
        plot.Layer = Layers.IgnoreRay;
        // The trigger collider goes on the plot, not on this soil, so hiding the soil leaves the
        // trigger in place.
        Entity soil = plot.Show(FarmModels.Soil, shadow: false).Hidden();
        Stack sign = soil.Bubble(new Vector3(0f, 2.2f, 0.8f), Axis.Vertical);
        sign.Text("Sow the field", 24f);
        sign.Amount(Glyphs.Coin, $"{CampTable.FarmPrice}", 44f);
        // Hidden acts on the whole bar, while hold keeps only its fill picture, emptied below
        // before the manager receives it.
        Picture hold = sign.Bar(Color.White, 150f, 24f).Hidden().Fill;
        hold.Fill = 0f;
        return plot.Add(new FarmManager
        {
            FarmSoil = soil,
            FarmCollider = plot.Add(new BoxCollider { IsTrigger = true, Center = Vector3.UnitY * 0.5f }),
            unlockPrice = CampTable.FarmPrice,
            SeedingObj = soil.Show(FarmModels.Crops).Hidden().Playing(Motions.PopIn),
            unlockImg = hold,
            UnlockImgCanvas = sign.Root,
            unlockTime = CampTable.FarmHoldSeconds,
        });
    }
}
