/*
 * Turns a resource kind into its mesh or its icon. Of hands Meshes.Shared a lambda that asks Shape
 * for the kind's method and runs it on the builder, and Icon draws the mesh that Of returns. The
 * methods that Shape names add the solids, and Lying helps those that need a cylinder on its side.
 * A new kind needs a method and an arm in Shape.
 */
namespace Thawline.Content;

/// <summary>One unit of each resource, about 0.7 across and centred on its origin. Each has an outline of its own.</summary>
public static partial class ResourceModels
{
    /// <summary>
    /// Shape is called inside the lambda, so a kind without an arm throws when the builder runs.
    /// The kind is passed beside the lambda too, since it decides the shape.
    /// </summary>
    public static Mesh Of(CollectableTypes kind) => Meshes.Shared(m => Shape(kind)(m), kind, "Resource");

    /// <summary>
    /// Made from the same mesh as the piece in the world, so a change of shape reaches both.
    /// </summary>
    public static Sprite Icon(this CollectableTypes kind) => ModelIcon.Of(Of(kind), yaw: 20f);

    /// <summary>A shape lying along x, made by standing it on this place.</summary>
    private static Place Lying(float length, float y = 0f, float z = 0f) => At(length / 2f, y, z).Turned(0f, 0f, 90f);

    /// <summary>
    /// Returns the method without running it. A kind that isn't listed throws with its value rather
    /// than giving an empty shape.
    /// </summary>
    private static Action<MeshBuilder> Shape(CollectableTypes kind) => kind switch
    {
        CollectableTypes.Wood => Wood,
        CollectableTypes.Coal => Coal,
        CollectableTypes.Iron => Iron,
        CollectableTypes.Gold => Gold,
        CollectableTypes.Diamond => Diamond,
        CollectableTypes.Meat => Meat,
        CollectableTypes.Lather => Lather,
        CollectableTypes.Rock => Rock,
        CollectableTypes.Hay => Hay,
        CollectableTypes.Bronze => Bronze,
        CollectableTypes.Apple => Apple,
        CollectableTypes.Potatoes => Potatoes,
        CollectableTypes.BlueCrystal => BlueCrystal,
        CollectableTypes.DarkWood => DarkWood,
        CollectableTypes.Silver => Silver,
        CollectableTypes.Orange => Orange,
        CollectableTypes.Carrots => Carrots,
        CollectableTypes.PurpleCrystal => PurpleCrystal,
        CollectableTypes.Bamboo => Bamboo,
        CollectableTypes.Platinum => Platinum,
        CollectableTypes.Berries => Berries,
        CollectableTypes.Cotton => Cotton,
        CollectableTypes.WhiteCrystal => WhiteCrystal,
        CollectableTypes.WoodPlank => WoodPlank,
        CollectableTypes.IronPipe => IronPipe,
        CollectableTypes.Ropes => Ropes,
        CollectableTypes.BronzeWire => BronzeWire,
        CollectableTypes.DarkWoodPlank => DarkWoodPlank,
        CollectableTypes.SilverBar => SilverBar,
        CollectableTypes.BambooFabric => BambooFabric,
        CollectableTypes.CottonFabric => CottonFabric,
        CollectableTypes.CookedLather => CookedLather,
        CollectableTypes.CookedMeat => CookedMeat,
        CollectableTypes.ApplePie => ApplePie,
        CollectableTypes.VeggieStew => VeggieStew,
        CollectableTypes.CoalTar => CoalTar,
        CollectableTypes.GoldBar => GoldBar,
        CollectableTypes.Gem => Gem,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };
}
