/*
 * Holds an on/off state that clicks or code can change, and switches two optional entities to
 * match before raising Changed; setting the state it already has does nothing.
 */
namespace Thawline.Engine;

/// <summary>A switch that each click flips.</summary>
public sealed class Toggle : Control
{
    public Signal<bool> Changed { get; } = new();

    /// <summary>Active only while the switch is on.</summary>
    public Entity? OnLook { get; set; }

    public Entity? OffLook { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowState();
            Changed.Raise(value);
        }
    }

    internal override void OnClick() => IsOn = !IsOn;

    /// <summary>
    /// Assigning a look does not apply the state to it; enabling does.
    /// </summary>
    protected override void OnEnable() => ShowState();

    private void ShowState()
    {
        OnLook?.SetActive(IsOn);
        OffLook?.SetActive(!IsOn);
    }
}
