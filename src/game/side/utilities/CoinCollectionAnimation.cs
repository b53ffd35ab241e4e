/*
 * Spawns coins at random spots around its entity on start, then plays one tween sequence that ends
 * by counting and destroying them.
 */
namespace Thawline.Game;

/// <summary>Strews coins about itself, gathers them one by one, and counts them.</summary>
public sealed class CoinCollectionAnimation : Component
{
    private const float StepSeconds = 1f, Punch = 0.2f;

    public required Template coinPrefab;
    public required Entity collectionPoint;
    public required Label coinText;
    public int numberOfCoins = 8;
    public List<Entity> coins = [];

    protected override void OnStart()
    {
        for (int i = 0; i < numberOfCoins; i++)
            coins.Add(coinPrefab.Spawn(Entity.ToWorld(new Vector3(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f), 0f)),
                parent: Entity));

        TweenSequence steps = Tween.Sequence(Entity);
        // Appended tweens run one after another: with 8 coins, 8 seconds of moves and then 8 of
        // punches pass before Count.
        coins.ForEach(coin => steps.Append(coin.TweenMove(collectionPoint.Position, StepSeconds)));
        coins.ForEach(coin => steps.Append(coin.PunchScale(new Vector3(Punch), StepSeconds)));
        steps.AppendCallback(Count);
    }

    private void Count()
    {
        // The text must be set before the list is cleared, or it would show 0.
        coinText.Text = $"Coins: {coins.Count}";
        coins.ForEach(coin => coin.Destroy());
        coins.Clear();
    }
}
