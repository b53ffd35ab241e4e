/*
 * Makes the shop's rows, one for each stat, from its step, first price, price rise and rule. Rows
 * builds a new set at each call, so a change to one set's entries leaves the next set as listed
 * here.
 */
using static Thawline.Game.IncrementType;

namespace Thawline.Content;

/// <summary>What the shop's stats cost in coins. The remote values replace every step but the axe's.</summary>
public static class StatTable
{
    public static UpgradeData[] Rows() =>
    [
        Row(PlayerStat.Bag, step: 5f, price: 40, Simple, rise: 6),
        Row(PlayerStat.Speed, step: 0.1f, price: 60, Percent, rise: 13),
        Row(PlayerStat.Axe, step: 0.15f, price: 80, Percent, rise: 22),
        Row(PlayerStat.Health, step: 5f, price: 30, Simple, rise: 5),
        Row(PlayerStat.ColdResist, step: 1f, price: 100, Percent, rise: 32),
        Row(PlayerStat.Fuel, step: 25f, price: 60, Percent, rise: 22),
        Row(PlayerStat.FuelStrength, step: 0.5f, price: 70, Percent, rise: 15),
        Row(PlayerStat.Range, step: 0.25f, price: 100, Percent, rise: 40),
        Row(PlayerStat.Spread, step: 0.25f, price: 100, Percent, rise: 45),
    ];

    /// <summary>
    /// Only copies its arguments and works nothing out: Bag gets an incAmount of 5, a startPrice of
    /// 40 and an IncrPrice of 6. The row carries the stat's name, not the stat.
    /// </summary>
    private static UpgradeData Row(PlayerStat stat, float step, int price, IncrementType rule, int rise) =>
        new() { name = stat.Name, incAmount = step, startPrice = price, incType = rule, IncrPrice = rise };
}
