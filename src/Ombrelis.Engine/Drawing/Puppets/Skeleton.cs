using SkiaSharp;

namespace Ombrelis.Engine;

/// <summary>A rig's joints, checked and put in order, with their parts repainted.</summary>
sealed class Skeleton
{
    readonly Dictionary<string, Bone> byName = [];
    readonly Dictionary<int, PartSheet?> sheets = [];

    public Skeleton(PuppetRig rig, Dictionary<Color, Color> swaps, AuthoredNode source)
    {
        if (rig.Parts.Keys.FirstOrDefault(name => !rig.Joints.ContainsKey(name)) is { } stray)
            throw source.Error($"there is no joint '{stray}' for that part");

        // Joints that wear one drawing share its repainted copy, so that it is read and baked once.
        Dictionary<Sprite, Sprite> repainted = [];
        var order = rig.Joints.Keys.Select(name => Resolve(name, 0)).ToList();
        foreach (var bone in order.FindAll(bone => bone.Joint.Behind is not null))
        {
            var front = Resolve(bone.Joint.Behind!, 0);
            order.Remove(bone);
            order.Insert(Math.Max(order.IndexOf(front), 0), bone);
        }
        BackToFront = [.. order.Where(bone => bone.Part is not null)];

        Bone Resolve(string name, int depth)
        {
            if (Find(name) is { } known)
                return known;
            var joint = rig.Joints.GetValueOrDefault(name) ?? throw source.Error($"there is no joint '{name}'");
            if (depth > rig.Joints.Count)
                throw source.Error($"the joint '{name}' hangs on itself");
            var parent = joint.Parent is null ? null : Resolve(joint.Parent, depth + 1);
            var bone = byName[name] = new(
                ParentsFirst.Count,
                joint,
                parent,
                Repainted(rig.Parts.GetValueOrDefault(name))
            );
            ParentsFirst.Add(bone);
            return bone;
        }

        Sprite? Repainted(Sprite? drawn) =>
            drawn is null ? null
            : repainted.TryGetValue(drawn, out var known) ? known
            : repainted[drawn] = drawn.Recolored(swaps);
    }

    public List<Bone> ParentsFirst { get; } = [];

    /// <summary>Only those that carry a part.</summary>
    public Bone[] BackToFront { get; }

    public Bone? Find(string name) => byName.GetValueOrDefault(name);

    /// <summary>All the parts at one step of the ladder of bake sizes; null when they are too large to share a bitmap.</summary>
    public PartSheet? SheetAt(int rung) =>
        sheets.TryGetValue(rung, out var sheet) ? sheet : sheets[rung] = PartSheet.Lay(this, rung);
}

sealed class Bone(int index, PuppetJoint joint, Bone? parent, Sprite? part)
{
    public int Index => index;
    public PuppetJoint Joint => joint;
    public Bone? Parent => parent;
    public Sprite? Part => part;
    public Vector2 Offset => joint.At - (parent?.Joint.At ?? Vector2.Zero);

    /// <summary>The part about its pivot, y down.</summary>
    public SKRect Box =>
        part is { Size: var size, Pivot: var pivot }
            ? SKRect.Create(-pivot.X * size.X, (pivot.Y - 1f) * size.Y, size.X, size.Y)
            : default;
}
