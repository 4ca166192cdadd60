namespace Ombrelis.Engine;

public static partial class Ui
{
    /// <summary>A stack that is a button. <see cref="Node.OnClick"/> makes one of any other node.</summary>
    public static Node Button(string name, Action? onClick, params ReadOnlySpan<Node?> children)
    {
        var button = Stack(children).Name(name).With<Button>();
        return onClick is null ? button : button.OnClick(onClick);
    }

    /// <summary>A stack that shows one of two looks behind its other children.</summary>
    public static Node Toggle(string name, Node? off, Node? on, params ReadOnlySpan<Node?> children) =>
        Stack(off, on?.Hidden())
            .Add(children)
            .Name(name)
            .With(new Toggle { OffLook = off?.SceneObject, OnLook = on?.SceneObject });

    /// <summary>The fill and the handle travel across the track, inside its padding.</summary>
    public static Node Slider(out Slider slider, Node track, Node fill, Node? handle = null)
    {
        slider = new() { Fill = fill.SceneObject.RectTransform, Handle = handle?.SceneObject.RectTransform };
        var rail = Stack(
            fill.Anchors(Vector2.Zero, Vector2.Up).Width(0f),
            handle?.At(Anchor.Left).Pivot(Anchor.Center)
        );
        return track.Name("Slider").Add(rail.Name("Rail").Float()).With(slider);
    }

    /// <summary>A slider that only shows a value.</summary>
    public static Node Bar(out Slider bar, Node track, Node fill) =>
        Slider(out bar, track, fill)
            .Name("Bar")
            .Set<Slider>(slider => (slider.Interactable, slider.GreysWhenDisabled) = (false, false));

    /// <summary>A text field. Give it a background, padding and a size.</summary>
    public static Node TextInput(
        out TextInput input,
        TextStyle style,
        Node? placeholder = null,
        TextInputKind kind = TextInputKind.Line,
        int limit = 0
    )
    {
        var wraps = kind == TextInputKind.Multiline;
        style = style with { Wraps = wraps, MinScale = 1f, Alignment = wraps ? Anchor.TopLeft : Anchor.Left };
        var label = Text(out var typed, style).Verbatim();
        input = new()
        {
            Label = typed,
            Placeholder = placeholder?.Align(style.Alignment).SceneObject.GetComponent<Text>(),
            Kind = kind,
            CharacterLimit = limit,
        };
        var window = Stack(placeholder?.Float(), label.With(new TextCaret { Field = input }).Float())
            .Name("Window")
            .MinSize(height: style.Size * style.LineHeight)
            .With(new Mask { Insets = (-TextCaret.Width, 0f) });
        return Stack(window).Name("TextInput").With(input);
    }

    /// <summary>Scrolls its content up and down. In a column it takes the spare height unless it is given one.</summary>
    public static Node Scroll(Node content) => Scroll(out ScrollView _, content);

    /// <inheritdoc cref="Scroll(Node)"/>
    public static Node Scroll<T>(out T scroll, Node content)
        where T : ScrollView, new() => Scroller(scroll = new(), content.Dock(Edge.Top), axis: 1);

    /// <summary>Scrolls its content sideways.</summary>
    public static Node ScrollSideways(Node content) => ScrollSideways(out ScrollView _, content);

    /// <inheritdoc cref="ScrollSideways(Node)"/>
    public static Node ScrollSideways<T>(out T scroll, Node content)
        where T : ScrollView, new() => Scroller(scroll = new(), content.Dock(Edge.Left), axis: 0);

    static Node Scroller(ScrollView scroll, Node content, int axis)
    {
        (scroll.Content, scroll.Horizontal, scroll.Vertical) = (
            content.SceneObject.RectTransform,
            axis == 0,
            axis == 1
        );
        return new Node("Scroll") { GrowsAlong = axis }
            .With(scroll)
            .Clip()
            .Add(content);
    }
}
