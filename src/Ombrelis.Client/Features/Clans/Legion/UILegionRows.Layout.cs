/*
 * Lays out the legion war's row views: rewards, group standings, matches, pairings, bracket seats,
 * registration candidates and clan panels. Each Layout builds a node tree and stores the controls
 * that change in fields, which the view's LoadUI then fills with data. Layout therefore has to run
 * before LoadUI. Controls that depend on the data start hidden and are shown by LoadUI, or by Mark
 * for a bracket win.
 */
using Ombrelis.Features.PvP;

namespace Ombrelis.Features.Clans;

public sealed partial class UILegionRewardRow
{
    Text txtTop = null!;
    ItemGrid itemShare = null!;
    ItemGrid itemGems = null!;

    /// <summary>
    /// The gems strip has a fixed width and the share strip takes what is left, so a long list of
    /// items gets the room.
    /// </summary>
    protected override Node Layout() =>
        Ui.Column(
                Skin.Label(out txtTop).Align(Anchor.Left),
                Ui.Row(Skin.ItemStrip(out itemShare, 104f).Grow(), Skin.ItemStrip(out itemGems, 104f).Width(150f))
                    .Gap(10f)
            )
            .Gap(6f)
            .Padding(12f)
            .Background(Plates.Card)
            .Name("UILegionRewardRow");
}

public sealed partial class UILegionGroupRow
{
    /// <summary>
    /// Created inside Layout with its look already set, so the field and the tree hold the same
    /// instance; the match and pairing rows do likewise.
    /// </summary>
    UILeaderboardComp info = null!;
    Text txtWins = null!;
    Text txtLosses = null!;

    protected override Node Layout() =>
        Ui.Row(
                Ui.View(info = new UILeaderboardComp { look = RowLook.Clan }).Grow(),
                Count("UI_LEGION_WAR_WON", out txtWins),
                Count("UI_LEGION_WAR_LOST", out txtLosses),
                Skin.IconButton("btn_legion_clan", "bookmark", OnClicked)
            )
            .Gap(10f)
            .Padding(8f)
            .Background(Plates.Paper)
            .Name("UILegionGroupRow");

    /// <summary>
    /// A caption above its figure, at a fixed width so that wins and losses line up from row to
    /// row.
    /// </summary>
    static Node Count(string term, out Text count) =>
        Ui.Column(Skin.Caption(term), Skin.Heading(out count)).Gap(2f).Width(96f);
}

public sealed partial class UILegionMatchRow
{
    /// <summary>
    /// Holds clanA only when the match result is WIN; for any other result LoadUI puts clanB here
    /// and clanA in loser. The crown in the layout belongs to this place, so it needs no switching.
    /// </summary>
    UILeaderboardComp winner = null!;
    UILeaderboardComp loser = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Stack(
                    Ui.View(winner = new UILeaderboardComp { look = RowLook.Clan }),
                    Skin.Icon("crown", 44f).At(Anchor.TopRight, -6f, -10f)
                ),
                Skin.Heading("UI_VERSUS"),
                Ui.View(loser = new UILeaderboardComp { look = RowLook.Clan })
            )
            .Gap(6f)
            .Padding(10f)
            .Background(Plates.Card)
            .Name("UILegionMatchRow");
}

public sealed partial class UILegionPairingRow
{
    /// <summary>
    /// The pair keeps the order LoadUI is given, with no winner marked, unlike UILegionMatchRow.
    /// </summary>
    UILeaderboardComp clanA = null!;
    UILeaderboardComp clanB = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.View(clanA = new UILeaderboardComp { look = RowLook.Clan }),
                Skin.Heading("UI_VERSUS"),
                Ui.View(clanB = new UILeaderboardComp { look = RowLook.Clan })
            )
            .Gap(6f)
            .Padding(8f)
            .Background(Plates.Paper)
            .Name("UILegionPairingRow");
}

public sealed partial class UILegionBracketSlot
{
    Image imgBadge = null!;
    Text txtName = null!;
    Text txtLevel = null!;
    /// <summary>
    /// Shown or hidden by Mark alone. LoadUI does not reset it, so a slot that is reused for
    /// another clan needs a Mark call too.
    /// </summary>
    SceneObject winMark = null!;
    /// <summary>
    /// Stays hidden until LoadUI gets a round of 0 or more; a round of -1 hides it again, and
    /// OnClicked ignores such a round as well.
    /// </summary>
    SceneObject btnLog = null!;

