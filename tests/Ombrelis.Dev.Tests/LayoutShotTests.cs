/*
 * Draws small made-up screens and checks which of them the shot checks let through. Screens lists
 * each screen by a sentence and whether it should pass; the theory hands the sentence to a Sample,
 * whose switches in Layout, Bars and Above turn it into widgets on up to three canvases. The
 * theory learns only pass or fail through DrawnSample, while the separate fact builds and poses a
 * Sample itself to read the wording of the fault. The sentence is the only link between a case and
 * its widgets, so it must be spelled alike in both places.
 */
using Ombrelis.Assets;
using Ombrelis.Battle;
using Ombrelis.Dev.Shots;
using Ombrelis.Engine;
using Ombrelis.UI;

namespace Ombrelis.Dev.Tests;

/// <summary>What fails a screen's shot in how its widgets lie, and the layouts meant to pass.</summary>
public sealed class LayoutShotTests
{
    /// <summary>
    /// Shared by the samples' texts. Challenger enlarges it to 48 for its title, so that the title
    /// stands above the 40 of the name below it.
    /// </summary>
    static readonly TextStyle lettering = new(40f, Color.White);
    /// <summary>
    /// A solid fill. The see-through notice takes this style and lowers only its alpha to 0.3, so
    /// the two notice cases differ in nothing but what shows through.
    /// </summary>
    static readonly PlateStyle card = new(Color.Rgb(0x3a3370));
    /// <summary>
    /// Also the face of the plates that Button makes, not only of the badges on cards.
    /// </summary>
    static readonly PlateStyle badge = new(Color.Rgb(0xff5d6c));

    /// <summary>
    /// The text is both the name of the case and the key of the switches in Sample. A new case
    /// needs a row here and an arm in at least one of those switches; without an arm it draws an
    /// empty screen and does not throw. Several rows are near twins that pin a limit from both
    /// sides: a list showing 2.5 rows passes and one showing 3 fails, a shade of alpha 0.9 over
    /// buttons passes and one of 0.6 fails. Change such a pair together, or the limit is no longer
    /// tested.
    /// </summary>
    public static TheoryData<string, bool> Screens =>
        new()
        {
            { "two texts apart", true },
            { "two texts on one another", false },
            { "a picture over a text", false },
            { "two units' bars meeting over the board", true },
            { "a picture over a unit's bar", false },
            { "a text on its own card", true },
            { "a text spilling out of its card", false },
            { "a badge over its card's corner", true },
            { "a badge hanging far out of its card", false },
            { "a text under the bottom bar", false },
            { "a text off the screen", false },
            { "a strip clipping a text's letters away at the screen's edge", true },
            { "a panel laid over part of a text", true },
            { "a panel cutting off a text where it does not scroll", false },
            { "a list that scrolls to rows it shows nothing of", false },
            { "a list whose next row peeks past its edge", true },
            { "a list of sections whose next row peeks past its edge", true },
            { "a list of sections whose rows end at its edge", false },
            { "a list of sections, the next peeking as a whole", true },
            { "a list of sections, the next one's first row peeking", true },
            { "clouds running on past the screen's sides over a map that scrolls up and down", true },
            { "a button cut off at the screen's side by a map that scrolls up and down", false },
            { "a picture cut off at the side of a list narrower than the screen", false },
            { "a notice on a see-through strip over another canvas's button", false },
            { "a notice on a solid strip over another canvas's button", true },
            { "a caption over buttons that a shade only dims", false },
            { "a caption over buttons that a dark shade hides", true },
            { "large figures written two ways on one screen", false },
            { "large figures written short on one screen", true },
            { "a short figure beside a small one in full", true },
            { "a notice that lets taps through across another canvas's button", false },
            { "a picture that lets taps through over another canvas's button", true },
            { "a row of stars and buttons wider than its panel", false },
            { "a row of stars and buttons that fits its panel", true },
            { "a row longer than its strip, which scrolls sideways", true },
            { "a carousel's next page peeking in at the screen's side", true },
            { "a card with its result but no name or avatar beside a full one", false },
            { "two cards, each with its name and avatar", true },
            { "an empty place beside a full card", true },
            { "a notice without avatar or name among the rows of a list", true },
            { "a titled panel laid over buttons without a ribbon", false },
            { "a titled panel laid over buttons under its ribbon", true },
            { "a titled card among the buttons", true },
            { "a titled panel hiding the buttons it lies over", true },
            { "a step's titled panel over the buttons of a screen that wears a ribbon", true },
            { "a stand-in picture", false },
            { "a picture of its own", true },
        };

