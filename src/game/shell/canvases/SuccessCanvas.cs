/*
 * Shows the end of a won level: enabling the canvas writes finalCoins into the label, advances the
 * level number if that label is set, and plays sound and particles. The reward must be in
 * finalCoins before then, as UiManager's award methods leave it. MoveToNextLevel then loads the
 * home scene.
 */
namespace Thawline.Game;

/// <summary>Shown when a level is won.</summary>
public sealed class SuccessCanvas : Component
{
    private const float LeaveDelay = 0.02f;

    public required Button originalBtn;
    public Label? countAdding;
    public ParticleEmitter? celebrationParticle;
    public AnimationStatesHolder? animPlayerWin;
    public int finalCoins;

    public void MoveToNextLevel()
    {
        // Disabled first, so the button cannot be pressed again while the load waits.
        originalBtn.Interactable = false;
        UiManager.Instance.Wait(LeaveDelay, UiManager.Instance.HomeScreenLoad);
    }

    /// <summary>Pays the reward, with coins bursting from the rectangle.</summary>
    public void SetValuesOriginal(UiRect rect)
    {
        Extensions.ScoreAdder(finalCoins);
        AllCanvases canvases = UiManager.Instance.allCanvas;
        // The coins are already paid here; a missing list or clip only skips the show.
        if (canvases.playArea.coinAnims is not [{ Clip: { } first }, ..] bursts)
            return;
        ClipPlayer burst = Extensions.GetAnimFromList(bursts);
        burst.Entity.Get<UiRect>().MoveToPixel(rect.ScreenRect.Center);
        burst.Play();
        // Runs as long as the first burst's clip, whichever burst was picked.
        canvases.persistent.coinTxt.TweenText(UiManager.TotalCoins.ToString(), first.Length, scrambleNumerals: true);
    }

    protected override void OnEnable()
    {
        animPlayerWin?.SetWinAnimation();
        if (countAdding is not null)
        {
            countAdding.Text = finalCoins.ToString();
            UiManager.Instance.IncrementLevel(LevelManager.LevelDisplay);
        }

        AudioManager.Play(sounds => sounds.lvlComplete);
        celebrationParticle?.Play();
    }
}
