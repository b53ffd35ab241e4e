namespace Thawline.Game;

/// <summary>One upgradable value and its price: a stat of the player, or the capacity of a warehouse or tent.</summary>
public sealed class UpgradeData
{
    private const float Percent = 100f;

    public string name = "";
    public int startPrice = 50;
    public int IncrPrice = 50;
    public IncrementType incType;
    public Label? curAmountTxt;
    public Label? nextAmountTxt;
    public Label? priceTxt;

    /// <summary>What the price is paid in.</summary>
    public Picture? priceIcon;

    public float incAmount;
    public IncrementType incAmountType;
    public float curAmount;
    public float nextAmount;
    public int price;
    public int level;

    /// <summary>When a video last paid for a step, on the shop's clock.</summary>
    public float upTime;

    public float AmountAfter(float amount) => incAmountType switch
    {
        IncrementType.Double => amount * 2f,
        IncrementType.Percent => MathF.Truncate(amount + amount * incAmount / Percent),
        _ => amount + incAmount,
    };

    public float AmountBefore(float amount) => incAmountType switch
    {
        IncrementType.Double => amount / 2f,
        IncrementType.Percent => BeforePercent(amount, incAmount),
        _ => amount - incAmount,
    };

    // Prices stop at the largest integer rather than wrap round to something that pays the buyer.
    public int PriceAfter(int from) => incType switch
    {
        IncrementType.Double => int.CreateSaturating(from * 2L),
        IncrementType.Percent => int.CreateSaturating(from + from * (float)IncrPrice / Percent),
        _ => int.CreateSaturating((long)from + IncrPrice),
    };

    public int PriceBefore(int from) => incType switch
    {
        IncrementType.Double => from / 2,
        IncrementType.Percent => (int)BeforePercent(from, IncrPrice),
        _ => from - IncrPrice,
    };

    /// <summary>Takes the capacity row of a warehouse or tent, and keeps its own name and labels.</summary>
    public void CopyValues(UpgradeData other)
    {
        (startPrice, IncrPrice, incType, price) = (other.startPrice, other.IncrPrice, other.incType, other.price);
        (incAmount, incAmountType, curAmount, nextAmount) =
            (other.incAmount, other.incAmountType, other.curAmount, other.nextAmount);
    }

    public void ShowValues()
    {
        curAmountTxt?.Text = StatText.Of(curAmount);
        nextAmountTxt?.Text = StatText.Of(nextAmount);
        priceTxt?.Text = price.ToString();
    }

    /// <summary>A capacity and its price grow by plain steps, whatever the growth rules say. Returns the new capacity.</summary>
    public int GrowCapacity()
    {
        curAmount = MathF.Truncate(nextAmount);
        nextAmount += incAmount;
        price = int.CreateSaturating((long)price + IncrPrice);
        return (int)curAmount;
    }

    public void LoadCapacity(string owner, int capacity)
    {
        curAmount = capacity;
        price = Math.Max(Prefs.GetInt(owner + "Price"), startPrice);
        int next = Prefs.GetInt(owner + "NextAmount");
        nextAmount = next > capacity ? next : capacity + MathF.Truncate(incAmount);
    }

    public void SaveCapacity(string owner)
    {
        Prefs.SetInt(owner + "Price", price);
        Prefs.SetInt(owner + "NextAmount", (int)nextAmount);
    }

    // The step up truncates, so the smallest whole number that reaches the value is the one it came from.
    private static float BeforePercent(float value, float percent) =>
        (float)Math.Ceiling(value * (double)Percent / (Percent + percent));
}
