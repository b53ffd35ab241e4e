/*
 * Shows a hint over the current step and later gives the panel back. ShowOpenEvent looks up an
 * open hint by name, ShowEventTuto remembers the panel's text and fills it, and EventCamera runs
 * the camera, joystick and arrow. CloseEvent saves the hint as done and calls StartNextTuto, which
 * displays the open step again or hides the panel. A name that is unknown or already done has no
 * effect.
 */
namespace Thawline.Game;

// One-off hints that take the panel over when something happens for the first time.
public sealed partial class TutorialMain
{
    public const string DieHint = "Die", HungerHint = "NPC";

    private const float EventArrowSeconds = 1f;
    private const float EventLingerSeconds = 4f;
    private const int HungerHaste = 4;

    public TutorialThings[] eventBaseTuto = [];
    public bool dieTutoStart;
    public bool npcFeedTutoStart;

    // What an event took over.
    public string? preTutoString;
    public VirtualCamera? preCamera;

    /// <summary>
    /// The method's own name is the key looked up in eventBaseTuto, so renaming the method means
    /// renaming the hint too.
    /// </summary>
    public void MeteorClaim() => ShowOpenEvent(nameof(MeteorClaim), stopsPlayer: true);

    public void MeteorClaimComplete() => CloseEvent(nameof(MeteorClaim));

    public void PetSecond() => ShowOpenEvent(nameof(PetSecond), stopsPlayer: true);

    public void PetSecondComplete() => CloseEvent(nameof(PetSecond));

    public void PlayerDie()
    {
        // The |= evaluates its right side each time, so another death shows a hint that is still
        // open, while the flag stays set.
        if (Array.Exists(allTuto, static step => step is { name: "ArmoryUnlock", done: true }))
            dieTutoStart |= ShowOpenEvent(DieHint);
    }

    public void PlayerDieComplete()
    {
        if (dieTutoStart)
            EventTutoComplete(DieHint);
    }

    /// <summary>
    /// Here || skips the call once the flag is set, so further kills do not restart the hint.
    /// </summary>
    public void WolfKill() => npcFeedTutoStart = npcFeedTutoStart || ShowOpenEvent(nameof(WolfKill));

    public void WolfKillComplete()
    {
        if (npcFeedTutoStart)
            EventTutoComplete(nameof(WolfKill));
    }

    public void NpcHungry()
    {
        if (!npcFeedTutoStart)
            ShowOpenEvent(HungerHint);
    }

    public void NpcHungryComplete()
    {
        if (OpenEvent(HungerHint) < 0)
            return;
        StartNextTuto();
        SetTimePerFuel(GameManager.instance.npcTimePerFuel / HungerHaste);
    }

    public void EventTutoComplete(string name)
    {
        if (OpenEvent(name) < 0)
            return;
        // Text, panel and camera go back before CloseEvent, because its StartNextTuto has the last
        // word: a step without a camera of its own then inherits the restored curCamera.
        tutoTxt.Text = preTutoString ?? tutoTxt.Text;
        tutoPanel.SetActive(preTutoString is not null);
        curCamera = preCamera ?? curCamera;
        CloseEvent(name);
    }

    public void ShowEventTuto(int index, bool stopsPlayer = false)
    {
        TutorialThings hint = eventBaseTuto[index];
        // Must be read before ShowPanel, which overwrites the text and turns the panel on. Null
        // records that the panel was hidden; otherwise SetText keeps the string up to date if the
        // step changes meanwhile.
        preTutoString = tutoPanel.IsActiveSelf ? tutoTxt.Text : null;
        ShowPanel(hint.totalThingsNeed < 2 ? hint.textToShow : $"{hint.textToShow} {hint.curThing}/{hint.totalThingsNeed}", hint);

        // The step's count under a hint would read as the hint's: five wolves to burn where five logs were asked for.
        ShowCount(hint);
        StartRoutine(EventCamera(hint, stopsPlayer || hint._camera is not null));
    }

    /// <summary>
    /// With area1buildIndex 2, hint 1 is saved as 2tutoEventDone1 in the first area and as
    /// 2tutoEventDone51 in scene 5. The index is part of the key, so reordering the array reassigns
    /// saved hints.
    /// </summary>
    private string EventKey(int index) => $"{area1buildIndex}tutoEventDone{SceneSuffix}{index}";

    private int OpenEvent(string name) => Array.FindIndex(eventBaseTuto, hint => hint.name == name && !hint.done);

    private void LoadEvents()
    {
        for (int i = 0; i < eventBaseTuto.Length; i++)
            eventBaseTuto[i].done = Prefs.GetInt(EventKey(i)) != 0;
    }

    private bool ShowOpenEvent(string name, bool stopsPlayer = false)
    {
        int index = OpenEvent(name);
        if (index >= 0)
            ShowEventTuto(index, stopsPlayer);
        return index >= 0;
    }

    private void CloseEvent(string name)
    {
        int index = OpenEvent(name);
        if (index < 0)
            return;
        eventBaseTuto[index].done = true;
        eventBaseTuto[index].Aerrow?.SetActive(false);
        Prefs.SetInt(EventKey(index), 1);
        StartNextTuto();
    }

    /// <summary>
    /// StartSequence cannot stop this routine, since sequence does not hold it; it runs its five
    /// seconds even if the hint closes earlier, which is why done is checked before the arrow.
    /// </summary>
    private IEnumerator<Delay> EventCamera(TutorialThings hint, bool stopsPlayer)
    {
        cameraSet = true;
        if (hint._camera is not null)
            (preCamera, curCamera) = (curCamera ?? preCamera, hint._camera);
        CutTo(hint._camera?.Entity, true);
        if (stopsPlayer)
            Joystick.Block();
        yield return Delay.Seconds(EventArrowSeconds);
        hint.Aerrow?.SetActive(!hint.done);
        yield return Delay.Seconds(EventLingerSeconds);
        CutTo(hint._camera?.Entity, false);
        if (stopsPlayer)
            Joystick.Unblock();
        cameraSet = false;
    }
}
