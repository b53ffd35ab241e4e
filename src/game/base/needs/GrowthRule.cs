namespace Thawline.Game;

/// <summary>The arithmetic behind <see cref="IncrementType"/>.</summary>
public static class GrowthRule
{
    private const int ExpoStep = 100;
    private const int ExpoKnee = 300;
    private const int IntBits = 32;

    /// <param name="step">Units a level for Simple, percent a level for Percent; the others ignore it.</param>
    public static int Amount(IncrementType rule, int start, int step, int level) => rule switch
    {
        IncrementType.Simple => start + level * step,
        IncrementType.Double => level < IntBits ? start << level : 0,
        IncrementType.Percent => Compound(start, step, level),
        IncrementType.Exponential => SetPriceExpo(level - 1, start),
        _ => throw new ArgumentOutOfRangeException(nameof(rule)),
    };

    /// <summary>The price raised by a percentage, truncated.</summary>
    public static int FindPercent(int price, int per)
    {
        float raised = price + price * (per / 100f);
        return float.IsInfinity(raised) ? int.MinValue : (int)raised;
    }

    /// <summary>Climbs by hundreds to 300; from the third level on, each price is the sum of the two before it.</summary>
    public static T SetPriceExpo<T>(int upgradeLvl, T startPrice) where T : INumber<T>
    {
        T step = T.CreateChecked(ExpoStep), knee = T.CreateChecked(ExpoKnee);
        T price = startPrice, previous = T.Zero;
        for (int i = 0; i < upgradeLvl; i++)
        {
            price += step;
            if (price < knee)
                continue;
            (price, previous) = (knee, knee - step);
            break;
        }

        for (int i = 2; i < upgradeLvl; i++)
            (price, previous) = (price + previous, price);
        return price;
    }

    private static int Compound(int amount, int percent, int times)
    {
        for (int i = 0; i < times; i++)
            amount = FindPercent(amount, percent);
        return amount;
    }
}
