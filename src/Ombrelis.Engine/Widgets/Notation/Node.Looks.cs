namespace Ombrelis.Engine;

public sealed partial class Node
{
    /// <summary>Paints a plate behind its children, or restyles the one it has.</summary>
    public Node Background(PlateStyle style) => Ensure<Plate>(plate => plate.Style = style);

    /// <summary>Paints a sprite, stretched or nine-sliced, behind its children, and stops the pointer.</summary>
    public Node Background(Sprite? sprite) =>
        Ensure<Image>(image => (image.Sprite, image.BlocksPointer) = (sprite, true));

    /// <summary>The tint of a picture or the ink of a text.</summary>
    public Node Tint(Color color) => Set<Graphic>(graphic => graphic.Color = color);

    public Node FontSize(float size) => Set<Text>(text => text.FontSize = size);

    /// <summary>Keeps a text on one line, so that it shrinks instead of wrapping.</summary>
    public Node NoWrap() => Set<Text>(text => text.Style = text.Style with { Wraps = false });

    /// <summary>Shows tags as they are written: for names and messages that come from players.</summary>
    public Node Verbatim() => Set<Text>(text => text.RichText = false);

    /// <summary>Shows only a part of a picture or plate.</summary>
    public Node Filled(FillMethod method, float amount = 1f) =>
        Set<FillableGraphic>(graphic => (graphic.FillMethod, graphic.FillAmount) = (method, amount));

    /// <summary>Fades it and all it holds, through a <see cref="CanvasGroup"/>.</summary>
    public Node Alpha(float alpha) => Ensure<CanvasGroup>(group => group.Alpha = alpha);

    public Node Clip(float radius = 0f) => Ensure<Mask>(mask => mask.Radius = radius);

    /// <summary>Gives it a canvas that is drawn in that order, wherever it is in the tree.</summary>
    public Node Layer(int sortOrder) =>
        Ensure<Canvas>(canvas => (canvas.OverrideSorting, canvas.SortOrder) = (true, sortOrder));

    /// <summary>Makes its graphic stop the pointer, as plates do anyway.</summary>
    public Node Blocking() => Set<Graphic>(graphic => graphic.BlocksPointer = true);

    /// <summary>Lets the pointer through it and all it holds.</summary>
    public Node PassThrough() => Ensure<CanvasGroup>(group => group.BlocksPointer = false);
}
