namespace Ombrelis.UI;

public static partial class Skin
{
    const float ButtonHeight = 124f;
    const float TapTarget = 104f;

    /// <summary>One of a row of tabs that share a toggle group, with a red dot for news; chosen calls back when it turns on.</summary>
    public static Node TabToggle(
        string name,
        string term,
        bool on,
        Action chosen,
        out Toggle toggle,
        out SceneObject dot,
        float labelSize = 36f
    ) =>
        Ui.Toggle(
                name,
                Ui.Plate(Plates.Card with { Radius = 22f }),
                Ui.Plate(Plates.Violet with { Radius = 22f, Shadow = default }),
                Label(term).FontSize(labelSize).Stretch(12f),
                RedDot(out dot)
            )
            .Size(0f, TapTarget)
            .Grow()
            .On(on)
            .OnToggle(isOn =>
            {
                if (isOn)
                    chosen();
            })
            .Bind(out toggle);

    /// <summary>The one gold button of a screen.</summary>
    public static Node PrimaryButton(string name, string term, Action onClick) =>
        Button(name, Plates.Gold, onClick, Label(term));

    /// <inheritdoc cref="PrimaryButton(string, string, Action)"/>
    public static Node PrimaryButton(string name, string term, Action onClick, out Button button) =>
        PrimaryButton(name, term, onClick).Bind(out button);

    public static Node SecondaryButton(string name, string term, Action onClick) =>
        Button(name, Plates.Blue, onClick, Label(term));

    /// <summary>For what cannot be undone.</summary>
    public static Node DangerButton(string name, string term, Action onClick) =>
        Button(name, Plates.Red, onClick, Label(term));

    /// <summary>A button with content of its own, such as a price.</summary>
    public static Node Button(string name, PlateStyle face, Action onClick, params ReadOnlySpan<Node?> content) =>
        Ui.Row(content)
            .Name(name)
            .Background(face)
            .Gap(12f)
            .Padding(36f, 0f)
            .Height(ButtonHeight)
            .MinSize(340f)
            .Hug()
            .OnClick(onClick);

    /// <summary>The buttons at the foot of a dialog, the gold one last.</summary>
    public static Node Buttons(params ReadOnlySpan<Node?> buttons) => Ui.Row(buttons).Name("Buttons").Gap(40f);

    public static Node IconButton(string name, string glyph, Action onClick, PlateStyle? face = null) =>
        Ui.Plate(face ?? Plates.Card, Icon(glyph, 64f)).Name(name).Size(TapTarget).OnClick(onClick);

    public static Node CloseButton(Action onClick) =>
        IconButton("btn_close", "close", onClick, Plates.Red with { Radius = PlateStyle.Pill });

    public static Node BackButton(Action onClick) =>
        IconButton("btn_back", "back", onClick, Plates.Blue).Size(150f, 116f);

    /// <summary>Tabs of equal width, of which the first starts chosen.</summary>
    public static Node Tabs(Action<int> onChosen, params string[] terms) =>
        TabRow(Ui.Repeat(terms.Length, index => Tab(terms[index], index, onChosen))).Name("Tabs");

    /// <summary>
    /// A strip of tabs too long for the window: it scrolls sideways between arrows that show what lies past, and a tap
    /// on an arrow brings in the next tab on its side.
    /// </summary>
    public static Node SidewaysTabs(Node row, out ScrollView scroll)
    {
        var cues = new ScrollCues();
        var strip = Ui.Row(
                ScrollArrow("btn_tabs_previous", "previous", () => cues.Step(-1), out SceneObject before),
                Ui.ScrollSideways(out scroll, row).Grow(),
                ScrollArrow("btn_tabs_next", "next", () => cues.Step(1), out SceneObject after)
            )
            .With(cues);
        (cues.Scroll, cues.Start, cues.End) = (scroll, before, after);
        return strip;
    }

