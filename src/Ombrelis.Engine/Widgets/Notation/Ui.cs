namespace Ombrelis.Engine;

/// <summary>The plain building blocks of a layout. The game's skin dresses them.</summary>
public static partial class Ui
{
    /// <summary>The root of a screen, as large as the screen.</summary>
    public static Node Canvas(string name, int sortOrder, params ReadOnlySpan<Node?> children) =>
        Stack(children).Name(name).With(new Canvas { SortOrder = sortOrder });

    /// <summary>Children on top of each other. Each fills the stack unless it has a size or a place.</summary>
    public static Node Stack(params ReadOnlySpan<Node?> children) => new Node("Stack").Add(children);

    /// <summary>Children from the top down, each as wide as the column unless it has a width.</summary>
    public static Node Column(params ReadOnlySpan<Node?> children) =>
        new Node("Column").With<LinearLayout>().Add(children);

    /// <summary>Children side by side, centred.</summary>
    public static Node Row(params ReadOnlySpan<Node?> children) =>
        new Node("Row").With(new LinearLayout { IsRow = true, Alignment = Anchor.Center }).Add(children);

    /// <summary>Children fanned along a bowed row, <paramref name="itemSize"/> apart (<see cref="CurvedLayout"/>).</summary>
    public static Node Curve(float itemSize, float bend, params ReadOnlySpan<Node?> children) =>
        new Node("Curve").With(new CurvedLayout { ItemSize = itemSize, Bend = bend }).Add(children);

    /// <summary>With 0 columns it has as many as fit its <see cref="Node.Cells"/>.</summary>
    public static Node Grid(int columns, params ReadOnlySpan<Node?> children) =>
        new Node("Grid").With(new GridLayout { Columns = columns }).Add(children);

    /// <summary>Takes the spare room of a row or column.</summary>
    public static Node Spacer() => new Node("Spacer").Grow();

    public static Node Space(float size) => new Node("Space").Size(size);

    public static Node Repeat(int count, Func<int, Node?> make) => Each(Enumerable.Range(0, count), make);

    /// <summary>One sibling for each item.</summary>
    public static Node Each<T>(IEnumerable<T> items, Func<T, Node?> make) => items.Select(make).ToArray();

    public static Node View<T>()
        where T : View, new() => View(out T _);

    public static Node View<T>(out T view)
        where T : View, new() => View(view = new());

    /// <summary>For a view whose layout depends on settings that it has been given.</summary>
    public static Node View(View view) => view.ToNode();

    /// <summary>A plate, with children stacked on it.</summary>
    public static Node Plate(PlateStyle style, params ReadOnlySpan<Node?> children) =>
        new Node("Plate").Background(style).Add(children);

    /// <summary>A picture that keeps its proportions. It has no size of its own.</summary>
    public static Node Image(Sprite? sprite = null) =>
        new Node("Image").With(new Image { Sprite = sprite, KeepAspect = true });

    /// <inheritdoc cref="Image(Sprite)"/>
    public static Node Image(string path) => Image(Resources.Load<Sprite>(path) ?? MissingSprite(path));

    /// <inheritdoc cref="Image(Sprite)"/>
    public static Node Image(out Image image, Sprite? sprite = null) => Image(sprite).Bind(out image);

    /// <summary>A text that is not localised: a number, a name.</summary>
    public static Node Text(string value, TextStyle? style = null) =>
        new Node("Text").With(new Text { Style = style ?? TextStyle.Plain, Value = value });

    /// <summary>A text that code fills in.</summary>
    public static Node Text(out Text text, TextStyle? style = null) => Text("", style).Bind(out text);

    /// <summary>A localised text.</summary>
    public static Node Term(string term, TextStyle? style = null) =>
        new Node("Text").With(
            new Text
            {
                Style = style ?? TextStyle.Plain,
                Value = "",
                Term = term,
            }
        );

    static Sprite? MissingSprite(string path)
    {
        Log.Error($"A layout asks for the sprite '{path}', which does not exist.");
        return null;
    }
}
