using SkiaSharp;

namespace Ombrelis.Engine;

/// <summary>A widget that a player can see, with the part of the screen where it shows.</summary>
public readonly record struct Visible<T>(T Widget, Rect Area);

/// <summary>The screen that all canvases share: painting it and asking what is on it.</summary>
public static class Canvases
{
    const float FaintestVisible = 0.05f;

    /// <summary>
    /// The size that every screen is laid out for: the 1080x1920 reference, made taller on a screen taller than it, so
    /// that the screens reach its top and bottom edges rather than stand between bars.
    /// </summary>
    public static Vector2 Size => World.IsRunning ? WidgetSystem.Current.Reference : Viewport.Reference;

    public static Rect Screen => new(Vector2.Zero, Size);

    /// <summary>Brings the layout of every canvas up to date now, rather than at the end of the frame.</summary>
    public static void ForceUpdateCanvases() => WidgetSystem.Current.LayOut();

    /// <summary>Paints every canvas. The target's matrix must map the reference size, y down, onto its pixels.</summary>
    public static void Paint(SKCanvas target) =>
        WidgetSystem.Current.Painter.Paint(target, WidgetSystem.Current.CollectForPainting());

    /// <summary>
    /// Bakes the pictures of a canvas kept off the screen (its <see cref="Canvas"/> disabled) as the window would bake
    /// them at the size it was last painted, without painting them: the screens that later show the same pictures at
    /// the same sizes paint from those bakes. A step for each graphic, so that a caller can spread them over frames;
    /// nothing before the window has been painted. Between frames only.
    /// </summary>
    /// <param name="aside">
    /// Whether the images' pictures that can be painted on any thread, drawings such as portraits and backdrops, are
    /// only noted, to be baked by <see cref="BakeAside"/>; the rest is baked at once.
    /// </param>
    public static IEnumerable<Component> BakeUnseen(Canvas canvas, bool aside = false)
    {
        var window = Renderer.Window;
        if (window.IsEmpty || !canvas.IsAlive())
            yield break;
        if (canvas.IsRoot)
            canvas.RectTransform.RebuildLayout();
        DrawList list = new(showsPresses: true);
        list.FillUnseen(canvas);
        using var nowhere = new SKNoDrawCanvas(window.Width, window.Height);
        nowhere.Scale(window.Width / Size.X, window.Height / Size.Y);
        for (var i = 0; i < list.Count; i++)
        {
            if (!list[i].Component.IsAlive())
                continue;
            // An image draws its bakes and keeps nothing made from them, unless it is nine-sliced.
            BakeCache.Deferring = aside && list[i].Component is Image;
            try
            {
                WidgetSystem.Current.Painter.PaintUnseen(nowhere, list, i);
            }
            finally
            {
                BakeCache.Deferring = false;
            }
            yield return list[i].Component;
        }
    }

    /// <summary>Bakes on a thread of the pool what <see cref="BakeUnseen"/> put aside so far.</summary>
    public static Task BakeAside() => BakeCache.BakeAside();

    /// <summary>
    /// A picture of one widget and what lies within it, as an offscreen camera would see it: its box fills a picture of
    /// the given size, with nothing around or over it, and its parts beyond the screen's edges painted too.
    /// </summary>
    public static SKImage Capture(RectTransform view, SKSizeI size)
    {
        DrawList list = new(showsPresses: false);
        list.FillView(WidgetSystem.Current.Canvases, view);
        var area = list.ClipBounds(DrawList.NoClip);
        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(1, size.Width), Math.Max(1, size.Height)));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(size.Width / Math.Max(1f, area.Size.X), size.Height / Math.Max(1f, area.Size.Y));
        canvas.Translate(-area.Min.X, -area.Min.Y);
        WidgetSystem.Current.Painter.Paint(canvas, list);
        return surface.Snapshot();
    }

    /// <summary>
    /// Paints the root canvases that a camera sees into its picture of that many pixels: the camera stands before the
    /// middle of the picture, which is as high as the screen in layout units and as wide as its shape makes it.
    /// </summary>
    public static void PaintSeenBy(SKCanvas target, Camera camera, Vector2 size)
    {
        var system = WidgetSystem.Current;
        if (!system.Canvases.Exists(canvas => canvas.SeenThrough == camera) || size.Y <= 0f)
            return;
        system.LayOut();
        Vector2 seen = new(Size.Y * size.X / size.Y, Size.Y);
        var area = new Rect((Vector2)camera.Transform.Position - seen / 2f, seen);
        DrawList list = new(showsPresses: false);
        list.FillSeen(system.Canvases, camera, area);
        using var restore = new SKAutoCanvasRestore(target);
        target.Scale(size.X / seen.X, size.Y / seen.Y);
        // The painter turns the layout's upward y down the screen's height.
        target.Translate(-area.Min.X, area.Max.Y - Size.Y);
        system.Painter.Paint(target, list);
    }

    /// <summary>
    /// The object the interface holds as chosen: the control last pressed (none after a press on no control), or what
    /// a screen chooses, such as a dialog while it is dragged.
    /// </summary>
    public static SceneObject? Selected
    {
        get => World.Current.Get<PointerRouter>().Selected.OrNull();
        set => World.Current.Get<PointerRouter>().Selected = value;
    }

    /// <summary>The topmost object that stops the pointer at a screen point.</summary>
    public static SceneObject? HitTest(Vector2 point) => WidgetSystem.Current.Collect().HitTest(point);

    /// <summary>The graphics or pointer targets of a kind that are on the screen, covered or not, back to front.</summary>
    public static List<Visible<T>> FindVisible<T>()
        where T : class
    {
        var list = WidgetSystem.Current.Collect();
        List<Visible<T>> found = [];
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var item = ref list[i];
            var area = item.Matrix.Bounds(item.Box).Intersect(list.ClipBounds(item.Clip));
            if (item.Component is T widget && item.Alpha >= FaintestVisible && !area.IsEmpty)
                found.Add(new(widget, area));
        }
        return found;
    }
}
