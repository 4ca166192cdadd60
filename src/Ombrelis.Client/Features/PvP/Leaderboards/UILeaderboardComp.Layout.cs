namespace Ombrelis.Features.PvP;

public sealed partial class UILeaderboardComp
{
    public Image img_avatar = null!;
    public AvatarComp avatarComp = null!;
    public Image[] img_rank = new Image[4];
    public Image imgRankArena = null!;
    public SceneObject img_progress_icon = null!;
    public SceneObject img_progress = null!;
    public Image img_progress_type = null!;
    public Image pnl_league = null!;
    public Text txt_idx = null!;
    public Text txt_name = null!;
    public Text txt_server = null!;
    public Text txt_lvl = null!;
    public Text txt_power = null!;
    public Text txt_progress_icon = null!;
    public Text txt_progress = null!;
    public Text txt_progress_type = null!;
    SceneObject pnl_progress = null!;
    public Text txt_league = null!;
    public Text txt_Custom = null!;
    public Sprite? SprDefault;
    public ItemGrid listReward = null!;
    SceneObject rewardStrip = null!;

    internal const float NameSize = 38f;

    /// <summary>A place of a podium: the same widgets stood upright in a narrow card, the figures a row needs put away.</summary>
    public bool podium { get; init; }

    /// <summary>The figures the board shows from the start.</summary>
    public RowLook look { get; init; }

    protected override Node Layout() => podium ? Podium() : Row();

    bool Plain => look is RowLook.Plain or RowLook.Short or RowLook.Score or RowLook.Rewards;

    Node Podium() =>
        Ui.Column(
                Place(badge: 84f, figure: 34f).Size(90f),
                Avatar().Size(120f),
                Ui.Text(out txt_name, Lettering.Label).FontSize(NameSize).Verbatim().NoWrap(),
                Ui.Text(out txt_lvl, Lettering.Small).Tint(Palette.Gold),
                Ui.Row(
                        Ui.Text(out txt_power, Lettering.Small),
                        Ui.Text(out txt_server, Lettering.Small),
                        Ui.Text(out txt_Custom, Lettering.Small),
                        Ui.Image(out imgRankArena),
                        Ui.Image(out pnl_league),
                        Ui.Text(out txt_league, Lettering.Small),
                        Skin.ItemStrip(out listReward, 84f).Bind(out rewardStrip)
                    )
                    .Hidden(),
                Progress(PodiumPills)
            )
            .Gap(6f)
            .Padding(new(12f, 14f, 12f, 14f))
            .Align(Anchor.Center)
            .Background(Plates.Card)
            .Size(300f, 420f)
            .Name("UILeaderboardComp");

    Node Row() =>
        Ui.Row(
                Place(badge: 110f, figure: 40f).Size(120f),
                Avatar().Size(130f),
                Ui.Column(
                        Ui.Text(out txt_name, Lettering.Label)
                            .FontSize(NameSize)
                            .Align(Anchor.Left)
                            .Verbatim()
                            .NoWrap(),
                        Ui.Row(
                                Ui.Text(out txt_lvl, Lettering.Small).Tint(Palette.Gold),
                                Ui.Text(out txt_power, Lettering.Small).Tint(Palette.Muted)
                            )
                            .Gap(18f)
                            .Align(Anchor.Left),
                        // The server has a line of its own, since a row with rewards leaves the level's line no room.
                        Ui.Row(
                                Ui.Text(out txt_server, Lettering.Small)
                                    .Tint(Palette.Muted)
                                    .Hidden(look == RowLook.Clan),
                                Ui.Text(out txt_Custom, Lettering.Small).Tint(Palette.Muted)
                            )
                            .Gap(18f)
                            .Align(Anchor.Left)
                    )
                    .Gap(4f)
                    .Grow(),
                Ui.Image(out imgRankArena).Size(90f).Hidden(),
                Ui.Column(
                        Ui.Image(out pnl_league).Size(90f).Hidden(look != RowLook.League),
                        Ui.Text(out txt_league, Lettering.Small).NoWrap()
                    )
                    .Align(Anchor.Center),
                // The progress kind's name stands under whichever pill holds the figure, so that neither shows
                // its figure unnamed.
                Progress(RowPills),
                Skin.ItemStrip(out listReward, 84f).Width(205f).Bind(out rewardStrip).Hidden(look != RowLook.Rewards)
            )
            .Gap(20f)
            .Padding(new(18f, 16f, 26f, 16f))
            .Background(Plates.Card)
            .Height(170f)
            .Name("UILeaderboardComp");

