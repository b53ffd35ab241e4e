/*
 * Flies a chest to its target in one second, opens it, and after another 1.5 seconds scatters its
 * coins and moves it to the pull position. OnStart begins this by itself, and StartJumpping begins
 * it again.
 */
namespace Thawline.Game;

/// <summary>A chest that flies in, opens and scatters coins.</summary>
public sealed class ChestMain : Component
{
    private const float FlightSeconds = 1f, OpenSeconds = 1.5f;

    /// <summary>Shown once it is open.</summary>
    public required Entity InChestObj;

    public required Vector3 target;
    public ClipPlayer? animChestOpen;

    /// <summary>The coins in all, and what each flying coin is worth.</summary>
    public int rewards = 25, spawnCoin = 5;

    public Vector3 GetRandBreakPoint() => BreakPoints.Global(Entity);

    public void StartJumpping()
    {
        animChestOpen?.Play();
        FlyIn();
    }

    public void StartAnim()
    {
        Entity.Find<ClipPlayer>()?.Enabled = false;
        InChestObj.SetActive(true);
        this.Wait(OpenSeconds, () =>
        {
            SpawnCoins();
            // Comes after SpawnCoins, because the coins start from the chest's current position.
            Entity.Position = GameManager.instance.objPullPos;
        });
    }

    public void SpawnCoins()
    {
        // Whole division: 25 / 5 gives five coins. Testing spawnCoin first avoids dividing by
        // zero.
        for (int coin = 0; spawnCoin > 0 && coin < rewards / spawnCoin; coin++)
        {
            CoinJump.Toss(Entity.Position, GetRandBreakPoint(), spawnCoin);
            AudioManager.Play(sounds => sounds.btnClick);
        }
    }

    protected override void OnStart() => FlyIn();

    private void FlyIn()
    {
        // Ends a flight still under way, so that two moves do not compete.
        Entity.KillTweens();
        Entity.TweenMove(target, FlightSeconds).OnComplete(StartAnim);
    }
}
