namespace Thawline.Game;

/// <summary>The part of the HUD that is always there: the balances and the start button.</summary>
public sealed class PersistentCanvas : Component
{
    public required Label coinTxt, ziziReTxt;
    public required Button btn;
    public required ClipPlayer coinAnim, noMoneyAnim;

    /// <summary>Effects that play by being restarted.</summary>
    public Entity? addMoneyAnim, addZizireAnim1, partCoinGet;

    public void ShowCoins() => coinTxt.Text = UiManager.TotalCoins.ToString();

    protected override void OnEnable() => ShowCoins();
}
