/*
 * Gathers the touches that the solver finds and passes them to listeners afterwards. NoteContact
 * turns an arbiter into a Contact for the motion's object and, where needed, for the other side.
 * Note queues it in the shared list, and ReportContacts empties that list once all are told.
 */
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Halvorne.Pellit.Engine.Physics;

sealed partial class BodySimulation
{
    readonly List<(SceneObject Listener, Contact Contact)> contacts = [];

    /// <summary>Calls the listeners, now that the solver is done and they are free to change anything.</summary>
    public void ReportContacts()
    {
        foreach (var (listener, contact) in contacts)
            listener.Tell(contact, static (IContactListener each, Contact contact) => each.OnContact(contact));
        contacts.Clear();
    }

    void NoteContact(BodyMotion motion, Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        bool isFirst = arbiter.Body1 == motion.SolverBody;
        var otherBody = isFirst ? arbiter.Body2 : arbiter.Body1;
        if (ColliderOf(motion.SolverBody, data.Key) is not { } own || ColliderOf(otherBody, data.Key) is not { } other) return;

        Vector3 point = arbiter.Body1.Position + data.Contact0.RelativePosition1;
        // Points out of the other collider towards the motion's body, so the solver's normal is
        // turned round when that body is Body1.
        Vector3 normal = isFirst ? -data.Contact0.Normal : data.Contact0.Normal;
        Note(motion.Body.Object, new Contact(other, point, normal));
        // A body with a motion is not told here. Otherwise the listener is the object of the
        // collider's body or, without one, the collider's own.
        if (otherBody.Tag is not BodyMotion) Note((other.Body as Component ?? other).Object, new Contact(own, point, -normal));
    }

    void Note(SceneObject listener, Contact contact)
    {
        if (listener.Get<IContactListener>() is null) return;

        // The triangles of a mesh are touched one by one, but make one collider.
        foreach (var noted in contacts)
            if (noted.Listener == listener && noted.Contact.Other == contact.Other) return;
        contacts.Add((listener, contact));
    }

    /// <summary>
    /// Either key may name this body's shape, so both are tried.
    /// </summary>
    static Collider? ColliderOf(SolverBody body, ArbiterKey key)
    {
        foreach (var shape in body.Shapes)
            if (shape.ShapeId == key.Key1 || shape.ShapeId == key.Key2) return ((SolverShape)shape).Owner.Collider;
        return null;
    }
}
