/*
 * Keeps a structure's lock state and price, and saves both under keys that start with the entity's
 * name, so that name must be unique and stable. OnStart loads them before the label and the models
 * are set from them. TriggerThings unlocks a locked structure and calls the subclass's Open on an
 * unlocked one.
 */
namespace Thawline.Game;

/// <summary>A structure that stands locked until its pad opens it, and then offers something to whoever steps up.</summary>
public abstract class Unlockable : Component
{
    public bool unLocked = true;
    public bool isTrigged;
    public Label? coinTxt;

    /// <summary>Shown once unlocked.</summary>
    public Entity[] lockedObjs = [];

    /// <summary>Shown while locked.</summary>
    public Entity[] unlockObjs = [];

    public int unlockPrice = 100;
    public string? tutoName;

    public SellUpgrade sellUpgrade => UiManager.Instance.sellUpgrade;

    public void TriggerThings()
    {
        if (unLocked)
            Open();
        else
            UnlockThing();
    }

    public virtual void UnlockThing()
    {
        // No coins are taken here. The flag must be set before SetLockObjs and ShowData, which
        // read it.
        Feedback.Unlocked(Entity);
        unLocked = true;
        Prefs.SetInt(Key("Locked"), 1);
        SetLockObjs();
        ShowData();
        GameAnalyticsManager.Instance.SendUnlockEvent(Entity.Name);
        AudioManager.Play(a => a.unlockBtSource);
        if (!string.IsNullOrEmpty(tutoName))
            UiManager.Instance.tutorial.TutoTaskComplete(tutoName, false, 0, true);
    }

    public void SetUnlockPrice(int price)
    {
        unlockPrice = price;
        Prefs.SetInt(Key("UnlockPrice"), price);
        ShowData();
    }

    public virtual void LoadData()
    {
        // Despite the key's name, a stored 1 means open. A structure without a save starts locked,
        // whatever the field's initial value.
        unLocked = Prefs.GetInt(Key("Locked")) != 0;
        // Without a saved price, the one set on the component stays.
        unlockPrice = Prefs.GetInt(Key("UnlockPrice"), unlockPrice);
        if (unLocked && !string.IsNullOrEmpty(tutoName))
            UiManager.Instance.tutorial.TutoTaskOnStart(tutoName);
    }

    public virtual void ShowData()
    {
        coinTxt?.Text = unlockPrice.ToString();
        coinTxt?.Entity.SetActive(!unLocked);
    }

    public virtual void SetLockObjs()
    {
        lockedObjs.SetActive(unLocked);
        unlockObjs.SetActive(!unLocked);
    }

    protected override void OnStart()
    {
        LoadData();
        ShowData();
        SetLockObjs();
    }

    protected abstract void Open();

    protected string Key(string suffix) => Entity.Name + suffix;
}
