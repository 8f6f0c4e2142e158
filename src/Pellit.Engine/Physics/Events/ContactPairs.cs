using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Halvorne.Pellit.Engine.Physics;

/// <summary>Picks out of the solver's contacts those that are new, once for each pair of colliders, and tells both sides.</summary>
sealed class ContactPairs
{
    // A fast body is braked just short of what it hits and touches a moment later. That is one contact, not two.
    const int StepsToForget = 5;

    readonly List<(SceneObject Listener, Contact Contact)> news = [];
    readonly Dictionary<(SceneObject Listener, Collider Other), long> lastTouched = [];
    long step;

    public void Note(BodyMotion motion)
    {
        foreach (var arbiter in motion.SolverBody.Contacts)
        {
            ref var data = ref arbiter.Handle.Data;
            bool isFirst = arbiter.Body1 == motion.SolverBody;
            var otherBody = isFirst ? arbiter.Body2 : arbiter.Body1;
            if (ColliderOf(motion.SolverBody, data.Key) is not { } own || ColliderOf(otherBody, data.Key) is not { } other) continue;

            Vector3 point = otherBody.Position + (isFirst ? data.Contact0.RelativePosition2 : data.Contact0.RelativePosition1);
            Vector3 normal = isFirst ? -data.Contact0.Normal : data.Contact0.Normal;
            Note(motion.Body.Object, new Contact(other, point, normal));
            if (otherBody.Tag is not BodyMotion) Note(other.Body?.Object ?? other.Object, new Contact(own, point, -normal));
        }
    }

    /// <summary>Calls the listeners, now that the solver is done and they are free to change anything.</summary>
    public void Report()
    {
        foreach (var (listener, contact) in news)
            listener.Tell(contact, static (IContactListener each, Contact contact) => each.OnContact(contact));

        news.Clear();
        step++;
        foreach (var (pair, touched) in lastTouched)
            if (step - touched > StepsToForget) lastTouched.Remove(pair);
    }

    void Note(SceneObject listener, Contact contact)
    {
        if (!listener.Has<IContactListener>()) return;

        if (!lastTouched.ContainsKey((listener, contact.Other))) news.Add((listener, contact));
        lastTouched[(listener, contact.Other)] = step;
    }

    static Collider? ColliderOf(SolverBody body, ArbiterKey key)
    {
        foreach (var shape in body.Shapes)
            if (shape.ShapeId == key.Key1 || shape.ShapeId == key.Key2) return ((SolverShape)shape).Owner.Collider;
        return null;
    }
}
