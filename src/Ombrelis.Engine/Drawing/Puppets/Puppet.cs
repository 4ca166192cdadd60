using SkiaSharp;

namespace Ombrelis.Engine;

/// <summary>A jointed figure, posed by the <see cref="Animator"/> on or above its object and facing left or right by its yaw.</summary>
[Authored]
public sealed class Puppet : Visual
{
    const float DefaultUnitsPerMetre = 100f;

    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);
    static readonly SKPaint fading = new();

    Pose? pose;
    (Color Color, double Start, float Seconds) flash;

    public PuppetRig? Rig { get; set; }

    /// <summary>Worn on top of <see cref="Visual.Color"/>; null for its own colours.</summary>
    public Material? Material { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Grey { get; set; }

    /// <summary>0 hides the shadow.</summary>
    public float ShadowScale { get; set; } = 1f;

    /// <inheritdoc/>
    public override IEnumerable<Material> Materials =>
        Material is null ? base.Materials : base.Materials.Prepend(Material);

    /// <summary>The material as drawn: one whose shader the drawing cannot run is not drawn at all.</summary>
    Material? Worn => Material is { Shader.IsSupported: true } worn ? worn : null;

    Color Tint =>
        Worn is { } worn
            ? Color * worn.Tint * worn.GetColor(Material.MainColor) * (worn.MainTexture?.Tint ?? Color.White)
            : Color;

    /// <summary>
    /// How much of its shadow shows: a material's "_ShadowColor" alpha, none while its "_PlaneHeight" is below the
    /// ground.
    /// </summary>
    float ShadowShown =>
        Worn switch
        {
            null => 1f,
            var worn when worn.HasProperty(Material.PlaneHeight) && worn.GetFloat(Material.PlaneHeight) < 0f => 0f,
            var worn when worn.HasColor(Material.ShadowColor) => worn.GetColor(Material.ShadowColor).A,
            _ => 1f,
        };

    /// <summary>World units for one unit of the drawings.</summary>
    Vector2 Unit => (Vector2)Transform.Scale / (Rig?.UnitsPerMetre ?? DefaultUnitsPerMetre);

    /// <summary>Floods it with a colour that ebbs away, as when it is hit.</summary>
    public void Flash(Color color, float seconds = 0.15f) => flash = (color, Now, seconds);

    /// <summary>The point of the world at which a joint is seen. For looks only: it depends on the camera.</summary>
    public Vector3? PointOf(string joint, Lens lens)
    {
        if (Rig?.Skeleton.Find(joint) is not { } bone)
            return null;
        var (point, unit) = (Strike(Rig, lens).PointOf(bone), Unit);
        return Transform.Position
            + lens.Right * (point.X * unit.X * lens.SideOf(Transform.Forward))
            - lens.Up * (point.Y * unit.Y);
    }

    /// <summary>
    /// How far the figure reaches above and beside its feet as it stands now, in world units (y up), for screens that
    /// fit a figure into a frame. Parts switched off are left out.
    /// </summary>
    public (float Left, float Right, float Top)? Reach()
    {
        if (Rig is null)
            return null;
        var (struck, unit) = (Strike(Rig, null), Unit);
        SKRect bounds = SKRect.Empty;
        var any = false;
        foreach (var bone in struck.Skeleton.BackToFront)
        {
            if (struck.AlphaOf(bone) <= 0f)
                continue;
            var box = struck.PartFrame(bone).MapRect(bone.Box);
            bounds = any ? SKRect.Union(bounds, box) : box;
            any = true;
        }
        if (!any)
            return null;
        return (bounds.Left * MathF.Abs(unit.X), bounds.Right * MathF.Abs(unit.X), -bounds.Top * MathF.Abs(unit.Y));
    }

    protected internal override bool DrawsIn(DrawPass pass) =>
        Rig is not null && (Tint.A > 0f || Outline is not null) && (pass == Pass || pass == DrawPass.Marks);

    protected internal override void Draw(StagePainter painter, DrawPass pass)
    {
        var (origin, unit) = (Transform.Position, Unit);
        if (pass != Pass)
        {
            painter.DropShadow(Transform, (Rig!.Shadow ?? 0f) * unit.X * ShadowScale, Tint.A * ShadowShown);
            return;
        }

        var sharpness = painter.ScaleAt(origin) * painter.Density * MathF.Abs(unit.Y);
        if (sharpness <= 0f)
            return;
        painter.Canvas.Concat(painter.Billboard(origin));
        painter.Canvas.Scale(unit.X * painter.Lens.SideOf(Transform.Forward), unit.Y);
        var struck = Strike(Rig!, painter.Lens);
        DrawOutline(painter, struck, sharpness);
        if (Tint.A <= 0f)
            return;
        BeginLook(painter, struck);
        foreach (var bone in struck.Skeleton.BackToFront)
            DrawPart(painter.Canvas, struck, bone, sharpness);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        flash = default;
    }

    static void DrawPart(SKCanvas canvas, Pose struck, Bone bone, float sharpness)
    {
        var alpha = struck.AlphaOf(bone);
        // A part that is switched off or faded out shows nothing, and needs no bake.
        if (alpha <= 0f)
            return;
        if (alpha < 1f)
            fading.Color = Color.White with { A = alpha };
        var faded = alpha < 1f ? fading : null;
        canvas.Save();
        canvas.Concat(struck.PartFrame(bone));
        var pixelsPerUnit = sharpness * MathF.Abs(bone.Joint.Scale.Y);
        if (struck.Skeleton.SheetAt(Sprite.RungNear(pixelsPerUnit)) is { } sheet)
            canvas.DrawImage(sheet.Image, sheet.CellOf(bone), bone.Box, smooth, faded);
        else
            canvas.DrawImage(bone.Part!.BakeNear(pixelsPerUnit), bone.Box, smooth, faded);
        canvas.Restore();
    }

    /// <summary>The colour and width of the material's outline; none while it has no width or is see-through.</summary>
    (Color Color, float Width)? Outline =>
        Worn is { } worn
        && worn.HasColor(Material.OutlineColor)
        && worn.GetFloat(Material.OutlineWidth) is > 0f and var width
        && worn.GetColor(Material.OutlineColor) is { A: > 0f } outline
            ? (outline, width)
            : null;

    /// <summary>The material's outline: the figure's shape, grown by the outline's width and filled with its colour, behind it.</summary>
    void DrawOutline(StagePainter painter, Pose struck, float sharpness)
    {
        if (Outline is not var (outline, width))
            return;
        using var grow = SKImageFilter.CreateDilate(width, width);
        using var fill = SKColorFilter.CreateBlendMode(outline, SKBlendMode.SrcIn);
        using var filter = SKImageFilter.CreateColorFilter(fill, grow);
        using var paint = new SKPaint { ImageFilter = filter };
        var bounds = Bounds(struck);
        bounds.Inflate(width, width);
        painter.Canvas.SaveLayer(bounds, paint);
        foreach (var bone in struck.Skeleton.BackToFront)
            DrawPart(painter.Canvas, struck, bone, sharpness);
        painter.Canvas.Restore();
    }

    /// <summary>A look goes on the whole figure at once, or its parts would show through each other as it fades.</summary>
    void BeginLook(StagePainter painter, Pose struck)
    {
        var grey = MathF.Max(Grey, MathF.Max(Worn?.Grey ?? 0f, Worn?.MainTexture?.Grey ?? 0f));
        using var filter = new ColorWash(grey, Tint, Flood()).ToFilter();
        if (filter is null && Tint.A * painter.Alpha >= 1f && !Glow)
            return;

        var bounds = Bounds(struck);
        var paint = painter.Brush(Tint, Glow);
        paint.ColorFilter = filter;
        painter.Canvas.SaveLayer(bounds, paint);
    }

    static SKRect Bounds(Pose struck)
    {
        SKRect bounds = default;
        foreach (var bone in struck.Skeleton.BackToFront)
            bounds.Union(struck.PartFrame(bone).MapRect(bone.Box));
        return bounds;
    }

    Color Flood()
    {
        var left = flash.Seconds > 0f ? 1f - (float)(Now - flash.Start) / flash.Seconds : 0f;
        var (own, laid) = (Worn?.Flood ?? Color.Clear, Worn?.MainTexture?.Flood ?? Color.Clear);
        var worn = laid.A > own.A ? laid : own;
        return left * flash.Color.A > worn.A ? flash.Color with { A = left * flash.Color.A } : worn;
    }

    /// <summary>The pose of the clips, then the animator's goals where the camera lets them be placed on the drawing.</summary>
    Pose Strike(PuppetRig rig, Lens? lens)
    {
        if (pose?.Skeleton != rig.Skeleton)
            pose = new(rig.Skeleton);
        var animator = GetComponentInParent<Animator>();
        pose.Strike(animator);
        if (lens is { } view && animator is not null)
            Reach(rig, animator.RunIKPass(), view);
        return pose;
    }

    void Reach(PuppetRig rig, ReadOnlySpan<Animator.IKGoal> goals, Lens lens)
    {
        var (side, unit) = (lens.SideOf(Transform.Forward), Unit);
        for (var index = 0; index < goals.Length; index++)
        {
            var goal = goals[index];
            if (
                (goal.PositionWeight <= 0f && goal.RotationWeight <= 0f)
                || rig.Limb((AvatarIKGoal)index) is not { } joint
                || rig.Skeleton.Find(joint) is not { } end
            )
                continue;
            var away = goal.Position - Transform.Position;
            var target = new SKPoint(
                Vector3.Dot(away, lens.Right) / (unit.X * side),
                -Vector3.Dot(away, lens.Up) / unit.Y
            );
            var turned = goal.Rotation * Vector3.Right;
            var heading = Pose.Heading(
                new(Vector3.Dot(turned, lens.Right) * side * MathF.Sign(unit.X), -Vector3.Dot(turned, lens.Up))
            );
            pose!.Reach(end, target, goal.PositionWeight, heading, goal.RotationWeight);
        }
    }
}
