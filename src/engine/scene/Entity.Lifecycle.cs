namespace Thawline.Engine;

// Going active, going inactive and being destroyed.
public sealed partial class Entity
{
    private bool isRoot;

    /// <summary>Rises each time the entity goes inactive, which is how its routines learn that they are over.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>Removes the entity and all below it at the end of the frame, or of the one in which the delay runs out.</summary>
    public void Destroy(float delay = 0f)
    {
        if (!IsDestroyed)
            Host.Current.Reaper.Schedule(this, delay);
    }

    internal void BecomeRoot()
    {
        isRoot = true;
        RefreshActive();
    }

    /// <summary>
    /// Removes the entity at once. Prefer <see cref="Destroy"/>, unless nothing below it can be running a callback.
    /// </summary>
    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        LeaveParent();
        MarkDestroyed();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        for (int i = 0; i < components.Count; i++)
            components[i].NotifyDestroyed();
        foreach (Entity child in children)
            child.MarkDestroyed();
    }

    // The whole subtree changes state before any callback runs, so a callback never sees it half switched.
    private void RefreshActive()
    {
        if (IsActive == ShouldBeActive())
            return;
        List<Component> affected = ListPool<Component>.Rent();
        PropagateActive(affected);
        foreach (Component component in affected)
            component.RefreshRunning();
        ListPool<Component>.Return(affected);
    }

    private void PropagateActive(List<Component> affected)
    {
        if (IsActive == ShouldBeActive())
            return;
        IsActive = !IsActive;
        if (IsActive)
        {
            TagIndex.Add(this);
        }
        else
        {
            TagIndex.Remove(this);
            Deactivations++;
        }

        affected.AddRange(components);
        foreach (Entity child in children)
            child.PropagateActive(affected);
    }

    private bool ShouldBeActive() => IsActiveSelf && (Parent?.IsActive ?? isRoot);
}
