/*
 * Turns changes to colliders into enter, stay and exit news for listeners. NoteChange collects
 * proxies, and Step compares the contacts each one had with what it touches now, then tells exits,
 * enters and stays in that order. The list of changes is emptied before any listener runs, so a
 * change made by a listener waits for the next step.
 */
namespace Thawline.Engine;

/// <summary>Keeps the touching pairs that somebody listens to. Only colliders that changed are looked at again.</summary>
internal sealed class ContactTracker(ColliderIndex index)
{
    /// <summary>Solids never overlap for long, so they count as touching across this gap.</summary>
    private const float SolidSkin = 0.05f;

    private readonly List<Proxy> changed = [];
    private readonly List<Proxy> nearby = [];
    private readonly List<Contact> begun = [];
    private readonly List<Contact> ended = [];
    private readonly List<Contact> staying = [];
    /// <summary>
    /// Rises by one for each proxy reviewed, so marks left on partners by earlier reviews no longer
    /// match and need no clearing.
    /// </summary>
    private long review;

    public static void EndSilently(Proxy proxy)
    {
        // The loop relies on End taking the contact out of this list; otherwise it would not
        // finish.
        while (proxy.Contacts.Count > 0)
            proxy.Contacts[^1].End();
    }

    public void NoteChange(Proxy proxy)
    {
        if (!proxy.AwaitsReview)
            changed.Add(proxy);
        proxy.AwaitsReview = true;
    }

    /// <summary>Exits come first, so that stepping from one volume into another ends inside.</summary>
    public void Step()
    {
        foreach (Proxy proxy in changed)
            Review(proxy);
        changed.Clear();

        foreach (Contact contact in ended)
            contact.Tell(ContactEvents.Exit);
        ended.Clear();

        // Counted before TellBegun appends to the list, so that a new contact does not hear Stay
        // in the step of its Enter.
        int lasting = staying.Count;
        TellBegun();
        for (int i = 0; i < lasting; i++)
        {
            if (!staying[i].IsOver)
                staying[i].Tell(ContactEvents.Stay);
        }
        staying.RemoveAll(static contact => contact.IsOver);
    }

    private static bool Touch(Proxy a, Proxy b)
    {
        ContactEvents family = Contact.FamilyOf(a, b);
        return ((a.Hears | b.Hears) & family) != 0
            && a.Collider.Entity != b.Collider.Entity
            && a.Volume.Overlaps(b.Volume, family == ContactEvents.Collision ? SolidSkin : 0f);
    }

    private void TellBegun()
    {
        foreach (Contact contact in begun)
        {
            if (contact.IsOver)
                continue;
            if (contact.HasStayListener)
                staying.Add(contact);
            contact.Tell(ContactEvents.Enter);
        }
        begun.Clear();
    }

    // Partners are marked with the number of this review, which compares old and new contacts without a set.
    private void Review(Proxy proxy)
    {
        proxy.AwaitsReview = false;
        review++;
        foreach (Contact contact in proxy.Contacts)
            contact.Opposite(proxy).KnownInReview = review;

        if (proxy.IsPlaced)
            FindPartners(proxy);

        // Runs backwards because End shortens the list. A proxy that is not placed has found no
        // partners, so all its contacts end here.
        for (int i = proxy.Contacts.Count - 1; i >= 0; i--)
        {
            Contact contact = proxy.Contacts[i];
            if (contact.Opposite(proxy).SeenInReview == review)
                continue;
            contact.End();
            ended.Add(contact);
        }
    }

    private void FindPartners(Proxy proxy)
    {
        index.Near(proxy.Volume.Box(SolidSkin), nearby);
        foreach (Proxy other in nearby)
        {
            if (!Touch(proxy, other))
                continue;
            other.SeenInReview = review;
            // Already a contact: the mark just set keeps it, and a second one would tell Enter
            // again.
            if (other.KnownInReview == review)
                continue;
            var contact = new Contact(proxy, other);
            proxy.Contacts.Add(contact);
            other.Contacts.Add(contact);
            begun.Add(contact);
        }
    }
}
