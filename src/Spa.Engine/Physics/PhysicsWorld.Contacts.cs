namespace Spa.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private enum ContactEvent { Enter, Stay, Exit }

    private readonly HashSet<ColliderPair> _contacts = [];
    private readonly HashSet<ColliderPair> _touching = [];
    private readonly List<ColliderPair> _ended = [];
    private readonly List<(ColliderPair Pair, ContactEvent Event)> _events = [];
    private readonly List<Collider> _live = [];
    private readonly List<ColliderShape> _liveShapes = [];
    private readonly List<Rigidbody?> _liveBodies = [];

    // Made once so that sending a contact call allocates nothing; _other is the argument of the call in flight.
    private readonly Action<Component> _sendEnter, _sendStay, _sendExit;
    private Collider? _other;

    /// <summary>Drops every contact of a collider that is switching off, with no exit calls.</summary>
    internal void EndContacts(Collider collider)
    {
        // Switched on again, it must be tested afresh even where it stands still.
        collider.WasInContactStep = false;
        if (_contacts.Count == 0) return;
        _ended.Clear();
        foreach (var pair in _contacts)
            if (pair.Involves(collider)) _ended.Add(pair);
        foreach (var pair in _ended) _contacts.Remove(pair);
        _ended.Clear();
    }

    private void UpdateContacts()
    {
        FindTouchingPairs();
        _events.Clear();
        foreach (var pair in _contacts)
            if (!_touching.Contains(pair)) _events.Add((pair, ContactEvent.Exit));
        foreach (var (pair, _) in _events) _contacts.Remove(pair);
        foreach (var pair in _touching)
            _events.Add((pair, _contacts.Add(pair) ? ContactEvent.Enter : ContactEvent.Stay));
        Dispatch();
    }

    /// <summary>
    /// Pairs of live colliders that overlap now, where at least one is a trigger. Overlap depends only on the
    /// two shapes, so a pair of colliders that neither moved nor switched on since the last step keeps its
    /// state; only pairs with a changed side are tested.
    /// </summary>
    private void FindTouchingPairs()
    {
        _touching.Clear();
        _live.Clear();
        _liveShapes.Clear();
        _liveBodies.Clear();
        foreach (var c in _colliders)
        {
            bool live = c.IsLive;
            if (!live)
            {
                c.WasInContactStep = false;
                continue;
            }
            var shape = c.WorldShape();
            c.ChangedThisStep = c.ShapeBuilds != c.ContactShapeBuild || !c.WasInContactStep;
            c.ContactShapeBuild = c.ShapeBuilds;
            c.WasInContactStep = true;
            _live.Add(c);
            _liveShapes.Add(shape);
            _liveBodies.Add(c.AttachedRigidbody);
        }
        foreach (var pair in _contacts)
            if (pair.A.IsLive && pair.B.IsLive && !pair.A.ChangedThisStep && !pair.B.ChangedThisStep) _touching.Add(pair);
        for (int i = 0; i < _live.Count; i++)
        {
            var moved = _live[i];
            if (!moved.ChangedThisStep) continue;
            for (int j = 0; j < _live.Count; j++)
            {
                var other = _live[j];
                if (j == i || (!moved.IsTrigger && !other.IsTrigger)) continue;
                // Two changed colliders meet once, from the lower index; parts of one object or one body never meet.
                if (other.ChangedThisStep && j < i) continue;
                if (other.GameObject == moved.GameObject) continue;
                if (_liveBodies[i] is not null && _liveBodies[i] == _liveBodies[j]) continue;
                var a = _liveShapes[i];
                var b = _liveShapes[j];
                if (a.Bounds.Intersects(b.Bounds) && ShapeContact.Overlap(a, b, out _)) _touching.Add(new ColliderPair(moved, other));
            }
        }
    }

    /// <summary>
    /// Sends the step's calls. A call may switch a collider off or on again: a pair whose contact ended
    /// meanwhile gets no further call, and a collider switched back on meets its partners afresh next step.
    /// </summary>
    private void Dispatch()
    {
        for (int i = 0; i < _events.Count; i++)
        {
            var (pair, kind) = _events[i];
            if (!pair.A.IsLive || !pair.B.IsLive) continue;
            if (kind != ContactEvent.Exit && !_contacts.Contains(pair)) continue;
            var (send, what) = kind switch
            {
                ContactEvent.Enter => (_sendEnter, nameof(Component.OnTriggerEnter)),
                ContactEvent.Stay => (_sendStay, nameof(Component.OnTriggerStay)),
                _ => (_sendExit, nameof(Component.OnTriggerExit)),
            };
            SendToObjects(pair.A, pair.B, send, what);
            SendToObjects(pair.B, pair.A, send, what);
        }
        _events.Clear();
    }

    /// <summary>The receiver's object hears the call, and so does the object of its body when that is another one.</summary>
    private void SendToObjects(Collider receiver, Collider other, Action<Component> send, string what)
    {
        SendToObject(receiver.GameObject, other, send, what);
        var body = receiver.AttachedRigidbody;
        if (body is not null && body.GameObject != receiver.GameObject) SendToObject(body.GameObject, other, send, what);
    }

    // Like a mature engine, trigger calls reach disabled components too, so they can switch themselves on.
    private void SendToObject(GameObject receiver, Collider other, Action<Component> send, string what)
    {
        var components = receiver.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed || c is Transform) continue;
            _other = other;
            World.Guard(c, what, send);
        }
    }
}