    protected override Node Layout() =>
        Ui.Row(
                Ui.Image(out imgBadge).Size(56f),
                Ui.Column(
                        Ui.Text(out txtName, Lettering.Small).Verbatim().Align(Anchor.Left),
                        Ui.Row(Skin.Icon("upgrade", 28f), Ui.Text(out txtLevel, Lettering.Small))
                            .Gap(4f)
                            .Hug()
                            .Align(Anchor.Left)
                    )
                    .Grow(),
                Skin.Icon("check", 40f).Bind(out winMark).Hidden(),
                Ui.Button("btn_legion_slot_log", OnClicked, Skin.Icon("bookmark", 40f)).Bind(out btnLog).Hidden()
            )
            .Gap(6f)
            .Padding(6f)
            .Height(84f)
            .Background(Plates.Card)
            .Name("UILegionBracketSlot");
}

public sealed partial class UILegionCandidateRow
{
    Ombrelis.Features.PvP.UIPlayerInfoComp playerComp = null!;
    /// <summary>
    /// Filled by BindInto as Layout runs, five slots in display order. It is empty before that, and
    /// a second run of Layout on the same view would add five more.
    /// </summary>
    readonly List<HeroTierComp> heroContent = [];
    /// <summary>
    /// Hidden at first; LoadUI changes it only when joined is not null.
    /// </summary>
    SceneObject registeredGO = null!;
    /// <summary>
    /// A Plate, because LoadUI swaps its whole style between ChooseFace and RemoveFace. It starts
    /// with ChooseFace and hidden, and appears when canChoose is true.
    /// </summary>
    Plate btnChoose = null!;
    Text txtChoose = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Row(
                        Ui.View(out playerComp).Grow(),
                        Ui.Row(Skin.Icon("check", 44f), Skin.Label("UI_LEGION_WAR_REGISTERED"))
                            .Gap(6f)
                            .Bind(out registeredGO)
                            .Hidden(),
                        Ui.Plate(ChooseFace, Ui.Text(out txtChoose, Lettering.Label))
                            .Name("btn_legion_choose")
                            .Padding(36f, 0f)
                            .Height(124f)
                            .MinSize(300f)
                            .Hug()
                            .OnClick(OnClicked)
                            .Bind(out btnChoose)
                            .Hidden()
                    )
                    .Gap(12f),
                Ui.Row(Ui.Repeat(5, _ => Ui.View(out HeroTierComp slot).Size(118f).BindInto(heroContent))).Gap(10f)
            )
            .Gap(8f)
            .Padding(12f)
            .Background(Plates.Card)
            .Name("UILegionCandidateRow");
}

public sealed partial class UILegionClanPanel
{
    Image imgBadge = null!;
    Text txtName = null!;
    Text txtLevel = null!;
    /// <summary>
    /// Shows the same two numbers that set the slider: with 7 bases standing of 10 placed, the text
    /// reads 7/10 and the bar takes their ratio.
    /// </summary>
    Text txtBases = null!;
    Slider slider = null!;
    Text txtPoint = null!;
    /// <summary>
    /// Attacks left are counted against the number of bases placed, so 4 attacks with 10 bases
    /// reads 4/10.
    /// </summary>
    Text txtAttacks = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Row(
                        Ui.Image(out imgBadge).Size(90f),
                        Ui.Column(
                                Ui.Text(out txtName, Lettering.Label).Verbatim().Align(Anchor.Left),
                                Ui.Text(out txtLevel, Lettering.Small).Align(Anchor.Left)
                            )
                            .Grow()
                    )
                    .Gap(10f),
                Ui.Row(Skin.Icon("stone", 36f), Ui.Text(out txtBases, Lettering.Small), Skin.Bar(out slider).Grow())
                    .Gap(6f),
                Ui.Row(
                        Skin.Icon("crown", 36f),
                        Ui.Text(out txtPoint, Lettering.Small),
                        Skin.Icon("broken_sword", 36f),
                        Ui.Text(out txtAttacks, Lettering.Small)
                    )
                    .Gap(8f)
            )
            .Gap(6f)
            .Padding(12f)
            .Background(Plates.Card)
            .Name("UILegionClanPanel");
}
