namespace Ombrelis.UI;

/// <summary>The pieces that every layout is built from. A <c>term</c> is localised; an <c>out</c> text is filled by code.</summary>
public static partial class Skin
{
    public const float DialogWidth = 940f;
    public const float WideDialogWidth = 1020f;
    public const float Gap = 24f;

    const float RibbonHeight = 170f;

    /// <summary>A panel under a ribbon, as tall as its content. With <paramref name="onClose"/> it has a cross, and a tap outside closes it too.</summary>
    public static Node Dialog(string titleTerm, Action? onClose, params ReadOnlySpan<Node?> content) =>
        Framed(Ui.Term(titleTerm, Lettering.Title), onClose, content);

    /// <summary>
    /// A dialog nearly as wide as the screen, for a list whose rows carry a name, figures and rewards side by side.
    /// </summary>
    public static Node WideDialog(string titleTerm, Action? onClose, params ReadOnlySpan<Node?> content) =>
        Framed(Ui.Term(titleTerm, Lettering.Title), onClose, content, WideDialogWidth);

    /// <inheritdoc cref="Dialog(string, Action, ReadOnlySpan{Node})"/>
    public static Node Dialog(out Text title, Action? onClose, params ReadOnlySpan<Node?> content) =>
        Framed(Ui.Text(out title, Lettering.Title), onClose, content);

    /// <summary>A whole screen: a title, the content, and a foot with the way back.</summary>
    public static Node Page(string titleTerm, Action onBack, Node content, Node? foot = null) =>
        Page(out _, titleTerm, onBack, content, foot);

    /// <inheritdoc cref="Page(string, Action, Node, Node?)"/>
    public static Node Page(out Text title, string titleTerm, Action onBack, Node content, Node? foot = null) =>
        Ui.Stack(
            Ui.Plate(Plates.Night),
            Ui.Column(
                    Ui.Term(titleTerm, Lettering.Title).Height(170f).Bind(out title),
                    Ui.Stack(content).Padding(30f, 10f).Grow(),
                    Ui.Row(BackButton(onBack), Ui.Stack(foot).Grow())
                        .Gap(Gap)
                        .Padding(30f, 24f)
                        .Background(Plates.Strip)
                )
                .Gap(14f)
        );

    /// <summary>A whole screen whose own panels name it: the content, and a foot with the way back.</summary>
    public static Node Page(Action onBack, Node content, Node? foot = null) =>
        Ui.Stack(
            Ui.Plate(Plates.Night),
            Ui.Column(
                    Ui.Stack(content).Padding(new(30f, 40f, 30f, 10f)).Grow(),
                    Ui.Row(BackButton(onBack), Ui.Stack(foot).Grow())
                        .Gap(Gap)
                        .Padding(30f, 24f)
                        .Background(Plates.Strip)
                )
                .Gap(14f)
        );

    /// <summary>A ribbon and content straight over the dimmed screen, for moments of triumph.</summary>
    public static Node Celebration(Node title, Action onClose, params ReadOnlySpan<Node?> content) =>
        Ui.Stack(
            // Its lines stand on no panel, so the screen behind goes darker than under a dialog, to keep its buttons
            // from showing through them.
            Backdrop(onClose, Plates.Shade),
            Ui.Column(
                    Ui.Stack(Rays().Size(1250f).Float(), Ribbon(title)).Height(RibbonHeight).PassThrough(),
                    Ui.Column(content).Gap(Gap).Padding(20f, 0f),
                    TapToClose()
                )
                .Gap(40f)
                .Width(DialogWidth + 40f)
                .At(Anchor.Center)
        );

    /// <summary>A celebration whose own content names it: the rays and the content over the dimmed screen.</summary>
    public static Node Celebration(Action onClose, params ReadOnlySpan<Node?> content) =>
        Ui.Stack(
            Backdrop(onClose, Plates.Shade),
            Rays().Size(1250f).At(Anchor.Center).PassThrough(),
            Ui.Column(Ui.Column(content).Gap(Gap).Padding(20f, 0f), TapToClose())
                .Gap(40f)
                .Width(DialogWidth + 40f)
                .At(Anchor.Center)
        );

    public static Node Ribbon(Node title) =>
        Ui.Stack(
                Ui.Stack().Background(Glyph("ribbon")).Set<Image>(image => image.BlocksPointer = false),
                title.Stretch(new(130f, 8f, 130f, 44f))
            )
            .Name("Ribbon")
            .Height(RibbonHeight);

    /// <summary>An unseen sheet behind a panel, which takes the taps that miss it.</summary>
    public static Node Backdrop(Action? onTap, PlateStyle? look = null) =>
        (onTap is null ? Ui.Plate(look ?? Plates.Clear) : Ui.Plate(look ?? Plates.Clear).OnClick(onTap).NoPressEffect())
            .Name("Backdrop")
            .Stretch(-400f);

    public static Node Paper(params ReadOnlySpan<Node?> content) => Surface(Plates.Paper, 36f, content);

