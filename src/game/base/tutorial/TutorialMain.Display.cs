namespace Thawline.Game;

// The step panel, the arrows and the idle hint.
public sealed partial class TutorialMain
{
    private const float ArrivalDistance = 1.5f;
    private const int HandShowings = 2;
    private const int LastHeadArrowStep = 16;

    /// <summary>Goes with the player and turns towards the step's arrow.</summary>
    public required Entity headArrow;
    public bool tutoHeadAerrow = true;
    public required Entity tutoPanel;
    public required ClipPlayer animTuto;
    public required Entity animHand;
    public int handShow;
    public required Label tutoTxt;
    public required Label tutoCountTxt;
    public required Picture fillBar;
    public required Picture icon;

    /// <summary>Plays when enabled, for a completed step.</summary>
    public required Entity FillBarAnim;
    public bool oncehandTuto = true;

    /// <summary>The first campfire, which is held back while the player learns to gather.</summary>
    public CenterPoint? center1;

    /// <summary>The step or the event hint that the panel tells of.</summary>
    public TutorialThings? Shown { get; private set; }

    private static DragController Joystick => UiManager.Instance.dragController;

    public void ShowTuto()
    {
        HideArrows();
        SetText();
        StartSequence(once ? FirstDisplaySeconds : 0f);
    }

    public void SetText()
    {
        if (Current is not { } step)
            return;
        int need = step.totalThingsNeed;
        ShowPanel(need < 2
            ? $"{step.textToShow} {step.textToShowBreak}" : $"{step.textToShow} {need} {step.textToShowBreak}", step);
        ShowCount(step);
        animHand.SetActive(false);
        if (preTutoString is not null)
            preTutoString = tutoTxt.Text;
    }

    public void StartTutoBlink()
    {
        if (!tutoPanel.IsActiveSelf || animTuto.Enabled || cameraSet)
            return;
        animTuto.Enabled = true;
        animTuto.Play();
        animHand.SetActive(++handShow <= HandShowings);
    }

    public void StopTutoBlink()
    {
        if (tutoPanel.IsActiveSelf && animTuto.Enabled)
        {
            animTuto.Stop();
            animTuto.Enabled = false;
        }

        animHand.SetActive(false);
        if (!oncehandTuto)
            return;
        oncehandTuto = false;
        UiManager.Instance.allCanvas.playArea.disableHandTuto?.DisableObject();
    }

    // A completed step needs neither: it has its own animation, and no reward.
    public void BlinkToGreen() { }

    public void SpawnCoinChest() { }

    private void FirstDisplay()
    {
        cameraSet = false;
        LoadData();
        FindOpenStep();
        if (tutoDone)
            return;
        ShowTuto();
        SpecialCaseTuto();
        once = false;
        if (tutoReach > 0 && Current is { instantCam: false })
            this.Wait(FirstDisplaySeconds, () => StartRoutine(ReplayCamera()));
    }

    /// <summary>The card's count and bar, for what the card says now.</summary>
    private void ShowCount(TutorialThings about)
    {
        int need = about.totalThingsNeed, count = Math.Min(about.curThing, need);
        tutoCountTxt.Text = $"{count}/{need}";
        fillBar.Fill = count / (float)need;
    }

    private void ShowPanel(string text, TutorialThings about)
    {
        (Shown, tutoTxt.Text) = (about, text.TrimEnd());

        // The tick belongs to the step that was completed; switched off, it cannot replay when the card shows again.
        if (!about.done)
            FillBarAnim.SetActive(false);
        icon.Sprite = about.icon ?? icon.Sprite;
        tutoPanel.SetActive(true);
    }

    private void HideArrows()
    {
        foreach (TutorialThings step in allTuto)
            step.Aerrow?.SetActive(false);
    }

    private void HideStep()
    {
        HideArrows();
        tutoPanel.SetActive(false);
    }

    private void AimHeadArrow()
    {
        if (!tutoHeadAerrow || Current?.Aerrow is not { } arrow)
            return;
        Vector3 target = arrow.Position.WithY(headArrow.Position.Y);
        headArrow.SetActive(arrow.IsActive && Vector3.Distance(target, headArrow.Position) >= ArrivalDistance);
        headArrow.LookAt(target);
    }

    private void CenterPointOnOff()
    {
        if (tutoDone || ResetAll.HasLandReset)
            return;
        center1?.ChangeForTutorial(tutoReach is not (0 or 2));
        if (tutoReach <= LastHeadArrowStep)
            return;
        headArrow.SetActive(false);
        tutoHeadAerrow = false;
    }
}
