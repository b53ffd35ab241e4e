namespace Thawline.Game;

/// <summary>A resource kind that stays out of the world until a lit fire asks for it.</summary>
public sealed class LockCollactable
{
    public required CollectableTypes collectable;
    public bool isOn;
    public List<Entity> parents = [];

    private string Key => collectable.Key() + "IsOn";

    public void Load()
    {
        if (collectable == CollectableTypes.Wood)
            Prefs.SetInt(Key, 1);
        Show(Prefs.GetInt(Key) != 0);
    }

    public void TurnOn()
    {
        Prefs.SetInt(Key, 1);
        Show(true);
    }

    private void Show(bool on)
    {
        isOn = on;
        parents.SetActive(on);
    }
}
