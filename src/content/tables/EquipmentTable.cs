/*
 * Works out how much of each good a piece of equipment needs at each level, with one method for
 * each land. Both choose a list by slot and build it through Need, which turns a starting amount,
 * a step and a cap into a full row of values. Matching slots get new objects on each call, and
 * other slots get an empty list.
 */
using static Thawline.Game.CollectableTypes;

namespace Thawline.Content;

/// <summary>
/// What the stations ask for, in each land's own goods. Levels bought with coins count too, so the late goods join in late,
/// and every need stops growing: a whole price always fits the first bag.
/// </summary>
public static class EquipmentTable
{
    /// <summary>
    /// Levels count from 0, so the last is 23. A need whose start is 24 or more would stay zero
    /// throughout.
    /// </summary>
    private const int Levels = 24;

    /// <summary>
    /// The first flamethrower need asks for 8 wood at level 0, 11 at level 1 and 29 at level 7,
    /// then stays at 30, as 32 is over the cap.
    /// </summary>
    public static Collections[] WreckShore(Equipments slot) => slot switch
    {
        Equipments.FlamThrower =>
        [
            Need(Wood, 8, step: 3, most: 30), Need(Iron, 2, step: 2, most: 22), Need(Coal, 3, step: 2, most: 22),
            Need(Gold, 5, step: 2, most: 16, from: 7), Need(IronPipe, 2, step: 1, most: 8, from: 10),
        ],
        Equipments.Axe =>
        [
            Need(Wood, 10, step: 4, most: 30), Need(Iron, 4, step: 3, most: 25), Need(Rock, 6, step: 3, most: 25, from: 1),
            Need(Bronze, 4, step: 2, most: 12, from: 7), Need(Diamond, 1, step: 1, most: 6, from: 9),
        ],
        Equipments.Bag =>
        [
            Need(Lather, 1, step: 0.2f, most: 4), Need(Wood, 6, step: 1, most: 20),
            Need(Hay, 4, step: 1, most: 16, from: 10), Need(Ropes, 1, step: 0.5f, most: 5, from: 14),
        ],
        Equipments.Coat =>
        [
            Need(Lather, 2, step: 0.25f, most: 5), Need(Coal, 4, step: 1, most: 14),
            Need(Hay, 4, step: 1, most: 16, from: 6), Need(CookedLather, 1, step: 0.5f, most: 4, from: 12),
        ],
        Equipments.Boot =>
        [
            Need(Lather, 2, step: 0.2f, most: 4), Need(Iron, 4, step: 2, most: 24),
            Need(WoodPlank, 2, step: 1, most: 10, from: 4), Need(CoalTar, 1, step: 1, most: 6, from: 10),
        ],
        _ => [],
    };

    /// <summary>
    /// Late starts can leave the cap out of reach: BambooFabric begins at level 20 and asks for 1,
    /// 1, 2 and 2 by level 23, short of its 4.
    /// </summary>
    public static Collections[] CrystalReach(Equipments slot) => slot switch
    {
        Equipments.FlamThrower =>
        [
            Need(DarkWood, 10, step: 3, most: 45), Need(Berries, 5, step: 1, most: 15),
            Need(DarkWoodPlank, 3, step: 1, most: 10, from: 5),
            Need(Silver, 6, step: 2, most: 20, from: 12), Need(PurpleCrystal, 3, step: 1, most: 10, from: 15),
        ],
        Equipments.Axe =>
        [
            Need(DarkWood, 12, step: 3, most: 45), Need(Bamboo, 8, step: 2, most: 25, from: 8),
            Need(SilverBar, 2, step: 1, most: 8, from: 12), Need(Platinum, 4, step: 2, most: 14, from: 15),
        ],
        Equipments.Bag =>
        [
            Need(Lather, 2, step: 0.1f, most: 4), Need(DarkWood, 6, step: 1, most: 25),
            Need(BambooFabric, 1, step: 0.5f, most: 4, from: 20),
        ],
        Equipments.Coat =>
        [
            Need(Lather, 2, step: 0.2f, most: 5), Need(Berries, 4, step: 1, most: 16),
            Need(CottonFabric, 1, step: 0.5f, most: 4, from: 18),
        ],
        Equipments.Boot =>
        [
            Need(Lather, 2, step: 0.1f, most: 4), Need(DarkWoodPlank, 2, step: 0.5f, most: 10),
            Need(WhiteCrystal, 2, step: 1, most: 8, from: 16),
        ],
        _ => [],
    };

    /// <summary>
    /// Growth counts from the start level, and zeros fill the levels before it. The cast drops
    /// fractions, so a step of 0.5 adds one every second level: Ropes from level 14 go 1, 1, 2, 2.
    /// The cap applies after the first amount is added.
    /// </summary>
    private static Collections Need(CollectableTypes kind, int first, float step, int most, int from = 0) => new()
    {
        collectable = kind,
        startLevel = from,
        setManually = true,
        values = [.. Enumerable.Range(0, Levels)
            .Select(level => level < from ? 0 : Math.Min(first + (int)((level - from) * step), most))],
    };
}
