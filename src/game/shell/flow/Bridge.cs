namespace Thawline.Game;

/// <summary>Takes the player who stands in it to another scene.</summary>
public sealed class Bridge : Component, ITriggerStay
{
    public required int ChangeSceneNumber;

    private bool isSceneChange;

    public void OnTriggerStay(Collider other)
    {
        if (isSceneChange || !other.IsPlayer())
            return;
        isSceneChange = true;
        UiManager.Instance.allCanvas.loading.SetActive(true);
        UiManager.Instance.dragController.Unblock();
        Scenes.LoadAsync(ChangeSceneNumber);
    }
}
