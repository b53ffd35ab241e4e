namespace Thawline.Content;

/// <summary>The models and pictures of each equipment slot, level by level.</summary>
public static class GearIcons
{
    public static Mesh Model(this Equipments slot, int level) => slot switch
    {
        Equipments.FlamThrower => Gear.FlameThrower(level),
        Equipments.Axe => Gear.Axe(level),
        Equipments.Bag => Gear.Bag(level),
        Equipments.Coat => Gear.Coat(level),
        _ => Gear.Boots(level),
    };

    public static Sprite[] Icons(this Equipments slot) => slot == Equipments.Pet
        ? [Glyphs.Paw]
        : [.. Enumerable.Range(0, Gear.Levels)
            .Select(level => ModelIcon.Of($"{slot} {level}", () => slot.Model(level), slot.BestYaw()))];

    /// <summary>The turn that shows the piece best to a camera looking along +z.</summary>
    public static float BestYaw(this Equipments slot) => slot switch
    {
        Equipments.FlamThrower or Equipments.Axe => 110f,
        Equipments.Bag => ModelIcon.CameraYaw,
        _ => ModelIcon.FrontYaw,
    };
}
