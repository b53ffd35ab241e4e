namespace Thawline.Game;

/// <summary>Leads the player through the scene's steps. How far it has come is what the game calls progress.</summary>
public sealed partial class TutorialMain : Component, IUpdate
{
    private const int FirstAreaOfOldSaves = 2;

    /// <summary>How long a completed step stays on the card before the next one takes its place.</summary>
    public const float NextStepSeconds = 0.5f;

    public float buildVersion;

    /// <summary>The index of the current step; 0 once every step is done.</summary>
    public int tutoReach;
    public int maxTuto;
    public bool tutoDone;
    public TutorialThings[] allTuto = [];

    /// <summary>Starts every saved key.</summary>
    public int area1buildIndex = 2;

    /// <summary>From this step on the tutorial counts as finished.</summary>
    public int tutoCompOn = 7;

    /// <summary>The first display since the scene loaded is still to come.</summary>
    public bool once = true;

    private int pendingAdvances;

    /// <summary>None in a scene without steps.</summary>
    public TutorialThings? Current => tutoReach < allTuto.Length ? allTuto[tutoReach] : null;

    private bool InFirstArea => Scenes.ActiveIndex == area1buildIndex;

    private bool ReadsOldKeys => InFirstArea && area1buildIndex == FirstAreaOfOldSaves;

    private string SceneSuffix => InFirstArea ? "" : Scenes.ActiveIndex.ToString();

    private string DoneKey => $"{area1buildIndex}tutoDone{SceneSuffix}";

    public void OnUpdate()
    {
        if (!tutoDone && tutoReach >= tutoCompOn)
            FinishEarly();
        if (once && !tutoDone && UiManager.IsPlaying)
            FirstDisplay();
        if (!cameraSet)
            ReleaseStepCameras();
        if (tutoDone)
        {
            tutoPanel.SetActive(false);
            headArrow.SetActive(false);
            return;
        }

        // A purchase can mark the current step without moving on, which would leave the player nothing to do.
        if (!once && pendingAdvances == 0 && Current is { done: true })
            AdvanceAfter(NextStepSeconds);
        AimHeadArrow();
    }

    public bool IsthisTuto(string _name) => Current?.name == _name;

    public bool CheckTutoIsComplete(string _name) =>
        Array.FindIndex(allTuto, step => step.name == _name) is >= 0 and var i && Reload(i);

    public bool CheckCurTutoIsComplete(string _name) => !IsthisTuto(_name) || Reload(tutoReach);

    /// <summary>The first open step. With none left the tutorial is done and the answer is 0.</summary>
    public int GetCurTuto()
    {
        for (int i = 0; i < allTuto.Length; i++)
        {
            if (!Reload(i))
                return i;
        }

        tutoDone = true;
        return 0;
    }

    public void LoadData()
    {
        tutoDone = IsSaved("");
        for (int i = 0; i < allTuto.Length; i++)
        {
            if (Reload(i) || !(tutoDone && InFirstArea))
                allTuto[i].unlockObj?.SetActive(allTuto[i].done);
        }

        LoadEvents();
        maxTuto = allTuto.Length;
        tutoReach = GetCurTuto();
        tutoDone |= GameManager.instance.isCenterScene;
        curCamera = Current?._camera ?? curCamera;
        if (InFirstArea && tutoReach >= tutoCompOn)
            FinishEarly();
    }

    public void StartNextTuto()
    {
        fillBar.Fill = 0f;
        UiManager.Instance.sellUpgrade.ButtonCloseShop();
        FindOpenStep();
        if (!tutoDone)
        {
            ShowTuto();
            return;
        }

        Prefs.SetInt(DoneKey, 1);
        HideStep();
    }

    public void HoldTillNextAction()
    {
        Current?.done = true;
        tutoReach++;
        HideStep();
    }

    protected override void OnStart()
    {
        animHand.SetActive(false);
        LoadData();
        CenterPointOnOff();
        SpecialCaseTutoCheck();
    }

    private bool IsSaved(string step) =>
        Prefs.GetInt(DoneKey + step) != 0 || (ReadsOldKeys && Prefs.GetInt("tutoDone" + step) != 0);

    private bool Reload(int index) => allTuto[index].done = IsSaved(index.ToString());

    // A done step points at nothing: its tick shows until the next step comes with arrows of its own.
    private void Save(int index)
    {
        allTuto[index].done = true;
        Prefs.SetInt(DoneKey + index, 1);
        allTuto[index].Aerrow?.SetActive(false);
        if (index == tutoReach)
            headArrow.SetActive(false);
    }

    /// <summary>Passes over the steps whose deed is already done.</summary>
    private void FindOpenStep()
    {
        tutoReach = GetCurTuto();
        while (!tutoDone && Current is { } step && (CheckForResourceTuto() || step.wasDoneEarlier?.Invoke() == true))
        {
            Save(tutoReach);
            step.unlockObj?.SetActive(true);
            GameAnalyticsManager.Instance.SendTutoEvent(step.name, tutoReach);
            tutoReach = GetCurTuto();
        }
    }

    private void FinishEarly()
    {
        tutoDone = true;
        tutoPanel.SetActive(false);
        RevealUpTo(allTuto.Length);
    }

    private void RevealUpTo(int last)
    {
        for (int i = 0; i <= last && i < allTuto.Length; i++)
            allTuto[i].unlockObj?.SetActive(true);
    }

    private void CompleteCurrent(string reportedName, bool isWait = false, float waitTime = 0f)
    {
        Save(tutoReach);
        GameAnalyticsManager.Instance.SendTutoEvent(reportedName, tutoReach);
        UiManager.Instance.pellumSdk.ShowInterstitial();
        FillBarAnim.Restart();
        AdvanceAfter(isWait ? waitTime : NextStepSeconds, stopsPlayer: isWait);
    }

    private void AdvanceAfter(float seconds, bool stopsPlayer = false)
    {
        pendingAdvances++;
        this.Wait(seconds, () =>
        {
            pendingAdvances--;
            if (stopsPlayer)
                Joystick.Block();
            StartNextTuto();
        });
    }
}
