using System.Collections;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Ombrelis.Engine;

/// <summary>
/// Copies a tree of objects. Each component is constructed anew and then given how the original was set up: its public
/// fields and publicly settable auto-properties, its <see cref="AuthoredAttribute"/> members, its references to objects
/// and components, and the listeners wired into its signals. Private state, plain delegates and
/// <see cref="TransientAttribute"/> members start afresh. Whatever pointed into the tree points into the copy;
/// collections and embedded records are duplicated; everything else is shared.
/// </summary>
public sealed class SubtreeCopy
{
    static readonly Func<object, object> shallowClone = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    /// <summary>Beyond this many objects a finished job is let go, so that a huge copy keeps no huge map alive.</summary>
    const int LargestKept = 512;

    // Battles copy assets on every use of a skill: the jobs, with their maps, are kept for the next copy.
    [ThreadStatic]
    static Stack<SubtreeCopy>? idle;

    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component Source, Component Copy)> pairs = [];

    // An object's components, constructed before they are added in one go.
    readonly List<Component> built = [];

    SubtreeCopy() { }

    /// <param name="spareRoom">Free slots in the root's array of components, for one that it is known to gain.</param>
    internal static SceneObject Of(SceneObject root, int spareRoom = 0)
    {
        var job = Rent();
        try
        {
            job.copies.EnsureCapacity(128);
            var copy = job.Construct(root, spareRoom);
            foreach (var (source, target) in job.pairs)
                CopyPlan.For(source.GetType()).CopyFields(source, target, job);
            return copy;
        }
        finally
        {
            job.Return();
        }
    }

    internal static DesignerAsset Of(DesignerAsset source)
    {
        var plan = CopyPlan.For(source.GetType());
        var clone = (DesignerAsset)plan.Construct();
        var job = Rent();
        try
        {
            plan.CopyFields(source, clone, job);
            return clone;
        }
        finally
        {
            job.Return();
        }
    }

    static SubtreeCopy Rent() => idle is { Count: > 0 } jobs ? jobs.Pop() : new();

    void Return()
    {
        if (copies.Count > LargestKept)
            return;
        copies.Clear();
        pairs.Clear();
        built.Clear();
        (idle ??= []).Push(this);
    }

    /// <summary>What the copy should hold where the original holds <paramref name="value"/>.</summary>
    internal object? Map(object? value) =>
        value switch
        {
            null or string => value,
            _ when copies.TryGetValue(value, out var copy) => copy,
            IDestroyable => value,
            ISignal signal => signal.CopyWired(this),
            Delegate handlers => MapHandlers(handlers),
            Array array => MapArray(array),
            _ => MapByPlan(value),
        };

    SceneObject Construct(SceneObject source, int spareRoom = 0)
    {
        var room = source.Components.Length + spareRoom;
        var copy = SceneObject.Detached(source.Name, Construct(source.Transform), room);
        copy.Tag = source.Tag;
        copy.Layer = source.Layer;
        copy.SetActive(source.ActiveSelf);
        copies[source] = copy;
        foreach (var component in source.Components[1..])
            built.Add(Construct(component));
        copy.AddDetached(CollectionsMarshal.AsSpan(built));
        built.Clear();
        var children = source.Kids;
        if (children.Count > 0)
            copy.MakeRoomForChildren(children.Count);
        for (var i = 0; i < children.Count; i++)
            Construct(children[i]).SetParent(copy);
        return copy;
    }

    T Construct<T>(T source)
        where T : Component
    {
        var copy = (T)Activator.CreateInstance(source.GetType(), nonPublic: true)!;
        copy.Enabled = source.Enabled;
        copies[source] = copy;
        pairs.Add((source, copy));
        return copy;
    }

    Delegate? MapHandlers(Delegate handlers)
    {
        Delegate? mapped = null;
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            var target = Map(handler.Target);
            var same = ReferenceEquals(target, handler.Target);
            mapped = Delegate.Combine(
                mapped,
                same ? handler : handler.Method.CreateDelegate(handler.GetType(), target)
            );
        }
        return mapped;
    }

    Array MapArray(Array source)
    {
        var copy = (Array)source.Clone();
        if (copy.Rank == 1 && CopyPlan.NeedsMapping(copy.GetType().GetElementType()!))
        {
            for (var i = 0; i < copy.Length; i++)
                copy.SetValue(Map(source.GetValue(i)), i);
        }
        return copy;
    }

    object MapByPlan(object source)
    {
        var plan = CopyPlan.For(source.GetType());
        if (plan.Kind == CopyKind.Shared)
            return source;

        var copy = copies[source] = plan.Kind switch
        {
            CopyKind.Whole => shallowClone(source),
            CopyKind.Record => plan.Construct(),
            _ => Activator.CreateInstance(source.GetType(), nonPublic: true)!,
        };
        switch (plan.Kind)
        {
            case CopyKind.List:
                // By index: a list's enumerator would be boxed for every list copied.
                var items = (IList)source;
                for (var i = 0; i < items.Count; i++)
                    ((IList)copy).Add(Map(items[i]));
                break;
            case CopyKind.Dictionary:
                foreach (DictionaryEntry entry in (IDictionary)source)
                    ((IDictionary)copy)[Map(entry.Key)!] = Map(entry.Value);
                break;
            case CopyKind.Record or CopyKind.Whole:
                plan.CopyFields(source, copy, this);
                break;
        }
        return copy;
    }
}

public static class ComponentCopy
{
    /// <summary>Copies the component's whole object and returns its counterpart on the copy.</summary>
    public static T Copy<T>(this T component, SceneObject? parent = null)
        where T : Component
    {
        var index = 0;
        while (component.SceneObject.Components[index] != component)
            index++;
        var copy = component.SceneObject.CopyDetached();
        var counterpart = (T)copy.Components[index];
        copy.SetParent(parent);
        return counterpart;
    }
}
