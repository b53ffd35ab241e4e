/*
 * Hands the town's workers out among the works and remembers who does what. A tap runs from
 * BtnAssignWork to AssignNewNpc, which employs or dismisses one worker and saves the change, and
 * ShowData then recounts and redraws. The save knows workers by their place in allNPCs and works
 * by their place in allAssigns, so reordering either array changes what an existing save means.
 */
namespace Thawline.Game;

/// <summary>The town hall's list of works. A tap puts a free worker on one or, when all are busy, takes one off it.</summary>
public sealed class NpcAssignment : Component
{
    public required Entity npcAssignPopup;
    public required Label npcTxt;
    public WorkDetails[] allAssigns = [];
    public WorkDetails? selectedWork;
    public NpcCenter[] allNPCs = [];
    public Entity[] pathArea1 = [];
    public Entity[] pathArea2 = [];
    public Entity[] pathArea3 = [];
    public Entity[] pathArea4 = [];
    public Entity? storage;
    public int npcFree;

    public void OpenAssignUi()
    {
        npcAssignPopup.SetActive(true);
        UiManager.Instance.dragController.Block();
    }

    public void CloseAssignUi()
    {
        npcAssignPopup.SetActive(false);
        UiManager.Instance.dragController.Unblock();
    }

    public void BtnAssignWork(Button button)
    {
        // Set before AssignNewNpc because Save stores the index of selectedWork. An unknown button
        // leaves it null and only the redraw follows.
        selectedWork = Array.Find(allAssigns, work => work.clickBtn == button);
        if (selectedWork is not null)
            AssignNewNpc(selectedWork);
        ShowData();
    }

    protected override void OnStart()
    {
        StartNpcCheck();
        ShowData();
    }

    private static string Key(int npcNo) => "NpcCenter" + npcNo;

    private void StartNpcCheck()
    {
        for (int i = 0; i < allNPCs.Length; i++)
        {
            // A saved index outside allAssigns gives null, and that worker stays free. Employ is
            // called directly because Save would write the index of selectedWork, which a restore
            // does not set.
            if (Prefs.GetInt(Key(i)) == 1 && allAssigns.ElementAtOrDefault(Prefs.GetInt(Key(i) + "Work")) is { } work)
                Employ(allNPCs[i], work);
        }
    }

    private void ShowData()
    {
        foreach (WorkDetails work in allAssigns)
        {
            bool hasRoom = work.curNpc < work.maxNpc;
            (work.noTxt.Text, work.noTxt.Color) = hasRoom ? ($"{work.curNpc}/{work.maxNpc}", Color.Black) : ("MAX", Color.White);
        }
        CheckNpcs();
        // Shows the busy workers, so 5 workers with 2 free read 3/5. CheckNpcs has to refresh
        // npcFree first.
        npcTxt.Text = $"{allNPCs.Length - npcFree}/{allNPCs.Length}";
    }

    private void CheckNpcs() => npcFree = allNPCs.Count(npc => !npc.isAssigned);

    private void AssignNewNpc(WorkDetails work)
    {
        if (Array.FindIndex(allNPCs, npc => !npc.isAssigned) is >= 0 and int free)
            SetThisNpcToWork(free, work);
        else if (Array.FindIndex(allNPCs, npc => npc.thingToCollect == work.name) is >= 0 and int busy)
            RemoveThisNpcToWork(busy, work);
    }

    private void SetThisNpcToWork(int npcNo, WorkDetails work)
    {
        // A tap on a full work changes nothing while some worker is still free.
        if (work.curNpc >= work.maxNpc)
            return;
        Employ(allNPCs[npcNo], work);
        Save(npcNo);
    }

    private void RemoveThisNpcToWork(int npcNo, WorkDetails work)
    {
        // Comes before Save, which reads isAssigned and so stores 0 for this worker.
        allNPCs[npcNo].Dismiss();
        work.curNpc--;
        Save(npcNo);
    }

    private void Employ(NpcCenter npc, WorkDetails work)
    {
        // FindAreaPath runs before Assign, so an unknown area throws before the worker or the
        // count has changed.
        npc.Assign(work.name, FindAreaPath(work), storage!);
        work.curNpc++;
    }

    private void Save(int npcNo)
    {
        Prefs.SetInt(Key(npcNo), allNPCs[npcNo].isAssigned ? 1 : 0);
        Prefs.SetInt(Key(npcNo) + "Work", FindSelectedWork());
    }

    /// <summary>
    /// IndexOf gives -1 when nothing is selected, and that is stored as 0.
    /// </summary>
    private int FindSelectedWork() => Math.Max(Array.IndexOf(allAssigns, selectedWork), 0);

    private Entity[] FindAreaPath(WorkDetails work) => work.pathArea switch
    {
        1 => pathArea1,
        2 => pathArea2,
        3 => pathArea3,
        4 => pathArea4,
        _ => throw new InvalidOperationException($"The {work.name} work has no area {work.pathArea}."),
    };
}
