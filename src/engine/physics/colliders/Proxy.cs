using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Thawline.Engine;

/// <summary>What the simulation knows of one collider.</summary>
internal sealed class Proxy(Collider collider) : IDynamicTreeProxy
{
    public Collider Collider => collider;

    /// <summary>The order of enabling, which is the order of every answer whatever the tree looks like.</summary>
    public long Serial { get; set; }

    public Volume Volume { get; set; }

    /// <summary>In the index: running, and of some size.</summary>
    public bool IsPlaced { get; set; }

    public bool IsStale { get; set; }

    public bool AwaitsReview { get; set; }

    public long KnownInReview { get; set; }

    public long SeenInReview { get; set; }

    public ContactEvents Hears { get; set; }

    public List<Contact> Contacts { get; } = [];

    public JBoundingBox WorldBoundingBox { get; set; }

    public JVector Velocity => JVector.Zero;

    public int NodePtr { get; set; }

    public int SetIndex { get; set; } = -1;
}
