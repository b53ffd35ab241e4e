namespace Thawline.Game;

/// <summary>A wider ring round a crate, inside which its amount shows.</summary>
public sealed class TriggerSoft : Component, ITriggerEnter, ITriggerExit
{
    public required RvAdsTriggerThings parent;

    public void OnTriggerEnter(Collider other) => ShowAmount(other, true);

    public void OnTriggerExit(Collider other) => ShowAmount(other, false);

    private void ShowAmount(Collider other, bool on)
    {
        if (!other.IsPlayer())
            return;
        Log.Verbose("Child");
        parent.SetResCanvas(on);
    }
}
