namespace Thawline.Game;

// The subscriptions, and their items for each day since the last collection.
public sealed partial class IapMain
{
    private const float SubPopupDelay = 2f;

    /// <summary>Units of each resource for a day.</summary>
    public required int SubItmeNum;
    public required Entity subPopupUi;
    public required Label[] daysTxts;

    /// <summary>Whole days waiting to be collected.</summary>
    public int subDay;
    private bool subRewared;

    public void BuySubcription(IapData row)
    {
        if (!isInitialize)
            return;
        if (row.name is Products.SubVip or Products.SubVipWeekly)
        {
            SetupNoAds();
            if (Products.MarkOwned(row.name))
                GiveSubThings(1);
            else
                GiveSub();
            if (!PetMain.IsOwned(Hub.petMain.dragonNo))
                GivePet(Hub.petMain.dragonNo, spawn: true);
        }
        ShowData();
    }

    public void GiveSub()
    {
        if (subRewared)
            return;
        if (StoredTime.Read(Products.SubTime) is not { } collected)
        {
            // No days are owed for a time that is lost, but they count again from now.
            StoredTime.Write(Products.SubTime, Hub.timeStamp.GetCurTime());
            return;
        }
        subDay = Hub.timeStamp.FindSubScriptionDays(collected);
        subRewared = subDay > 0;
        if (subRewared)
            this.Wait(SubPopupDelay, OpenSubPopup);
    }

    public void OpenSubPopup()
    {
        BtnCloseAll();
        foreach (Label label in daysTxts)
            label.Text = $"X{subDay}";
        subPopupUi.SetActive(true);
    }

    public void BtnCollectSub()
    {
        GiveSubThings(subDay);
        subDay = 0;
        subPopupUi.SetActive(false);
    }

    public void GiveSubThings(int days)
    {
        BuyZizire(SubTokensPerDay * days);
        GiveBundle(SubItmeNum * days);
        StoredTime.Write(Products.SubTime, Hub.timeStamp.GetCurTime());
    }
}
