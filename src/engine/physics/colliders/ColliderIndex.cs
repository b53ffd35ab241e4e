using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Thawline.Engine;

/// <summary>Finds colliders by place.</summary>
internal sealed class ColliderIndex
{
    // The tree's own pair cache is filtered away: it would hold every still thing inside every warm zone.
    private readonly DynamicTree tree = new(static (_, _) => false);

    public IEnumerable<Proxy> All => tree.Proxies.Cast<Proxy>().OrderBy(proxy => proxy.Serial);

    public void Place(Proxy proxy, Volume volume)
    {
        proxy.Volume = volume;
        proxy.WorldBoundingBox = volume.Box();
        if (!proxy.IsPlaced)
            tree.AddProxy(proxy, active: false);
        else if (!tree.Nodes[proxy.NodePtr].ExpandedBox.Contains(new TreeBox(proxy.WorldBoundingBox)))
            tree.Update(proxy);
        proxy.IsPlaced = true;
    }

    public void Remove(Proxy proxy)
    {
        if (proxy.IsPlaced)
            tree.RemoveProxy(proxy);
        proxy.IsPlaced = false;
    }

    /// <summary>Fills the list with the colliders whose boxes reach into this one, oldest first.</summary>
    public void Near(in JBoundingBox box, List<Proxy> into)
    {
        into.Clear();
        var sink = new Sink(into, box);
        tree.Query(ref sink, box);
        into.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
    }

    private readonly struct Sink(List<Proxy> found, JBoundingBox box) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            if (!JBoundingBox.Disjoint(item.WorldBoundingBox, box))
                found.Add((Proxy)item);
        }
    }
}
