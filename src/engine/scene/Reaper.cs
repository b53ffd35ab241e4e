namespace Thawline.Engine;

/// <summary>Holds what was destroyed until the end of the frame, so that nothing vanishes under a running callback.</summary>
internal sealed class Reaper
{
    private readonly PriorityQueue<Entity, double> entities = new();
    private readonly Queue<Component> components = [];

    public void Schedule(Entity entity, float delay) => entities.Enqueue(entity, Clock.Now + delay);

    public void Schedule(Component component) => components.Enqueue(component);

    public void Run()
    {
        while (components.TryDequeue(out Component? component))
        {
            component.NotifyDestroyed();
            component.Entity.Remove(component);
        }

        while (entities.TryPeek(out _, out double due) && due <= Clock.Now)
            entities.Dequeue().DestroyNow();
    }
}
