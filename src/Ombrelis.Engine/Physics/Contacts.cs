/*
 * Compares the bounds of the enabled colliders pair by pair on each tick and reports a pair when
 * it starts to overlap. Colliders add and remove themselves as they are enabled and disabled. The
 * pairs found last time are kept, and a pair missing from them counts as new.
 */
namespace Ombrelis.Engine;

/// <summary>Finds, once a tick, the colliders that have begun to touch, and tells both of their objects.</summary>
sealed class Contacts : WorldSystem
{
    readonly List<Collider> colliders = [];
    HashSet<(Collider, Collider)> touching = [];

    public void Add(Collider collider) => colliders.Add(collider);

    public void Remove(Collider collider)
    {
        colliders.Remove(collider);
        // Without its old pairs, a collider that is enabled again while still overlapping counts
        // as a new touch.
        touching.RemoveWhere(pair => pair.Item1 == collider || pair.Item2 == collider);
    }

    protected internal override void OnUpdate(Pace pace)
    {
        if (pace != Pace.Tick || colliders.Count < 2)
            return;
        HashSet<(Collider, Collider)> now = [];
        var began = new List<(Collider, Collider)>();
        for (var first = 0; first < colliders.Count; first++)
        {
            for (var second = first + 1; second < colliders.Count; second++)
            {
                var (one, other) = (colliders[first], colliders[second]);
                if (one.SceneObject == other.SceneObject || !one.Touches(other))
                    continue;
                now.Add((one, other));
                // Tuples compare in order, so both (A, B) and (B, A) are looked up.
                if (!touching.Contains((one, other)) && !touching.Contains((other, one)))
                    began.Add((one, other));
            }
        }
        // Replaced before any hook runs, so that a collider disabled by a hook takes its pairs out
        // of the current set.
        touching = now;
        foreach (var (one, other) in began)
            Tell(one, other);
    }

    static void Tell(Collider one, Collider other)
    {
        if (one.IsTrigger || other.IsTrigger)
        {
            Each(one, component => component.OnTriggerEnter(other));
            Each(other, component => component.OnTriggerEnter(one));
            return;
        }
        Each(one, component => component.OnCollisionEnter(new Collision(other)));
        Each(other, component => component.OnCollisionEnter(new Collision(one)));
    }

    static void Each(Collider collider, Action<Component> hook)
    {
        foreach (var component in collider.SceneObject.GetComponents<Component>())
        {
            if (component.IsActiveAndEnabled)
                Log.Guard(() => hook(component));
        }
    }
}
