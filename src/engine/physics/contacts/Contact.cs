/*
 * Joins two proxies and passes each phase of their touching to the listeners on both entities. A
 * pair is of the trigger family if either collider is a trigger, and otherwise of the collision
 * family. What an entity listens for is gathered once by HeardOn and kept in the proxy's Hears, so
 * Tell can pass over a side that has no listener without walking its components.
 */
namespace Thawline.Engine;

/// <summary>Two colliders that touch, and the telling of it to both their entities.</summary>
internal sealed class Contact(Proxy a, Proxy b)
{
    /// <summary>
    /// Fixed for the contact's life; changing IsTrigger on a running collider ends its contacts, so
    /// the family can't go out of date.
    /// </summary>
    private readonly ContactEvents family = FamilyOf(a, b);

    public bool IsOver { get; private set; }

    /// <summary>
    /// A trigger pair whose entities carry only ICollisionStay gives false, because the family
    /// masks that flag out.
    /// </summary>
    public bool HasStayListener => ((a.Hears | b.Hears) & family & ContactEvents.Stay) != 0;

    public static ContactEvents FamilyOf(Proxy a, Proxy b) =>
        a.Collider.IsTrigger || b.Collider.IsTrigger ? ContactEvents.Trigger : ContactEvents.Collision;

    public static ContactEvents HeardOn(Entity entity)
    {
        ContactEvents heard = ContactEvents.None;
        for (int i = 0; i < entity.Components.Count; i++)
        {
            if (entity.Components[i] is not IContactListener listener)
                continue;
            heard |= (listener is ITriggerEnter ? ContactEvents.TriggerEnter : 0)
                | (listener is ITriggerStay ? ContactEvents.TriggerStay : 0)
                | (listener is ITriggerExit ? ContactEvents.TriggerExit : 0)
                | (listener is ICollisionEnter ? ContactEvents.CollisionEnter : 0)
                | (listener is ICollisionStay ? ContactEvents.CollisionStay : 0)
                | (listener is ICollisionExit ? ContactEvents.CollisionExit : 0);
        }
        return heard;
    }

    /// <summary>
    /// The argument must be one of the two sides, as anything other than a yields a.
    /// </summary>
    public Proxy Opposite(Proxy side) => side == a ? b : a;

    public void End()
    {
        IsOver = true;
        a.Contacts.Remove(this);
        b.Contacts.Remove(this);
    }

    /// <summary>The second side hears of it even if the first side's answer was to switch itself off.</summary>
    public void Tell(ContactEvents phase)
    {
        if (!a.Collider.IsRunning || !b.Collider.IsRunning)
            return;
        // Masking leaves the one flag of this family, which Deliver's switch needs: it matches
        // single flags, not combinations.
        TellSide(a, b.Collider, phase & family);
        TellSide(b, a.Collider, phase & family);
    }

    private static void TellSide(Proxy side, Collider other, ContactEvents news)
    {
        if ((side.Hears & news) == 0)
            return;
        IReadOnlyList<Component> components = side.Collider.Entity.Components;
        // Walked by index with the count read anew, because a listener may add or remove
        // components while it is being told.
        for (int i = 0; i < components.Count; i++)
        {
            Component component = components[i];
            // Caught for each component, so that one failing listener doesn't keep the news from
            // the rest.
            try
            {
                // Asked just before each delivery, since an earlier listener may have switched
                // this one off.
                if (component.IsRunning)
                    Deliver(component, other, news);
            }
            catch (Exception error)
            {
                Guard.Report(component, error);
            }
        }
    }

    private static void Deliver(Component component, Collider other, ContactEvents news)
    {
        switch (news)
        {
            case ContactEvents.TriggerEnter: (component as ITriggerEnter)?.OnTriggerEnter(other); break;
            case ContactEvents.TriggerStay: (component as ITriggerStay)?.OnTriggerStay(other); break;
            case ContactEvents.TriggerExit: (component as ITriggerExit)?.OnTriggerExit(other); break;
            case ContactEvents.CollisionEnter: (component as ICollisionEnter)?.OnCollisionEnter(other); break;
            case ContactEvents.CollisionStay: (component as ICollisionStay)?.OnCollisionStay(other); break;
            case ContactEvents.CollisionExit: (component as ICollisionExit)?.OnCollisionExit(other); break;
        }
    }
}
