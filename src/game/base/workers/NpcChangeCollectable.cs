namespace Thawline.Game;

/// <summary>A button over a worker's head that sends it after one kind.</summary>
public sealed class NpcChangeCollectable : Component
{
    public required NPCmain npcMain;
    public required CollectableTypes collectable;

    public void ShowIfAvailable() =>
        Entity.SetActive(UiManager.Instance.unlockManager.IsCollectableOn(collectable) && npcMain.CanCollectThis(collectable));

    protected override void OnCreate() => Entity.Get<Button>().Clicked.Add(() => npcMain.ChangeCollectable(collectable));
}
