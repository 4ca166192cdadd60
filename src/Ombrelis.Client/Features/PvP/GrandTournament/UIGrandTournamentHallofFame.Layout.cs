/*
 * Lays out the hall of fame as one scrolling column of rows, and the row itself: rank badge,
 * avatar with division and level, then name and power rating. The fields are assigned when Layout
 * runs, so they can be filled only after that.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class UIGrandTournamentHallofFame
{
    public RowList<UIGrandTournamentHOFComp> content = null!;

    protected override Node Layout() =>
        Ui.Stack(Ui.Scroll(Ui.Column().Gap(10f).Rows(out content).Name("hall_of_fame")))
            .Name("UIGrandTournamentHallofFame");
}

public sealed partial class UIGrandTournamentHOFComp
{
    public Text txtDisplayName = null!;
    public Text txtLevel = null!;
    public Text txtPowerRating = null!;
    public Text txtRank = null!;
    public AvatarComp avatarComp = null!;
    public Image imgDivision = null!;
    public Image iconTop = null!;
    /// <summary>
    /// This and the three badges below are looked up on each read, so one that was null before the
    /// sprite resource existed can resolve later.
    /// </summary>
    public Sprite? sprTop1 => Badge("img_rank_1");
    public Sprite? sprTop2 => Badge("img_rank_2");
    public Sprite? sprTop3 => Badge("img_rank_3");
    public Sprite? sprTop => Badge("img_rank_slot");

    /// <summary>
    /// Gives null when there is no sprite resource instance, so users of the badges must accept
    /// null.
    /// </summary>
    static Sprite? Badge(string name) => SpriteResource.Instance.OrNull()?.GetSprite(name);

    /// <summary>
    /// The rank text shares a stack with its badge. The name column grows to take the width left by
    /// the two fixed stacks of 96 and 124.
    /// </summary>
    protected override Node Layout() =>
        Ui.Row(
                Ui.Stack(Ui.Image(out iconTop).Size(92f), Ui.Text(out txtRank, Lettering.Label).NoWrap()).Size(96f),
                Ui.Stack(
                        Ui.View(out avatarComp).Size(124f).Name("btn_avatar"),
                        Ui.Image(out imgDivision).Size(40f).At(Anchor.BottomLeft, 0f, 0f),
                        Ui.Text(out txtLevel, Lettering.Small).At(Anchor.Bottom, 0f, -6f)
                    )
                    .Size(124f),
                Ui.Column(
                        Ui.Text(out txtDisplayName, Lettering.Label).Align(Anchor.Left).Verbatim().NoWrap(),
                        Ui.Row(Skin.Icon("sword", 36f), Ui.Text(out txtPowerRating, Lettering.Small)).Gap(8f)
                    )
                    .Gap(4f)
                    .Grow()
            )
            .Gap(14f)
            .Padding(new(14f, 6f, 18f, 6f))
            .Background(Plates.Card)
            .Height(150f)
            .Name("UIGrandTournamentHOFComp");
}