    /// <summary>A dark hollow, for lists and grids.</summary>
    public static Node Well(params ReadOnlySpan<Node?> content) => Surface(Plates.Well, WellPadding, content);

    /// <summary>Between a well's edge and what it holds.</summary>
    public const float WellPadding = 20f;

    /// <summary>One row of a list.</summary>
    public static Node Card(params ReadOnlySpan<Node?> content) =>
        Ui.Row(content).Background(Plates.Card).Padding(Gap).Gap(Gap);

    /// <summary>The body of a tooltip.</summary>
    public static Node Bubble(params ReadOnlySpan<Node?> content) => Surface(Plates.Bubble, 32f, content).Gap(12f);

    /// <summary>A scrolling well of rows.</summary>
    public static Node List<T>(out RowList<T> rows)
        where T : View, new() => Well(Ui.Scroll(Ui.Column().Gap(14f).Rows(out rows)));

    public static Node Heading(string term) => Ui.Term(term, Lettering.Heading);

    public static Node Heading(out Text text) => Ui.Text(out text, Lettering.Heading);

    public static Node Label(string term) => Ui.Term(term, Lettering.Label);

    public static Node Label(out Text text) => Ui.Text(out text, Lettering.Label);

    public static Node Small(out Text text) => Ui.Text(out text, Lettering.Small);

    /// <summary>For paper.</summary>
    public static Node Body(string term) => Ui.Term(term, Lettering.Body);

    /// <inheritdoc cref="Body(string)"/>
    public static Node Body(out Text text) => Ui.Text(out text, Lettering.Body);

    /// <summary>For a panel.</summary>
    public static Node Caption(string term) => Ui.Term(term, Lettering.Caption);

    /// <summary>
    /// The pulsing "tap anywhere to close" under a dialog that closes with a tap, on a strip of its own, so that it reads
    /// over whatever the shade dims behind it rather than lying on that screen's buttons.
    /// </summary>
    public static Node TapToClose() => TapToClose(out _);

    /// <inheritdoc cref="TapToClose()"/>
    public static Node TapToClose(out Text caption) =>
        Ui.Stack(
                Ui.Term("UI_TAP_TO_CLOSE", Lettering.Caption)
                    .Bind(out caption)
                    .With<AlphaPingPongText>(pulse => pulse.mina = 0.45f)
            )
            .Name("TapToClose")
            .Padding(36f, 12f)
            .Background(Plates.Well with { Radius = PlateStyle.Pill })
            .Hug()
            .PassThrough();

    /// <inheritdoc cref="Caption(string)"/>
    public static Node Caption(out Text text) => Ui.Text(out text, Lettering.Caption);

    /// <summary>One of the interface's own small pictures, from <c>Sprites/UI</c>.</summary>
    public static Node Icon(string glyph, float size) => Ui.Image(Glyph(glyph)).Size(size);

    public static Sprite Glyph(string name) =>
        Resources.Load<Sprite>($"Sprites/UI/ui_{name}")
        ?? throw new ArgumentException($"There is no glyph '{name}'.", nameof(name));

    /// <summary>Slowly turning light, to go behind a prize.</summary>
    public static Node Rays() => Ui.Image(Glyph("rays")).With<Spinner>(spinner => spinner.DegreesPerSecond = 12f);

    /// <summary>Says that something waits here. It starts hidden, on its parent's top right corner.</summary>
    public static Node RedDot(out SceneObject dot) =>
        Ui.Plate(Plates.Red.Round())
            .Name("RedDot")
            .Size(44f)
            .At(Anchor.TopRight, 8f, 8f)
            .PassThrough()
            .Bind(out dot)
            .Hidden();

    /// <summary>A currency's picture and an amount, in a dark pill.</summary>
    public static Node Amount(out Image icon, out Text amount) =>
        Ui.Row(Ui.Image(out icon).Size(64f), Label(out amount).FontSize(38f))
            .Gap(12f)
            .Padding(new(14f, 6f, 30f, 6f))
            .Background(Plates.Groove)
            .Hug();

    static Node Surface(PlateStyle plate, float padding, ReadOnlySpan<Node?> content) =>
        Ui.Column(content).Background(plate).Padding(padding).Gap(Gap).Align(Anchor.Center);

    /// <summary>A dialog's panel without a title, for the panels that carry none.</summary>
    public static Node Untitled(Action? onClose, params ReadOnlySpan<Node?> content) => Framed(null, onClose, content);

    static Node Framed(Node? title, Action? onClose, ReadOnlySpan<Node?> content, float width = DialogWidth) =>
        Ui.Stack(
            Backdrop(onClose),
            Ui.Column(content)
                .Name("Panel")
                .Background(Plates.Panel)
                .Padding(new(48f, title is null ? 96f : 116f, 48f, 52f))
                .Gap(32f)
                .Width(width)
                .At(Anchor.Center)
                .Add(
                    title is null ? null : Ribbon(title).Width(width - 100f).At(Anchor.Top, 0f, 74f),
                    onClose is null ? null : CloseButton(onClose).At(Anchor.TopRight, 34f, 34f)
                )
        );
}
