/*
 * Carries a coin through one flight: it hops to its landing point, then either vanishes or shakes
 * and flies into the target, paying its reward on arrival. Toss fills in the fields, OnStart
 * launches the routine, and Collect follows the shake.
 */
namespace Thawline.Game;

/// <summary>A coin that lives for one flight. Without a reward it is only for show.</summary>
public sealed class CoinJump : FlyingPiece
{
    public int reward;

    /// <summary>Where it lands first, in the world.</summary>
    public Vector3 jumpPoint;

    public static CoinJump Toss(Vector3 from, Vector3 jumpPoint, int reward)
    {
        var coin = GameManager.instance.coinCollect.Spawn(from, Quaternion.Identity).Get<CoinJump>();
        (coin.jumpPoint, coin.reward) = (jumpPoint, reward);
        return coin;
    }

    protected override void OnStart()
    {
        // A target set beforehand is kept; otherwise the coin goes to the player.
        target ??= UiManager.Instance.playerControler.Entity;
        Entity.Find<ClipPlayer>()?.Enabled = false;
        StartJumpping();
    }

    protected override IEnumerator<Delay> Jumping()
    {
        yield return Delay.EndOfFrame;
        Entity.LocalScale = Vector3.One;
        HopTo(jumpPoint);
        // 0.8 + 0.2 makes 1 second, the full length of the hop, so the shake does not cut it
        // short.
        yield return Delay.Seconds(LandingSeconds + SettleSeconds);
        if (reward > 0)
            Shake().OnComplete(Collect);
        else
            Entity.Destroy();
    }

    private void Collect()
    {
        AudioManager.Play(sounds => sounds.coinCollect);
        Pop();
        FlyInto(target).OnComplete(() =>
        {
            Extensions.ScoreAdder(reward);
            Entity.Destroy();
        });
    }
}
