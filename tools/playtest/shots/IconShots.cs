/*
 * Puts the game's item icons on three plain paper sheets: resources, worn gear and creatures. The
 * local Sheet function opens a fresh scene for each one, fills a grid at IconSize and takes the
 * picture, so no sheet depends on another.
 */
namespace Thawline.Playtest;

/// <summary>Each family of things side by side, as small as the interface ever shows them.</summary>
internal static class IconShots
{
    private const float IconSize = 44f;

    public static void Take(Shoot shoot)
    {
        // Pets are left out here because their icons come from PetTable on the creatures sheet.
        Equipments[] worn = [.. Enum.GetValues<Equipments>().Where(slot => slot != Equipments.Pet)];
        Func<Entity>[] animals = [WolfModel.Build, BearModel.Build, YetiModel.Build];
        Sheet("resources", 10, ResourceKinds.All.Select(kind => kind.Icon()));
        Sheet("gear", Gear.Levels, worn.SelectMany(slot => slot.Icons()));
        Sheet("creatures", 6,
        [
            .. animals.Select((build, index) => ModelIcon.Of($"Animal {index}", build)),
            .. PetTable.All.Select(pet => pet.Icon),
            .. Rides.All.Select(ride => ModelIcon.Of(ride.Portrait, yaw: 130f)),
        ]);

        void Sheet(string name, int columns, IEnumerable<Sprite> icons)
        {
            // The resource and gear icons are lazy queries, so they are made only when the loop in
            // this callback walks them, after the scene has been opened.
            shoot.Open(root =>
            {
                Grid cells = root.Screen("Icons", UiOrder.Hud).Layer("Paper").Backed(null, Palette.Paper)
                    .Cells(IconSize, IconSize, columns, gap: 8f);
                foreach (Sprite icon in icons)
                    cells.Icon(icon, IconSize);
            });
            shoot.Take(name);
        }
    }
}