    /// <summary>The place: a badge for the first three, the figure for the others.</summary>
    Node Place(float badge, float figure) =>
        Ui.Stack([
            .. PlaceBadges.Of(badge, (index, plate) => plate.Bind(out img_rank[index])),
            Ui.Text(out txt_idx, Lettering.Label).FontSize(figure).NoWrap(),
        ]);

    Node Avatar() =>
        Ui.Stack(
            Ui.Image(out img_avatar).Hidden(look != RowLook.Clan),
            AvatarComp.Answering(out avatarComp, OnAvatarClick).Name("btn_avatar")
        );

    /// <summary>The sizes of the progress pills: a podium's narrow card holds smaller ones than a row.</summary>
    readonly record struct PillSizes(
        float Icon,
        float IconFont,
        float Gap,
        Insets IconPadding,
        float FigureFont,
        Insets FigurePadding,
        float FigureWidth,
        float Spacing,
        bool KindShown
    );

    static readonly PillSizes PodiumPills = new(
        Icon: 48f,
        IconFont: 34f,
        Gap: 8f,
        IconPadding: new(12f, 4f, 20f, 4f),
        FigureFont: 34f,
        FigurePadding: new(16f, 4f, 16f, 4f),
        FigureWidth: 240f,
        Spacing: 0f,
        KindShown: false
    );

    static readonly PillSizes RowPills = new(
        Icon: 60f,
        IconFont: 38f,
        Gap: 10f,
        IconPadding: new(14f, 6f, 26f, 6f),
        FigureFont: 40f,
        FigurePadding: new(22f, 6f, 22f, 6f),
        // As wide as a long score needs and no wider: a longer one shrinks and leaves the name its room.
        FigureWidth: 300f,
        Spacing: 4f,
        KindShown: true
    );

    /// <summary>The progress kind's pill and the figure's, one of them shown, with the kind's name beneath.</summary>
    Node Progress(PillSizes sizes)
    {
        var kind = Ui.Text(out txt_progress_type, Lettering.Small).Tint(Palette.Muted).NoWrap();
        return Ui.Column(
                Ui.Row(
                        Ui.Image(out img_progress_type).Size(sizes.Icon),
                        Ui.Text(out txt_progress_icon, Lettering.Label).FontSize(sizes.IconFont).NoWrap()
                    )
                    .Gap(sizes.Gap)
                    .Padding(sizes.IconPadding)
                    .Background(Plates.Groove)
                    .Hug()
                    .Bind(out img_progress_icon)
                    .Hidden(look != RowLook.Icon),
                Ui.Column(Ui.Text(out txt_progress, Lettering.Label).FontSize(sizes.FigureFont).NoWrap())
                    .Align(Anchor.Center)
                    .Padding(sizes.FigurePadding)
                    .Background(Plates.Groove)
                    // Beside a place's rewards, or a power, the figure keeps to the room a ladder's points need.
                    .Width(look is RowLook.Rewards or RowLook.Short ? sizes.FigureWidth * 0.6f : sizes.FigureWidth)
                    .Bind(out img_progress)
                    .Hidden(!Plain),
                kind.Hidden(!sizes.KindShown || look == RowLook.Score)
            )
            .Gap(sizes.Spacing)
            .Align(Anchor.Center)
            .Bind(out pnl_progress);
    }
}
