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

    const float NameSize = 38f;

    /// <summary>A place of a podium: the same widgets stood upright in a narrow card, the figures a row needs put away.</summary>
    public bool podium { get; init; }

    protected override Node Layout() => podium ? Podium() : Row();

    Node Podium() =>
        Ui.Column(
                Ui.Stack([
                        .. PlaceBadges.Of(84f, (index, badge) => badge.Bind(out img_rank[index])),
                        Ui.Text(out txt_idx, Lettering.Label).FontSize(34f).NoWrap(),
                    ])
                    .Size(90f),
                Ui.Stack(
                        Ui.Image(out img_avatar).Hidden(),
                        AvatarComp.Answering(out avatarComp, OnAvatarClick).Name("btn_avatar")
                    )
                    .Size(120f),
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
                Ui.Column(
                        Ui.Row(
                                Ui.Image(out img_progress_type).Size(48f),
                                Ui.Text(out txt_progress_icon, Lettering.Label).FontSize(34f).NoWrap()
                            )
                            .Gap(8f)
                            .Padding(new(12f, 4f, 20f, 4f))
                            .Background(Plates.Groove)
                            .Hug()
                            .Bind(out img_progress_icon),
                        Ui.Column(Ui.Text(out txt_progress, Lettering.Label).FontSize(34f).NoWrap())
                            .Align(Anchor.Center)
                            .Padding(new(16f, 4f, 16f, 4f))
                            .Background(Plates.Groove)
                            .Width(240f)
                            .Bind(out img_progress)
                            .Hidden(),
                        Ui.Text(out txt_progress_type, Lettering.Small).Tint(Palette.Muted).NoWrap().Hidden()
                    )
                    .Align(Anchor.Center)
                    .Bind(out pnl_progress)
            )
            .Gap(6f)
            .Padding(new(12f, 14f, 12f, 14f))
            .Align(Anchor.Center)
            .Background(Plates.Card)
            .Size(300f, 420f)
            .Name("UILeaderboardComp");

    Node Row() =>
        Ui.Row(
                Ui.Stack([
                        .. PlaceBadges.Of(110f, (index, badge) => badge.Bind(out img_rank[index])),
                        Ui.Text(out txt_idx, Lettering.Label).FontSize(40f).NoWrap(),
                    ])
                    .Size(120f),
                Ui.Stack(
                        Ui.Image(out img_avatar).Hidden(),
                        AvatarComp.Answering(out avatarComp, OnAvatarClick).Name("btn_avatar")
                    )
                    .Size(130f),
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
                                Ui.Text(out txt_server, Lettering.Small).Tint(Palette.Muted),
                                Ui.Text(out txt_Custom, Lettering.Small).Tint(Palette.Muted)
                            )
                            .Gap(18f)
                            .Align(Anchor.Left)
                    )
                    .Gap(4f)
                    .Grow(),
                Ui.Image(out imgRankArena).Size(90f).Hidden(),
                Ui.Column(
                        Ui.Image(out pnl_league).Size(90f).Hidden(),
                        Ui.Text(out txt_league, Lettering.Small).NoWrap()
                    )
                    .Align(Anchor.Center),
                // The progress kind's name stands under whichever pill holds the figure, so that neither shows
                // its figure unnamed.
                Ui.Column(
                        Ui.Row(
                                Ui.Image(out img_progress_type).Size(60f),
                                Ui.Text(out txt_progress_icon, Lettering.Label).FontSize(38f).NoWrap()
                            )
                            .Gap(10f)
                            .Padding(new(14f, 6f, 26f, 6f))
                            .Background(Plates.Groove)
                            .Hug()
                            .Bind(out img_progress_icon),
                        Ui.Column(Ui.Text(out txt_progress, Lettering.Label).FontSize(40f).NoWrap())
                            .Align(Anchor.Center)
                            .Padding(new(22f, 6f, 22f, 6f))
                            .Background(Plates.Groove)
                            // As wide as a long score needs and no wider: a longer one shrinks and leaves the name
                            // its room.
                            .Width(300f)
                            .Bind(out img_progress)
                            .Hidden(),
                        Ui.Text(out txt_progress_type, Lettering.Small).Tint(Palette.Muted).NoWrap()
                    )
                    .Gap(4f)
                    .Align(Anchor.Center)
                    .Bind(out pnl_progress),
                Skin.ItemStrip(out listReward, 84f).Width(205f).Bind(out rewardStrip).Hidden()
            )
            .Gap(20f)
            .Padding(new(18f, 16f, 26f, 16f))
            .Background(Plates.Card)
            .Height(170f)
            .Name("UILeaderboardComp");
}
