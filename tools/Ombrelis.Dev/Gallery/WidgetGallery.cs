/*
 * Builds one canvas that sets plates, texts, buttons, toggles, gauges, inputs and card lists side
 * by side for trying out. Layout composes it from helper methods, which bind the status, dial,
 * slider, strip and cards fields while they describe the tree. OnCreate works on those bound
 * fields, so it needs the layout to be built first. The handlers attached along the way end in
 * Report, which writes to the status line.
 */
using static Ombrelis.Dev.Gallery.GalleryLook;

namespace Ombrelis.Dev.Gallery;

/// <summary>Every kind of widget on one screen, each reporting what was done to it.</summary>
sealed class WidgetGallery : View
{
    /// <summary>
    /// Layout and its helpers fill the five widget fields; null! only quiets the null check, so a
    /// widget left unbound would fail at its first use.
    /// </summary>
    Text status = null!;
    Plate dial = null!;
    Slider slider = null!;
    RowList<GalleryCard> strip = null!;
    RowList<GalleryCard> cards = null!;
    int taps;

    protected override void OnCreate()
    {
        // Range takes a start and a count: the strip gets 101 to 112 and the grid 1 to 40. The two
        // do not overlap, so the number in a report tells which list was touched.
        strip.Show(Enumerable.Range(101, 12), ShowCard);
        cards.Show(Enumerable.Range(1, 40), ShowCard);
        // Starts the slider at the dial's 0.65, set in Gauges. A set that notified would run Slide
        // and replace "Try anything" with "Slid to 65" before anyone had touched the screen.
        slider.SetWithoutNotify(dial.FillAmount);
    }

    protected override Node Layout() =>
        Ui.Canvas(
            "Gallery",
            0,
            Ui.Plate(Night),
            Ui.Column(
                    Ui.Text("Widgets", Title),
                    Ui.Text(out status, Note).Height(44f).Set<Text>(text => text.Value = "Try anything"),
                    Prose(),
                    Buttons(),
                    Tabs("Heroes", "Items", "Runes"),
                    Gauges(),
                    Fields(),
                    Lists().Grow()
                )
                .Padding(40f, 30f)
                .Gap(22f)
        );

    static Node Prose() =>
        Ui.Plate(
                Paper,
                Ui.Text(
                    "A paragraph wraps and its paper grows with it. It may be <b>bold</b>, <i>slanted</i>, "
                        + "<color=#c42b43>coloured</color> or <size=130%>larger</size> in places.",
                    Body
                )
            )
            .Padding(36f, 24f);

    /// <summary>
    /// The locked button has a handler like the others, so a lock that let a press through would
    /// show as "Unlocked" in the status line.
    /// </summary>
    Node Buttons() =>
        Ui.Row(
                Button("Count", Gold, () => Report($"Counted {++taps}")).OnLongPress(() => Report("Held")).Grow(),
                Button("A long label shrinks", Blue, () => Report("Shrunk")).NoWrap().Grow(),
                Button("Locked", Green, () => Report("Unlocked"))
                    .Set<Button>(button => button.Interactable = false)
                    .Grow()
            )
            .Gap(24f);

    Node Tabs(params string[] names) =>
        Ui.Row(Ui.Each(names, Tab)).Background(Well).Padding(10f).Height(100f).ToggleGroup().On();

    Node Tab(string name) =>
        Ui.Toggle(name, off: null, on: Ui.Plate(Violet), Ui.Text(name, Label))
            .OnToggle(on => Report($"{name} {(on ? "on" : "off")}"))
            .Grow()
            .Fill();

    Node Gauges() =>
        Ui.Row(
                Ui.Slider(
                        out slider,
                        Ui.Plate(Slim(Well) with { Fill = Color.Rgb(0x3a3370) }),
                        Ui.Plate(Slim(Gold)),
                        Knob()
                    )
                    .Height(32f)
                    .OnSlide(Slide)
                    .Grow(),
                Ui.Plate(Slim(Well), Ui.Plate(Slim(Red)).Filled(FillMethod.Clockwise, 0.65f).Bind(out dial))
                    .Padding(8f)
                    .Size(100f),
                Ui.Image(Gem).Size(90f),
                Ui.Image(Gem).Size(90f).Set<Image>(image => image.Grey = true),
                Ui.Stack(Ui.Plate(Violet).Stretch(-10f), Ui.Image(Star).Stretch(6f)).Clip(PlateStyle.Pill).Size(90f)
            )
            .Gap(30f);

    static Node Knob() => Ui.Plate(Gold with { IsEllipse = true }).Name("Knob").Size(64f);

    Node Fields() => Ui.Row(Field("Your name", TextInputKind.Line), Field("Password", TextInputKind.Password)).Gap(24f);

    /// <summary>
    /// The submit handler reports the length and not the text, which keeps a password off the
    /// status line. The input itself is discarded because nothing reads it later.
    /// </summary>
    Node Field(string hint, TextInputKind kind) =>
        Ui.TextInput(out _, Body, Ui.Text(hint, Body).Alpha(0.5f), kind, limit: 40)
            .Background(Paper)
            .Padding(28f, 22f)
            .OnSubmit(text => Report($"Entered {text.Length} characters"))
            .Grow();

    /// <summary>
    /// Nests a sideways scroll inside the main one, to try both together. The strip names its row
    /// view and size outright, while the grid sets its cells' size and takes the card type from the
    /// cards field.
    /// </summary>
    Node Lists() =>
        Ui.Plate(
                Panel,
                Ui.Column(
                    Ui.Scroll(
                            Ui.Column(
                                    Ui.ScrollSideways(
                                            Ui.Row()
                                                .Rows(out strip, Ui.View<GalleryCard>().Size(150f, 190f))
                                                .Gap(18f)
                                                .Padding(12f)
                                        )
                                        .Name("Strip"),
                                    Ui.Grid(5).Cells(0f, 210f).Gap(18f).Padding(12f).Rows(out cards)
                                )
                                .Gap(12f)
                        )
                        .Name("Cards")
                        .Grow()
                        .PeeksAtPieces()
                )
            )
            .Padding(24f);

    void ShowCard(GalleryCard card, int number) => card.Show(number, picked => Report($"Picked card {picked}"));

    /// <summary>
    /// Takes the value as a fraction: 0.5 half fills the dial and reads "Slid to 50", rounded to a
    /// whole number.
    /// </summary>
    void Slide(float value)
    {
        dial.FillAmount = value;
        Report($"Slid to {value * 100f:0}");
    }

    /// <summary>
    /// Replaces the previous report, so when one action reports twice only the later text stays.
    /// </summary>
    void Report(string what) => status.Value = what;
}