    /// <summary>
    /// The drawing is only 108 by 192, while the sizes in Sample are given for a screen 1080 wide.
    /// A passing case must pass all the shot's checks, not only the one its name hints at, so keep
    /// the screens free of other faults.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void AShotFailsOnAFaultOfItsLayoutAndPassesWhatIsMeant(string screen, bool passes)
    {
        Assert.Equal(passes, DrawnSample.Passes(new Sample(screen)));
    }

    /// <summary>
    /// Calls ScreenLayout.CutOff directly, since the theory sees only a bool and could not tell a
    /// wrong distance from a right one.
    /// </summary>
    [Fact]
    public void AListScrolledToItsFootSaysHowFarPastItsEdgeTheRowsItHidesLie()
    {
        // Filled inside the sandbox and asserted after it has closed.
        List<string> faults = [];
        Sandbox.Run(
            host =>
            {
                Sample list = new("a list scrolled to its foot, its rows ending at its edge");
                // Has to come before Pose, because Layout sets the list that Pose scrolls.
                list.Build();
                list.Pose(host);
                faults.AddRange(ScreenLayout.CutOff());
            },
            residents: 0
        );
        var fault = Assert.Single(faults);
        // Six rows of 100 in a list 300 tall leave three rows hidden above when it stands at its
        // foot. The lowest hidden row ends just where the list begins, hence a distance of 0.
        // Single also makes sure that this list is reported once.
        Assert.Contains("the nearest piece it leaves out lies 0 past its edge", fault);
    }

    /// <summary>
    /// One screen of the tests, picked by its sentence. Build lays the canvases and Pose then moves
    /// the list, if the screen has one to move.
    /// </summary>
    sealed class Sample(string screen) : Shot
    {
        /// <summary>
        /// Set only by the arm of the list scrolled to its foot; in the other cases it stays null.
        /// </summary>
        ScrollView list = null!;

        public override void Pose(HeadlessHost host)
        {
            base.Pose(host);
            // Screens without such a list need no further posing and stop here.
            if (!list.IsAlive())
                return;
            // 0 is the foot of the list, so the rows it hides lie above its top edge instead of
            // below.
            list.VerticalPosition = 0f;
            // Lets the host run on, so that the scrolled position is in place before the layout is
            // measured.
            host.Wait(0.2f);
        }

        public override void Build()
        {
            // The base canvas is built even when Layout has nothing for the screen, as with the
            // two units' bars, whose widgets come from Bars alone. Calling Layout also fills the
            // avatars that are set further down.
            Ui.Canvas("Sample", 0, Ui.Stack(Layout())).Build();
            // The StatusCompManager makes this a canvas of unit bars, as in a battle. It is built
            // only for the screens that have bars, so the others are not judged with an empty one.
            if (Bars() is { Length: > 0 } bars)
                Ui.Canvas("Bars", 1, bars).With<StatusCompManager>().Build();
            // Order 2 puts this canvas over both the sample's own and the bars, so its widgets
            // really cover the button that Layout puts in the middle.
            if (Above() is { Length: > 0 } above)
            {
                var layer = Ui.Stack(above).Stretch();
                // The choice hangs on the words "lets taps through" in the case's name, so
                // rewording such a case changes what is built. Letting taps through does not
                // excuse a notice with text across a button, which must fail, but it does excuse a
                // bare picture.
                Ui.Canvas("Above", 2, screen.Contains("lets taps through") ? layer.PassThrough() : layer).Build();
            }
            // Done once the canvases stand. Each avatar is rendered first and only then shown or
            // hidden, so a side without one keeps the same build as its neighbour and differs only
            // in its face being switched off.
            foreach (var (avatar, shown) in avatars)
            {
                avatar.RenderUserAvatar(3);
                avatar.SetActive(shown);
            }
        }

