using SkiaSharp;

namespace Ombrelis.Engine;

/// <summary>
/// A figure: joints, the drawings on them and their colours, facing right. A hero is based on a rig of the kit and
/// states only what differs. Loaded as a <see cref="Sprite"/> it gives its first portrait.
/// </summary>
[Authored]
public sealed class PuppetRig : DesignerAsset
{
    readonly Dictionary<string, Sprite> crops = [];

    public PuppetRig? BasedOn { get; set; }

    /// <summary>The drawings' units in one world unit.</summary>
    public float? UnitsPerMetre { get; set; }

    /// <summary>The width of its shadow, in the drawings' units.</summary>
    public float? Shadow { get; set; }

    /// <summary>The joint that the left-hand goal of inverse kinematics pulls; it turns the joint it hangs on.</summary>
    public string? LeftHand { get; set; }

    /// <summary>As <see cref="LeftHand"/>, for the right-hand goal.</summary>
    public string? RightHand { get; set; }

    internal string? Limb(AvatarIKGoal goal) => goal == AvatarIKGoal.LeftHand ? LeftHand : RightHand;

    /// <summary>Back to front.</summary>
    public Dictionary<string, PuppetJoint> Joints { get; set; } = [];

    /// <summary>By joint. A blank takes an inherited part off.</summary>
    public Dictionary<string, Sprite?> Parts { get; set; } = [];

    /// <summary>
    /// The rig that first names a colour gives the value that the drawings use; rigs based on it repaint that. A shade
    /// such as "skin.dark" follows "skin" unless it is given too.
    /// </summary>
    public Dictionary<string, Color> Palette { get; set; } = [];

    /// <summary>Named crops of the rest pose, as left, bottom, width and height.</summary>
    public Dictionary<string, Rect> Portraits { get; set; } = [];

    internal Skeleton Skeleton { get; private set; } = null!;

    Dictionary<string, Color> DrawnColors { get; set; } = [];

    public Sprite? Portrait(string name)
    {
        if (!Portraits.TryGetValue(name, out var crop))
            return null;
        return crops.TryGetValue(name, out var known)
            ? known
            : crops[name] = new(Name, crop.Size, canvas => PaintAtRest(canvas, crop))
            {
                Parts = [.. Skeleton.BackToFront.Select(bone => bone.Part!)],
                SharesBakes = true,
                // It poses a copy of its own at rest, and paints the drawings.
                PaintsOnAnyThread = Skeleton.BackToFront.All(bone => bone.Part!.PaintsOnAnyThread),
            };
    }

    protected internal override object? As(Type type) =>
        type == typeof(Sprite) && Portraits.Count > 0 ? Portrait(Portraits.Keys.First()) : base.As(type);

    protected internal override void OnLoaded(AuthoredNode source)
    {
        DrawnColors = Palette;
        if (BasedOn is { } parent)
            Inherit(parent.Skeleton is null ? throw source.Error("a rig cannot be based on itself") : parent);

        Dictionary<Color, Color> swaps = [];
        foreach (var (name, drawn) in DrawnColors.Where(entry => entry.Value != Palette[entry.Key]))
            swaps[drawn] = Palette[name];
        Skeleton = new(this, swaps, source);
    }

    /// <summary>Keeps a shade as far from its new main colour as it was from the old one.</summary>
    static Color Reshade(Color shade, Color oldMain, Color newMain)
    {
        var (was, main) = (Luma(oldMain), Luma(shade));
        return main <= was
            ? Color.Lerp(Color.Rgb(0x1b1530), newMain, Maths.InverseLerp(0.1f, was, main))
            : Color.Lerp(newMain, Color.White, (main - was) / (1f - was));

        static float Luma(Color color) => color.R * 0.3f + color.G * 0.59f + color.B * 0.11f;
    }

    void Inherit(PuppetRig parent)
    {
        UnitsPerMetre ??= parent.UnitsPerMetre;
        Shadow ??= parent.Shadow;
        Joints = Joints.Over(parent.Joints);
        Parts = Parts.Over(parent.Parts);
        Portraits = Portraits.Over(parent.Portraits);
        LeftHand ??= parent.LeftHand;
        RightHand ??= parent.RightHand;
        DrawnColors = parent.DrawnColors.Over(Palette);

        foreach (var (name, shade) in parent.Palette)
        {
            if (
                name.Split('.') is [var main, _]
                && Palette.TryGetValue(main, out var color)
                && parent.Palette.TryGetValue(main, out var old)
            )
                Palette.TryAdd(name, Reshade(shade, old, color));
        }
        Palette = Palette.Over(parent.Palette);
    }

    void PaintAtRest(SKCanvas canvas, Rect crop)
    {
        canvas.ClipRect(SKRect.Create(crop.Width, crop.Height));
        canvas.Translate(-crop.X, crop.Top);
        var pose = new Pose(Skeleton);
        pose.Strike(null);
        foreach (var bone in Skeleton.BackToFront)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Concat(pose.PartFrame(bone));
            bone.Part!.Paint(canvas, bone.Box);
        }
    }
}
