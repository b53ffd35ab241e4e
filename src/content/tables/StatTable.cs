using static Thawline.Game.IncrementType;

namespace Thawline.Content;

/// <summary>What the shop's stats cost in coins. The remote values replace every step but the axe's.</summary>
public static class StatTable
{
    public static UpgradeData[] Rows() =>
    [
        Row(PlayerStat.Bag, step: 5f, price: 40, Simple, rise: 10),
        Row(PlayerStat.Speed, step: 0.1f, price: 60, Percent, rise: 20),
        Row(PlayerStat.Axe, step: 0.15f, price: 80, Percent, rise: 30),
        Row(PlayerStat.Health, step: 5f, price: 40, Simple, rise: 10),
        Row(PlayerStat.ColdResist, step: 1f, price: 120, Percent, rise: 45),
        Row(PlayerStat.Fuel, step: 25f, price: 60, Percent, rise: 30),
        Row(PlayerStat.FuelStrength, step: 0.5f, price: 80, Percent, rise: 22),
        Row(PlayerStat.Range, step: 0.25f, price: 100, Percent, rise: 55),
        Row(PlayerStat.Spread, step: 0.25f, price: 100, Percent, rise: 65),
    ];

    private static UpgradeData Row(PlayerStat stat, float step, int price, IncrementType rule, int rise) =>
        new() { name = stat.Name, incAmount = step, startPrice = price, incType = rule, IncrPrice = rise };
}
