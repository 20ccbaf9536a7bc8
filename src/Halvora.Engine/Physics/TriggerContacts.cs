/*
 * Keeps the overlapping pairs and turns their changes into enter, stay and exit calls. In a step,
 * Forget and Refresh only record what began or ended, and Raise makes the calls afterwards. A
 * contact stands in the shared list and in the lists of both its proxies; End takes it off the
 * proxies at once, while the shared list keeps it until Raise has told of the exit.
 */
namespace Halvora.Engine.Physics;

/// <summary>Two colliders that overlap, at least one of them a trigger.</summary>
internal sealed class Contact(ColliderProxy one, ColliderProxy other)
{
    public ColliderProxy One => one;

    public ColliderProxy Other => other;

    /// <summary>
    /// Set once the enter call is made. A contact that ends before that raises no exit.
    /// </summary>
    public bool IsAnnounced { get; set; }

    public bool HasEnded { get; set; }

    public ColliderProxy Opposite(ColliderProxy side) => side == one ? other : one;
}

/// <summary>The standing contacts. Only what has moved is tested again, so a full room costs little.</summary>
internal sealed class TriggerContacts
{
    private readonly List<Contact> contacts = [];
    private readonly List<ColliderProxy> touching = [];

    /// <summary>Ends a vanished collider's contacts without a call.</summary>
    public void Forget(ColliderProxy proxy)
    {
        // End takes the contact out of this same list, which is what lets the loop finish.
        while (proxy.Contacts is [.., var contact])
        {
            contact.IsAnnounced = false;
            End(contact);
        }
    }

    public void Refresh(ColliderProxy moved, List<ColliderProxy> near)
    {
        var hasBody = moved.HasBody;
        foreach (var other in near)
        {
            var reports = moved.Collider.IsTrigger || other.Collider.IsTrigger;
            // Near also returns the moved collider itself, and this test drops it along with
            // others on the same object.
            var apart = !ReferenceEquals(moved.Collider.SceneObject, other.Collider.SceneObject);
            if (reports && apart && (hasBody || other.HasBody) && moved.Overlaps(other))
                touching.Add(other);
        }
        // Removing a known partner from touching keeps its contact and leaves only new ones for
        // Begin. With contacts to A and B and touching holding B and C, A ends, B stays and C
        // begins. The loop runs backwards because End shortens the list.
        for (var i = moved.Contacts.Count - 1; i >= 0; i--)
            if (!touching.Remove(moved.Contacts[i].Opposite(moved)))
                End(moved.Contacts[i]);
        foreach (var other in touching)
            Begin(new Contact(moved, other));
        touching.Clear();
    }

    public void Raise()
    {
        // Listeners may move or switch colliders here, since that only queues proxies for a later
        // step and leaves this list alone.
        foreach (var contact in contacts)
            if (contact is { HasEnded: true, IsAnnounced: true })
                Tell(contact, static call => call.Listener.OnTriggerExit(call.Other));
        contacts.RemoveAll(static contact => contact.HasEnded);
        foreach (var contact in contacts)
        {
            if (contact.IsAnnounced)
                Tell(contact, static call => call.Listener.OnTriggerStay(call.Other));
            else
                Tell(contact, static call => call.Listener.OnTriggerEnter(call.Other));
            contact.IsAnnounced = true;
        }
    }

    private void Begin(Contact contact)
    {
        contacts.Add(contact);
        contact.One.Contacts.Add(contact);
        contact.Other.Contacts.Add(contact);
    }

    private static void End(Contact contact)
    {
        contact.HasEnded = true;
        contact.One.Contacts.Remove(contact);
        contact.Other.Contacts.Remove(contact);
    }

    private static void Tell(Contact contact, Action<(ITriggerListener Listener, Collider Other)> call)
    {
        Tell(contact.One.Collider, contact.Other.Collider, call);
        Tell(contact.Other.Collider, contact.One.Collider, call);
    }

    private static void Tell(Collider own, Collider other, Action<(ITriggerListener, Collider)> call)
    {
        // Tested before each side's turn, as an earlier listener may have switched off or
        // destroyed either one.
        if (!own.SceneObject.ActiveInHierarchy || other.IsDestroyed)
            return;
        Tell(own.SceneObject, other, call);
        // The body's object is told too, unless it is the collider's own, which would hear the
        // call twice.
        if (own.GetInParent<RigidBody>() is { } body && !ReferenceEquals(body.SceneObject, own.SceneObject))
            Tell(body.SceneObject, other, call);
    }

    private static void Tell(SceneObject target, Collider other, Action<(ITriggerListener, Collider)> call)
    {
        for (var i = 0; i < target.ComponentList.Count; i++)
            if (target.ComponentList[i] is ITriggerListener listener)
                Log.Guard((listener, other), call);
    }
}
