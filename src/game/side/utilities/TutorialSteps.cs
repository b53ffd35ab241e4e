namespace Thawline.Game;

/// <summary>A first level's tutorial, whose steps the scene begins and ends. Left unfinished, it starts over.</summary>
public sealed class TutorialSteps : Component
{
    public const string StepNumberString = "StepNumber";

    public required Label tutorialTxtDisplay;
    public required ClipPlayer txtAnimation;
    public List<CurrentSt> allEvents = [];
    public int currentStep;

    public int StepCompleted
    {
        get => Prefs.GetInt(StepNumberString + currentStep);
        set => Prefs.SetInt(StepNumberString + currentStep, value);
    }

    public bool TutorialCompleted => AllStepsComplete();

    /// <summary>Leaves the current step at the last one that it looked at.</summary>
    public bool AllStepsComplete()
    {
        for (int step = 0; step < allEvents.Count; step++)
        {
            currentStep = step;
            if (StepCompleted == 0)
                return false;
        }
        return true;
    }

    public void CallCurrentStepStart(int n)
    {
        if (Reach(n))
            allEvents[n].stepStart.Raise();
    }

    public void CallCurrentStepFinish(int n)
    {
        if (!Reach(n))
            return;
        allEvents[n].stepFinish.Raise();
        Log.Info($"Step Finished{n}");
        Prefs.SetInt(StepNumberString + n, 1);
    }

    public void DisplayTxtMessage(string text)
    {
        tutorialTxtDisplay.Text = text;
        txtAnimation.Play();
    }

    public void AddMethodCallsToStepStart(int index, Action action) => allEvents[index].stepStart.Add(action);

    public void AddMethodCallsToStepFinish(int index, Action action) => allEvents[index].stepFinish.Add(action);

    public void StartOver()
    {
        for (int step = 0; step < allEvents.Count; step++)
            Prefs.SetInt(StepNumberString + step, 0);
    }

    protected override void OnEnable()
    {
        if (!TutorialCompleted)
            StartOver();
    }

    private static bool IsComplete(int step) => Prefs.GetInt(StepNumberString + step) != 0;

    /// <summary>Makes the step the current one if its turn has come, and tells whether it is still to be done.</summary>
    private bool Reach(int step)
    {
        if (step > 0 && !IsComplete(step - 1))
            return false;
        currentStep = step;
        return StepCompleted == 0 && LevelManager.Instance.ThisLevel is { includesTutorial: true }
            && LevelManager.LevelDisplay <= 1;
    }
}
