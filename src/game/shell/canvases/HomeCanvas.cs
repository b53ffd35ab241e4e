/*
 * Pads the level to two digits, so 7 reads Level 07, and removes the blocking image after
 * BlockedSeconds.
 */
namespace Thawline.Game;

/// <summary>Names the level before it starts.</summary>
public sealed class HomeCanvas : Component
{
    private const float BlockedSeconds = 1f;

    public required Label levelTxt;
    public required Entity blockingImg;

    protected override void OnStart()
    {
        levelTxt.Text = $"Level {LevelManager.LevelDisplay:00}";
        this.Wait(BlockedSeconds, () => blockingImg.SetActive(false));
    }
}
