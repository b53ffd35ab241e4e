/*
 * Writes money once, at start; zero or less leaves the label's text alone.
 */
namespace Thawline.Game;

/// <summary>A floating amount of money.</summary>
public sealed class MoneyAnim : Component
{
    public required Label moneyTxt;
    public int money;

    protected override void OnStart()
    {
        if (money > 0)
            moneyTxt.Text = money.ToString();
    }
}