        /// <summary>
        /// Side adds to it while Layout runs, and Build reads it afterwards.
        /// </summary>
        readonly List<(AvatarComp Avatar, bool Shown)> avatars = [];

        /// <summary>What another canvas lays over a button of the sample's own.</summary>
        Node[] Above() =>
            screen switch
            {
                "a notice on a see-through strip over another canvas's button" =>
                [
                    Ui.Plate(card with { Fill = card.Fill with { A = 0.3f } }, Word("Refused", 0f, 0f))
                        .Size(600f, 120f)
                        .At(Anchor.Center),
                ],
                "a notice on a solid strip over another canvas's button" =>
                [
                    Ui.Plate(card, Word("Refused", 0f, 0f)).Size(600f, 120f).At(Anchor.Center),
                ],
                "a caption over buttons that a shade only dims" =>
                [
                    Ui.Plate(new(Color.Black with { A = 0.6f })).Stretch(),
                    Word("Tap to close", 0f, 0f),
                ],
                "a caption over buttons that a dark shade hides" =>
                [
                    Ui.Plate(new(Color.Black with { A = 0.9f })).Stretch(),
                    Word("Tap to close", 0f, 0f),
                ],
                "a notice that lets taps through across another canvas's button" =>
                [
                    Ui.Plate(card, Word("Refused", 0f, 0f)).Size(600f, 120f).At(Anchor.Center),
                ],
                "a picture that lets taps through over another canvas's button" =>
                [
                    Ui.Image(Ability("KnightElderTreeAbility2")).Size(150f).At(Anchor.Center),
                ],
                _ => [],
            };

        /// <summary>The bars over units on the board, each the bar canvas's own child, as a battle spawns them.</summary>
        Node[] Bars() =>
            screen switch
            {
                "two units' bars meeting over the board" =>
                [
                    Bar(Word("Lv.243", 0f, 0f)),
                    Bar(Ui.Image(Ability("KnightElderTreeAbility2")).Size(60f).At(Anchor.Center, 60f, 0f)),
                ],
                "a picture over a unit's bar" => [Bar(Word("Lv.243", 0f, 0f))],
                _ => [],
            };

