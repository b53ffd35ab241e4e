/*
 * Gives player tests a running game with the ground about the player cleared, and moves him
 * between cold and warmth; the driver is built before the constructor body runs, and Dispose ends
 * it.
 */
namespace Thawline.Tests;

/// <summary>A new game on the first land, under way, with nothing in the player's way round the first warm zone.</summary>
public abstract class PlayerStage : IDisposable
{
    private const float Clearing = 20f;

    protected PlayerStage()
    {
        Game.Resume(bare: true);
        // The &= only ever switches colliders off: masks and the player's own keep their state,
        // and one already off stays off.
        foreach (Collider obstacle in Scenes.Root.FindAll<Collider>()
            .Where(each => each.Entity.DistanceTo(Player.Entity) < Clearing))
            obstacle.Enabled &= obstacle.Is(Tags.Mask) || obstacle.Entity.IsUnder(Player.Entity);
    }

    protected Driver Game { get; } = new(SceneIndex.WreckShore);

    protected IdlePlayerController Player => Game.Player;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void StepIntoTheCold() => PutAt(Player.startPos + Vector3.UnitX * 6f, covered: false);

    protected void StepIntoTheWarmth() => PutAt(Player.startPos, covered: true);

    private void PutAt(Vector3 spot, bool covered)
    {
        Player.Entity.Position = spot;
        // Waits until the game itself notices the change of cover, so the caller does not go on
        // with the old value.
        Game.RunUntil(() => Player.isCoverd == covered, within: 0.2f);
    }
}
