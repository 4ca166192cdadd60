using System.Runtime.CompilerServices;

namespace Ombrelis.Engine;

// These set their component at once, not through a configuring delegate: a dialog's tree holds thousands of them.
public sealed partial class Node
{
    /// <summary>Paints a plate behind its children, or restyles the one it has.</summary>
    public Node Background(PlateStyle style)
    {
        Mine<Plate>().Style = style;
        return this;
    }

    /// <summary>Paints a sprite, stretched or nine-sliced, behind its children, and stops the pointer.</summary>
    public Node Background(Sprite? sprite)
    {
        var image = Mine<Image>();
        (image.Sprite, image.BlocksPointer) = (sprite, true);
        return this;
    }

    /// <summary>The tint of a picture or the ink of a text.</summary>
    public Node Tint(Color color)
    {
        Find<Graphic>().Color = color;
        return this;
    }

    public Node FontSize(float size)
    {
        Find<Text>().FontSize = size;
        return this;
    }

    // The one-line form of each style, shared by every text that asks for it: a list's rows ask for the same ones.
    static readonly ConditionalWeakTable<TextStyle, TextStyle> unwrapped = [];

    /// <summary>Keeps a text on one line, so that it shrinks instead of wrapping.</summary>
    public Node NoWrap()
    {
        var text = Find<Text>();
        if (text.Style.Wraps)
            text.Style = unwrapped.GetValue(text.Style, style => style with { Wraps = false });
        return this;
    }

    /// <summary>Keeps a text on one line that, where even its smallest size spills out, ends in an ellipsis.</summary>
    public Node Ellipsis()
    {
        NoWrap();
        var text = Find<Text>();
        text.Style = elided.GetValue(text.Style, style => style with { Ellipsis = true });
        return this;
    }

    static readonly ConditionalWeakTable<TextStyle, TextStyle> elided = [];

    /// <summary>Lets a tap on a link of the text open it in the browser.</summary>
    public Node Links()
    {
        Find<Text>().SceneObject.AddComponent<TextLinks>();
        return this;
    }

    /// <summary>Shows tags as they are written: for names and messages that come from players.</summary>
    public Node Verbatim()
    {
        Find<Text>().RichText = false;
        return this;
    }

    /// <summary>Shows only a part of a picture or plate.</summary>
    public Node Filled(FillMethod method, float amount = 1f)
    {
        var graphic = Find<FillableGraphic>();
        (graphic.FillMethod, graphic.FillAmount) = (method, amount);
        return this;
    }

    /// <summary>Fades it and all it holds, through a <see cref="CanvasGroup"/>.</summary>
    public Node Alpha(float alpha)
    {
        Mine<CanvasGroup>().Alpha = alpha;
        return this;
    }

    public Node Clip(float radius = 0f)
    {
        Mine<Mask>().Radius = radius;
        return this;
    }

    /// <summary>Gives it a canvas that is drawn in that order, wherever it is in the tree.</summary>
    public Node Layer(int sortOrder)
    {
        var canvas = Mine<Canvas>();
        (canvas.OverrideSorting, canvas.SortOrder) = (true, sortOrder);
        return this;
    }

    /// <summary>Makes its graphic stop the pointer, as plates do anyway.</summary>
    public Node Blocking()
    {
        Find<Graphic>().BlocksPointer = true;
        return this;
    }

    /// <summary>Lets the pointer through it and all it holds.</summary>
    public Node PassThrough()
    {
        Mine<CanvasGroup>().BlocksPointer = false;
        return this;
    }
}
