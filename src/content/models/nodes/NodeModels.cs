using static Thawline.Game.CollectableTypes;

namespace Thawline.Content;

/// <summary>What each raw resource is cut from, whole and used up.</summary>
public static partial class NodeModels
{
    /// <summary>False for what is hunted or made.</summary>
    public static bool Grows(CollectableTypes kind) => kind is < WoodPlank and not (Meat or Lather);

    public static bool IsTree(CollectableTypes kind) => kind is Wood or DarkWood or Apple or Orange or Bamboo;

    public static bool IsPlant(CollectableTypes kind) => IsTree(kind) || kind is Hay or Potatoes or Carrots or Berries or Cotton;

    public static Mesh Thawed(CollectableTypes kind) => Meshes.Shared(m => Slimmed(m, kind, Shape), kind, "Node");

    /// <summary>What shows while the node is still under snow.</summary>
    public static Mesh Frozen(CollectableTypes kind) =>
        kind == Coal ? Meshes.Shared(m => Slimmed(m, kind, (s, _) => SnowedCoal(s)), kind, "Snowed") : Thawed(kind);

    public static Mesh Stump(CollectableTypes kind) => Meshes.Shared(m => Remains(m, kind), kind);

    /// <summary>The colours of what flies off under the axe.</summary>
    public static Color[] ChipColors(CollectableTypes kind) =>
        [.. ResourceModels.Of(kind).Vertices.Select(vertex => vertex.Color).Distinct().Take(3)];

    /// <summary>
    /// Heaps were first shaped about twice as wide as they stand in the way, so the player sank into them. Drawn in
    /// towards their collider they keep most of their height, so that they do not stand as pillars. The colliders stay
    /// as they were, since the lands' paths were laid out round them.
    /// </summary>
    private static float Slimming(CollectableTypes kind) => kind switch
    {
        _ when IsTree(kind) => 1f,
        Silver => 0.64f,
        Bronze => 0.66f,
        Platinum => 0.67f,
        Rock or Gold => 0.7f,
        Coal => 0.71f,
        PurpleCrystal => 0.77f,
        Iron => 0.8f,
        Berries or Cotton => 0.81f,
        BlueCrystal => 0.87f,
        Hay => 0.94f,
        _ => 0.97f,
    };

    private static MeshBuilder Slimmed(
        MeshBuilder m, CollectableTypes kind, Func<MeshBuilder, CollectableTypes, MeshBuilder> shape)
    {
        float slim = Slimming(kind);
        return m.Group(Origin.Scaled(slim, (1f + slim) / 2f, slim), inner => shape(inner, kind));
    }

    private static MeshBuilder Shape(MeshBuilder m, CollectableTypes kind) => kind switch
    {
        Wood => Pine(m, Palette.Pine, Color.Hex(0x3F9E68)),
        DarkWood => Blackwood(m),
        Apple => FruitTree(m, Palette.Leaf, Hues.Apple),
        Orange => FruitTree(m, Color.Hex(0x2F8F5B), Hues.Orange),
        Bamboo => BambooClump(m),
        Hay => Haystack(m),
        Potatoes => PotatoHills(m),
        Carrots => CarrotRows(m),
        Berries => Bush(m, Color.Hex(0x3E7F62), Hues.Berry.Lighter(0.15f), 0.17f),
        Cotton => Bush(m, Color.Hex(0x7C9A4E), Hues.Cotton, 0.25f),
        Rock => Boulders(m, Palette.Stone),
        Coal => CoalHeap(m),
        Iron => IronStrata(m),
        Gold => GoldBoulder(m),
        Bronze => BronzeCrag(m),
        Silver => SilverNeedles(m),
        Platinum => PlatinumGeode(m),
        Diamond => Cluster(m, Hues.Diamond, height: 1.1f),
        BlueCrystal => Cluster(m, Hues.BlueCrystal, height: 1.9f),
        PurpleCrystal => Cluster(m, Hues.PurpleCrystal, height: 2.2f),
        WhiteCrystal => Cluster(m, Hues.WhiteCrystal, height: 1.6f),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "It does not grow anywhere."),
    };

    private static MeshBuilder Remains(MeshBuilder m, CollectableTypes kind)
    {
        if (IsTree(kind))
            return m.Cylinder(0.34f, 0.32f, Palette.Bark, sides: 6, topRadius: 0.26f)
                .Disc(0.2f, Palette.Sapwood, At(0f, 0.325f, 0f), 6);
        return IsPlant(kind)
            ? m.Cylinder(0.7f, 0.1f, Palette.Earth.Darker(0.15f), sides: 7, topRadius: 0.55f)
            : m.Ring(3, 0.35f, (r, i) => r.Rock(0.2f, Palette.Slate, At(0f, 0.05f, 0f), seed: i, sides: 4));
    }
}