        /// <summary>
        /// The list cases turn on where the edge falls. Six rows of 100 in a list of 250 leave the
        /// third row half shown, which hints at more; at 300 the edge falls between two rows and
        /// nothing hints at the three below. With two sections of 600 each, 650 shows half of the
        /// second one's first row. At 800 the edge again falls between rows, yet the second section
        /// as a whole is cut, and that is enough. At 300 only the first section is in view, so the
        /// case fails. Cases that differ only in Above share one button here.
        /// </summary>
        Node[] Layout() =>
            screen switch
            {
                "two texts apart" => [Word("Left", -200f, 0f), Word("Right", 200f, 0f)],
                "two texts on one another" => [Word("Left", 0f, 0f), Word("Right", 40f, 10f)],
                "a picture over a text" =>
                [
                    Word("Strength", 0f, 0f),
                    Ui.Image(Ability("KnightElderTreeAbility2")).Size(60f).At(Anchor.Center, 60f, 0f),
                ],
                "a picture over a unit's bar" =>
                [
                    Ui.Image(Ability("KnightElderTreeAbility2")).Size(60f).At(Anchor.Center, 60f, 0f),
                ],
                "a text on its own card" => [Ui.Plate(card, Word("Inside", 0f, 0f)).Size(500f, 200f).At(Anchor.Center)],
                "a text spilling out of its card" =>
                [
                    Ui.Plate(card, Word("Outside", 0f, 0f).At(Anchor.Right, 120f, 0f))
                        .Size(500f, 200f)
                        .At(Anchor.Center),
                ],
                "a badge over its card's corner" =>
                [
                    Ui.Plate(card, Ui.Plate(badge).Size(60f).At(Anchor.TopRight, 20f, 20f))
                        .Size(500f, 200f)
                        .At(Anchor.Center),
                ],
                "a badge hanging far out of its card" =>
                [
                    Ui.Plate(card, Ui.Plate(badge).Size(60f).At(Anchor.Right, 50f, 0f))
                        .Size(500f, 200f)
                        .At(Anchor.Center),
                ],
                "a text under the bottom bar" =>
                [
                    Word("Last tier", 0f, 0f).At(Anchor.Bottom, 0f, 150f),
                    Ui.Plate(card).Size(1080f, 170f).At(Anchor.Bottom),
                ],
                "a text off the screen" => [Word("Beyond", 0f, 0f).At(Anchor.Right, 80f, 0f)],
                "a strip clipping a text's letters away at the screen's edge" =>
                [
                    Ui.Stack(Word("30", 0f, 0f).At(Anchor.Right, 230f, 0f))
                        .Clip()
                        .Size(400f, 100f)
                        .At(Anchor.Right, -40f, 0f),
                ],
                "a panel laid over part of a text" =>
                [
                    Word("Defence", 0f, 0f),
                    Ui.Plate(card, Word("Tooltip", 0f, 0f)).Size(600f, 300f).At(Anchor.Center, 0f, -160f),
                ],
                "a panel cutting off a text where it does not scroll" =>
                [
                    Ui.Stack(Word("Reward", 0f, 0f).At(Anchor.Bottom, 0f, -30f))
                        .Clip()
                        .Size(400f, 100f)
                        .At(Anchor.Center),
                ],
                "a list that scrolls to rows it shows nothing of" => [List(rowsShown: 3f)],
                "a list whose next row peeks past its edge" => [List(rowsShown: 2.5f)],
                "a list of sections whose next row peeks past its edge" => [Sections(rowsShown: 2.5f)],
                "a list of sections whose rows end at its edge" => [Sections(rowsShown: 3f)],
                "a list of sections, the next peeking as a whole" => [Sections(rowsShown: 8f)],
                "a list of sections, the next one's first row peeking" => [Sections(rowsShown: 6.5f)],
                "a list scrolled to its foot, its rows ending at its edge" =>
                [
                    Ui.Scroll(
                            out list,
                            Ui.Column([.. Enumerable.Range(1, 6).Select(row => Ui.Plate(card).Size(500f, 100f))])
                        )
                        .Size(500f, 300f)
                        .At(Anchor.Center),
                ],
                "clouds running on past the screen's sides over a map that scrolls up and down" =>
                [
                    Map(
                        Ui.Image(Ability("KnightElderTreeAbility2")).Size(700f, 300f).At(Anchor.Left, -150f, 0f),
                        Ui.Image(Ability("KnightElderTreeAbility2")).Size(700f, 300f).At(Anchor.Right, 150f, 0f)
                    ),
                ],
                "a button cut off at the screen's side by a map that scrolls up and down" =>
                [
                    Map(Ui.Plate(card).Size(400f, 150f).At(Anchor.Right, 150f, 0f).OnClick(() => { })),
                ],
                "a picture cut off at the side of a list narrower than the screen" =>
                [
                    Ui.Scroll(
                            Ui.Stack(Ui.Image(Ability("KnightElderTreeAbility2")).Size(300f).At(Anchor.Right, 150f, 0f))
                                .Height(1500f)
                        )
                        .Size(600f, 800f)
                        .At(Anchor.Center),
                ],
                "a row of stars and buttons wider than its panel" => [IconRow(buttons: 6)],
                "a row of stars and buttons that fits its panel" => [IconRow(buttons: 3)],
                "a row longer than its strip, which scrolls sideways" =>
                [
                    Ui.ScrollSideways(Ui.Row(Ui.Repeat(10, _ => Button(150f))).Gap(16f))
                        .Size(720f, 200f)
                        .At(Anchor.Center),
                ],
                "a carousel's next page peeking in at the screen's side" =>
                [
                    Ui.Row(Ui.Repeat(3, _ => Button(150f))).Gap(16f).Width(500f).At(Anchor.Right, 300f, 0f),
                ],
                "a card with its result but no name or avatar beside a full one" =>
                [
                    Sides(Side("Wren", "Victory", avatar: true), Side("", "Defeat", avatar: false)),
                ],
                "two cards, each with its name and avatar" =>
                [
                    Sides(Side("Wren", "Victory", avatar: true), Side("Snik", "Defeat", avatar: true)),
                ],
                "an empty place beside a full card" =>
                [
                    Sides(Side("Wren", "Victory", avatar: true), Side("", "", avatar: false)),
                ],
                "a notice without avatar or name among the rows of a list" =>
                [
                    Ui.Scroll(
                            Ui.Column(Side("Wren", "Victory", avatar: true), Side("", "Oswin joined.", avatar: false))
                                .Gap(20f)
                        )
                        .Size(400f, 700f)
                        .At(Anchor.Center),
                ],
                "a titled panel laid over buttons without a ribbon" =>
                [
                    Buttons().At(Anchor.Center),
                    Challenger(ribbon: false).At(Anchor.Center),
                ],
                "a titled panel laid over buttons under its ribbon" =>
                [
                    Buttons().At(Anchor.Center),
                    Challenger(ribbon: true).At(Anchor.Center),
                ],
                "a step's titled panel over the buttons of a screen that wears a ribbon" =>
                [
                    Skin.Ribbon(Ui.Text("Ascension", lettering)).Width(840f).At(Anchor.Top, 0f, 40f),
                    Buttons().At(Anchor.Center),
                    Challenger(ribbon: false).At(Anchor.Center),
                ],
                "a titled panel hiding the buttons it lies over" =>
                [
                    Ui.Row(Ui.Repeat(3, _ => Button(200f))).Gap(40f).At(Anchor.Center),
                    Challenger(ribbon: false).At(Anchor.Center),
                ],
                "a titled card among the buttons" =>
                [
                    Ui.Column(Buttons(), Challenger(ribbon: false)).Gap(40f).At(Anchor.Center),
                ],
                "a notice on a see-through strip over another canvas's button"
                or "a notice on a solid strip over another canvas's button"
                or "a notice that lets taps through across another canvas's button"
                or "a picture that lets taps through over another canvas's button"
                or "a caption over buttons that a shade only dims"
                or "a caption over buttons that a dark shade hides" =>
                [
                    Ui.Plate(card).Size(400f, 150f).At(Anchor.Center).OnClick(() => { }),
                ],
                "large figures written two ways on one screen" => [Word("947K", -200f, 0f), Word("6000000", 200f, 0f)],
                "large figures written short on one screen" => [Word("947K", -200f, 0f), Word("6000K", 200f, 0f)],
                "a short figure beside a small one in full" => [Word("20K", -200f, 0f), Word("17500", 200f, 0f)],
                "a stand-in picture" => [Ui.Image(Ability("NoSuchAbility")).Size(150f).At(Anchor.Center)],
                "a picture of its own" => [Ui.Image(Ability("KnightElderTreeAbility2")).Size(150f).At(Anchor.Center)],
                _ => [],
            };