    /// <summary>The arrow's whole column answers a tap, so that a finger need not find the glyph.</summary>
    static Node ScrollArrow(string name, string glyph, Action onClick, out SceneObject arrow) =>
        Ui.Stack(
                Ui.Stack(Icon(glyph, 44f).At(Anchor.Center).PassThrough())
                    .Name(name)
                    .Background(Plates.Clear)
                    .Stretch()
                    .OnClick(onClick)
                    .Bind(out arrow)
            )
            .Width(44f);

    /// <summary>The well that holds a row of tabs, only one of which is on at a time.</summary>
    public static Node TabRow(params ReadOnlySpan<Node?> tabs) =>
        Ui.Row(tabs).Gap(10f).Padding(10f).Background(Plates.Well).ToggleGroup().With<EvenLabels>();

    public static Node Checkbox(string term, out Toggle toggle) =>
        Ui.Row(
                Ui.Plate(
                        Plates.Well with
                        {
                            Radius = 18f,
                            Outline = new(Palette.Muted, 4f),
                        },
                        Icon("check", 84f).Offset(6f, 6f).Bind(out SceneObject tick).Hidden().Float()
                    )
                    .Size(72f),
                Label(term).FontSize(38f)
            )
            .Name(term)
            .Gap(20f)
            .Height(TapTarget)
            .Hug()
            .Background(Plates.Clear)
            .With(out toggle, toggle => toggle.OnLook = tick);

    public static Node Switch(string name, out Toggle toggle) =>
        Ui.Toggle(
                name,
                SwitchLook(Plates.Groove, Anchor.Left).Name("Off"),
                SwitchLook(Plates.Green.Round(), Anchor.Right).Name("On")
            )
            .Size(170f, 96f)
            .Bind(out toggle);

    public static Node Slider(out Slider slider) =>
        Ui.Slider(
            out slider,
            Ui.Plate(Plates.Clear, Ui.Plate(Plates.Groove).Height(40f)).Padding(24f, 34f).Height(96f),
            Ui.Plate(Plates.Blue.Round(outlined: false)),
            Ui.Plate(Plates.Gold.Round()).Size(76f)
        );

    /// <summary>A progress bar, green unless given another face.</summary>
    public static Node Bar(out Slider bar, PlateStyle? face = null) =>
        Ui.Bar(
            out bar,
            Ui.Plate(Plates.Groove).Padding(6f).Height(44f),
            Ui.Plate((face ?? Plates.Green).Round(outlined: false))
        );

    public static Node Input(
        out TextInput input,
        string? placeholderTerm,
        TextInputKind kind = TextInputKind.Line,
        int limit = 0
    ) =>
        Ui.TextInput(
                out input,
                Lettering.Body with
                {
                    Color = Color.White,
                },
                placeholderTerm is null ? null : Caption(placeholderTerm).Tint(Palette.Muted with { A = 0.6f }),
                kind,
                limit
            )
            .Background(Plates.Well with { Outline = new(Palette.Panel, 4f) })
            .Padding(30f);

    static Node Tab(string term, int index, Action<int> onChosen) =>
        Ui.Toggle(
                term,
                Ui.Plate(Plates.Card with { Radius = 22f }),
                Ui.Plate(Plates.Violet with { Radius = 22f, Shadow = default }),
                Label(term).FontSize(36f).Stretch(12f)
            )
            .Size(0f, TapTarget)
            .Grow()
            .On(index == 0)
            .OnToggle(on =>
            {
                if (on)
                    onChosen(index);
            });

    static Node SwitchLook(PlateStyle track, Anchor knob) =>
        Ui.Plate(track, Ui.Plate(Plates.Paper.Round()).Size(68f).At(knob)).Padding(8f).Height(84f);

    /// <summary>The chat bar's emote button, which opens its picker when on.</summary>
    public static Node EmoteToggle(Action<bool> onToggle) =>
        Ui.Toggle(
                "toggle_emote",
                Ui.Plate(Plates.Card, Ui.Image("Sprites/Chat/chat_emo_1").Size(72f)),
                Ui.Plate(Plates.Violet, Ui.Image("Sprites/Chat/chat_emo_1").Size(72f))
            )
            .Size(104f)
            .OnToggle(onToggle);
}
