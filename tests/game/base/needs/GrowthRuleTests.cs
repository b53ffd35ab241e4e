/*
 * Checks the amounts per level that GrowthRule.Amount computes, and those a Collections need reads
 * from a table set by hand; both count levels from 0.
 */
namespace Thawline.Tests;

public sealed class GrowthRuleTests
{
    /// <summary>
    /// Percent carries the truncated amount to the next level: 33 grows to 49.5, kept as 49, and
    /// then to 73. From 5 at 10 percent, 5.5 falls back to 5, so the amount stays there.
    /// </summary>
    [Theory]
    [InlineData(IncrementType.Simple, 10, 5, new[] { 10, 15, 20 })]
    [InlineData(IncrementType.Double, 3, 0, new[] { 3, 6, 12, 24 })]
    [InlineData(IncrementType.Percent, 10, 50, new[] { 10, 15, 22, 33, 49, 73 })]
    [InlineData(IncrementType.Percent, 5, 10, new[] { 5, 5, 5 })]
    [InlineData(IncrementType.Exponential, 0, 0, new[] { 0, 0, 100, 200, 500, 800 })]
    [InlineData(IncrementType.Exponential, 50, 0, new[] { 50, 50, 150, 250, 500, 800, 1300, 2100 })]
    [InlineData(IncrementType.Exponential, 200, 0, new[] { 200, 200, 300, 300, 500, 800, 1300, 2100 })]
    public void AmountsGrowByTheirRule(IncrementType rule, int start, int step, int[] amounts) =>
        Assert.Equal(amounts, amounts.Select((_, level) => GrowthRule.Amount(rule, start, step, level)));

    /// <summary>
    /// Level 5 lies past the three entries, so the last one, 30, serves as both amounts. Scaling 5
    /// by 1.5 gives 7.5, cut to 7.
    /// </summary>
    [Theory]
    [InlineData(1, 1f, 10, 30)]
    [InlineData(5, 1f, 30, 30)]
    [InlineData(0, 1.5f, 7, 15)]
    public void ATableIsScaledAndEndsOnItsLastEntry(int level, float multiplier, int amount, int next)
    {
        var need = new Collections { collectable = CollectableTypes.Wood, setManually = true, values = [5, 10, 30] };
        need.SetupFor(level, multiplier);
        Assert.Equal((amount, next), (need.curMaxCollection, need.nextMaxCollection));
    }
}
