/*
 * Adds to the priced button a current value and the next one, both worked out from the level and
 * not saved.
 */
namespace Thawline.Game;

/// <summary>A clicker button that raises a value.</summary>
public sealed class UpgradeButton : PricedButton
{
    public required Label valueCurTxt, valueNextTxt;
    public float startValue, valueIncrement;
    public IncrementType incValueType;
    public float valueCur, valueNext;

    public override void Load()
    {
        // Reads upgradeLevel, which the values below depend on.
        base.Load();
        (valueCur, valueNext) = (ValueAt(upgradeLevel), ValueAt(upgradeLevel + 1));
    }

    /// <summary>
    /// Percent cuts the fraction at each step: 10 with 15 percent goes to 11, then 12, not 13.
    /// Double gives 5, 10, 20 for levels 0 to 2.
    /// </summary>
    private float ValueAt(int level) => incValueType switch
    {
        IncrementType.Simple => startValue + level * valueIncrement,
        IncrementType.Double => float.ScaleB(startValue, level),
        IncrementType.Percent => Enumerable.Range(0, level)
            .Aggregate(startValue, (value, _) => MathF.Truncate(value + value * (valueIncrement / 100f))),
        _ => GrowthRule.SetPriceExpo(level - 1, startValue),
    };
}