        /// <summary>
        /// A box of 240 by 60, centred on x and y. At -200 and 200 two such boxes leave 160 between
        /// them; at 0 and 40 they share 200 of their width. Some arms call At again to hang the
        /// text from another anchor, which is why they pass 0 and 0 here.
        /// </summary>
        static Node Word(string text, float x, float y) =>
            Ui.Text(text, lettering).Size(240f, 60f).At(Anchor.Center, x, y);

        /// <summary>
        /// Each bar's root stretches over the whole canvas, so the roots of two bars overlap
        /// entirely and only their contents can tell whether they meet. The level text and the
        /// picture do overlap, as in the failing case of a picture over a text, but they belong to
        /// two units and so must pass.
        /// </summary>
        static Node Bar(Node content) => Ui.Stack(content).Stretch();

        /// <summary>
        /// The empty handler is what makes the plate a button to the checks. The sides decide what
        /// fits. In IconRow the padding leaves 1020: five stars take 316, six buttons of 130 with
        /// their gaps 860, and the two gaps around the spacer 32, together 1208, which is too wide;
        /// with three buttons it is 770. Three buttons of 300 with gaps of 40 span 980 and stick
        /// out from behind the 940 of Challenger, while three of 200 span 680 and are hidden by it.
        /// </summary>
        static Node Button(float side) => Ui.Plate(badge).Size(side).OnClick(() => { });

