/*
 * Keeps the canvases' layouts up to date and fills the two draw lists read from them. Both
 * collecting calls pass through Fill, which lays out first, so neither list is built from
 * rectangles left over from before a change. The same layout pass also runs from OnFrameEnd.
 */
using SkiaSharp;

namespace Ombrelis.Engine;

/// <summary>Knows the world's canvases, and lays them out before they are painted or touched.</summary>
sealed class WidgetSystem : WorldSystem
{
    readonly DrawList painted = new(showsPresses: true);
    readonly DrawList touched = new(showsPresses: false);

    /// <summary>
    /// LanguageChanged is static and outlives a world. OnWorldEnd must detach this handler, or the
    /// next world's system would attach it a second time and translate each text twice.
    /// </summary>
    public WidgetSystem() => Localization.LanguageChanged += TranslateTexts;

    public static WidgetSystem Current => World.Current.Get<WidgetSystem>();

    public List<Canvas> Canvases { get; } = [];
    public WidgetPainter Painter { get; } = new();

    /// <summary>See <see cref="Renderer.Window"/>.</summary>
    public SKSizeI Window
    {
        get => window;
        // Reference is derived from the window here, so the two cannot disagree after a resize.
        set => (window, Reference) = (value, Viewport.ReferenceFor(value.Width, value.Height));
    }

    SKSizeI window;

    /// <summary>See <see cref="Canvases.Size"/>.</summary>
    public Vector2 Reference { get; private set; } = Viewport.Reference;

    public DrawList CollectForPainting() => Fill(painted);

    public DrawList Collect() => Fill(touched);

    protected internal override void OnFrameEnd() => LayOut();

    protected internal override void OnWorldEnd()
    {
        Localization.LanguageChanged -= TranslateTexts;
        Painter.Release();
    }

    static void TranslateTexts()
    {
        foreach (var text in Scenes.FindAll<Text>())
            text.Translate();
    }

    internal void LayOut()
    {
        foreach (var canvas in Canvases)
        {
            // Inactive canvases and those that are not roots are passed over.
            if (canvas.SceneObject.ActiveInHierarchy && canvas.IsRoot)
                canvas.RectTransform.RebuildLayout();
        }
    }

    DrawList Fill(DrawList list)
    {
        LayOut();
        list.Fill(Canvases);
        return list;
    }
}