        /// <summary>
        /// A panel as wide as the screen, its row leading with five stars and ending in the buttons, so that the screen's
        /// edge cuts what runs out of it.
        /// </summary>
        static Node IconRow(int buttons) =>
            Ui.Column(
                    Ui.Row(
                            Ui.Row(Ui.Repeat(5, _ => Ui.Image(Ability("KnightElderTreeAbility2")).Size(60f))).Gap(4f),
                            Ui.Spacer(),
                            Ui.Row(Ui.Repeat(buttons, _ => Button(130f))).Gap(16f)
                        )
                        .Gap(16f)
                )
                .Background(card)
                .Padding(30f)
                .Width(1080f)
                .At(Anchor.Center);

        /// <summary>Two sides of a fight, each a card of the same build.</summary>
        static Node Sides(Node player, Node enemy) => Ui.Row(player, enemy).Gap(60f).At(Anchor.Center);

        /// <summary>
        /// Builds the same card whatever is missing: an empty name or result still takes up its
        /// text box, and a missing avatar its 130. So two sides can be compared piece by piece. The
        /// avatar and the two texts, with gaps of 6, come to 262 before padding, within the card's
        /// 300. It is not static because it records the avatar in the sample's list.
        /// </summary>
        Node Side(string name, string result, bool avatar)
        {
            var side = Ui.Stack(
                    Ui.Plate(card),
                    Ui.Column(
                            Ui.View(out AvatarComp face).Size(130f),
                            Ui.Text(name, lettering).Size(300f, 60f),
                            Ui.Text(result, lettering).Size(300f, 60f)
                        )
                        .Gap(6f)
                        .Padding(10f, 16f)
                )
                .Size(380f, 300f);
            // Only noted here; Build renders the face and sets whether it shows.
            avatars.Add((face, avatar));
            return side;
        }

        /// <summary>A row of three buttons across the middle of the screen, wider than a dialog.</summary>
        static Node Buttons() => Ui.Row(Ui.Repeat(3, _ => Button(300f))).Gap(40f);

        /// <summary>A panel led by its title, as wide as a dialog's.</summary>
        static Node Challenger(bool ribbon) =>
            Ui.Column(
                    Ui.Text("Your challenger", lettering with { Size = 48f }).Size(600f, 70f),
                    Ui.Text("Maribel", lettering).Size(600f, 60f),
                    ribbon ? Skin.Ribbon(Ui.Text("Arena", lettering)).Width(840f).At(Anchor.Top, 0f, 74f) : null
                )
                .Background(card)
                .Padding(new(40f, 120f, 40f, 40f))
                .Gap(20f)
                .Width(940f);

        /// <summary>A board across the whole screen, twice as tall as it, with the pieces placed on it.</summary>
        static Node Map(params Node[] pieces) => Ui.Scroll(Ui.Stack(pieces).Height(3840f)).Stretch(0f);

        /// <summary>Six rows of 100 in a list as tall as the rows shown.</summary>
        static Node List(float rowsShown) =>
            Ui.Scroll(Ui.Column([.. Enumerable.Range(1, 6).Select(row => Ui.Plate(card).Size(500f, 100f))]))
                .Size(500f, rowsShown * 100f)
                .At(Anchor.Center);

        /// <summary>Two sections of six rows of 100 each, in a list as tall as the rows shown.</summary>
        static Node Sections(float rowsShown) =>
            Ui.Scroll(
                    Ui.Column(Ui.Repeat(2, section => Ui.Column(Ui.Repeat(6, row => Ui.Plate(card).Size(500f, 100f)))))
                )
                .Size(500f, rowsShown * 100f)
                .At(Anchor.Center);

        static Sprite? Ability(string name) => SpriteResource.Instance.GetAbilitySprite(name);
    }
}
