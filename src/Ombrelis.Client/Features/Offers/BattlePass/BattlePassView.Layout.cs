namespace Ombrelis.Features.Offers;

public sealed partial class BattlePassView
{
    Text TextBattlePassName = null!;
    Text TxtLevel = null!;
    Text TextProcessBar = null!;
    Text UnlockLabel = null!;
    Slider ProcessBar = null!;
    CountTimerComp TimeCooldown = null!;
    Button UnlockButton = null!;
    SceneObject btnCollectAll = null!;
    ScrollView ScrollRect = null!;

    /// <summary>The list's content: the pass's name over its levels, then one row per level.</summary>
    SceneObject Heroic_Content = null!;

    /// <summary>Where the scroll brings the level it centres on.</summary>
    SceneObject center = null!;

    /// <summary>What <see cref="center"/> stands in: a point on a row's middle, near the list's own middle.</summary>
    SceneObject centreRow = null!;
    ScrollRectEnsureVisible centring = null!;
    Image ImageBattlePassTypeIconInScroll = null!;
    Text TextBattlePassNameInScroll = null!;
    Image ImageBattlePassTypeIcon = null!;
    Image ImageBattlePassTypeIconMini = null!;
    Image ImageDecor = null!;
    UIBuyBattlePassLevel pnl_buy_pass_level = null!;
    SceneObject btnChangeReward = null!;

    SceneObject levelRays = null!;

    /// <summary>The decorative effects: the rays behind the pass's level.</summary>
    SceneObject[] vFxs => [levelRays];
    UIBattlePassInfo pnl_pass_info = null!;

    /// <summary>What the pass's points are, on a tap of the bar.</summary>
    UITooltipComponent txtTooltip = null!;

    protected override Node Layout() =>
        Ui.Stack(
            Content(),
            Ui.View(pnl_buy_pass_level = new UIBuyBattlePassLevel()).Hidden(),
            Ui.View(pnl_pass_info = new UIBattlePassInfo()).Hidden()
        );

    Node Content() =>
        Ui.Column(
                Ui.Row(
                        Ui.Stack(
                                Skin.Rays()
                                    .Size(220f)
                                    .At(Anchor.Center)
                                    .Tint(Palette.Gold)
                                    .PassThrough()
                                    .Bind(out levelRays),
                                Ui.Image(out ImageDecor).Size(170f).PassThrough(),
                                Ui.Stack(Ui.Text(out TxtLevel, Lettering.Title).FontSize(56f))
                                    .Background(Plates.Gold with { Radius = PlateStyle.Pill })
                                    .Size(110f, 110f)
                                    .At(Anchor.Center)
                            )
                            .Size(150f, 150f),
                        Ui.Column(
                                Ui.Row(
                                        Ui.Image(out ImageBattlePassTypeIcon).Size(64f),
                                        Ui.Text(out TextBattlePassName, Lettering.Heading)
                                            .Align(Anchor.Left)
                                            .Width(0f)
                                            .Grow(),
                                        Skin.IconButton("btn_pass_info", "info", OnInfoClicked, Plates.Blue)
                                    )
                                    .Gap(12f),
                                Ui.Stack(
                                        Skin.Bar(out ProcessBar, Plates.Gold).Height(40f),
                                        Ui.Text(out TextProcessBar, Lettering.Small).FontSize(28f)
                                    )
                                    .Height(40f)
                                    .Name("btn_pass_points")
                                    .Tooltip(out txtTooltip),
                                Skin.Countdown(out TimeCooldown)
                            )
                            .Gap(6f)
                            .Width(0f)
                            .Grow()
                    )
                    .Gap(18f),
                Ui.Row(
                        Ui.Stack().Width(0f).Grow(),
                        Skin.IconButton("btn_change_reward", "swap", OnClickedViewChangeReward, Plates.Blue)
                            .Bind(out btnChangeReward),
                        Ui.Row(Ui.Image(out ImageBattlePassTypeIconMini).Size(44f))
                            .Align(Anchor.Center)
                            .Width(0f)
                            .Grow()
                    )
                    .Height(50f),
                LevelList().Grow().Peeks(LevelPitch, HeaderLead),
                Ui.Row(
                        Skin.Button(
                                "btn_unlock_pass",
                                Plates.Green,
                                OnUnlockPassClicked,
                                Ui.Text(out UnlockLabel, Lettering.Label)
                            )
                            .Bind(out UnlockButton)
                            .Grow(),
                        Skin.PrimaryButton("btn_collect_all", "UI_COLLECT_ALL", OnCollectAllClicked)
                            .Bind(out btnCollectAll)
                            .Grow()
                    )
                    .Gap(18f)
                    .Height(120f)
            )
            .Gap(12f);

    /// <summary>A level's row (<see cref="BattlePassComp"/>).</summary>
    const float LevelRow = 220f;

    /// <summary>A level's row and the space below it.</summary>
    const float LevelPitch = LevelRow + 6f;

    /// <summary>How far below the list's top its first level begins: the margin and the pass's name.</summary>
    const float HeaderLead = 4f + 96f + 6f;

    /// <summary>The pass's name over its levels, then the levels' rows, every one of them built; the first row is the one the others copy.</summary>
    Node LevelList() =>
        Ui.Stack(
            Ui.Scroll(
                    out ScrollRect,
                    Ui.Column(Header(), Ui.View<BattlePassComp>())
                        .Gap(6f)
                        // As much room after the last row as before the first, so that the list scrolled to its end
                        // cuts a row at its top as far through as it cuts one at its foot when at its head.
                        .Padding(new Insets(4f, 4f, 4f, HeaderLead))
                        .Name("Heroic_Content")
                        .Bind(out Heroic_Content)
                )
                .With(out centring, centring => (centring._LockX, centring._LockY) = (true, false)),
            Ui.Stack(Ui.Stack().Size(0f).At(Anchor.Center).Name("center").Bind(out center))
                .Size(0f)
                .At(Anchor.Top)
                .Bind(out centreRow)
        );

    /// <summary>
    /// Stands the point the list centres on where, with the list at its head, the middle of the row nearest the
    /// window's middle lies: a level centred there leaves the window's edges cutting rows as far through as they do at
    /// the head, so that a centred list too shows there is more at every height.
    /// </summary>
    void AlignCentre()
    {
        var first = HeaderLead + LevelRow / 2f;
        var rows = MathF.Max(0f, MathF.Round((ScrollRect.RectTransform.Height / 2f - first) / LevelPitch));
        centreRow.RectTransform.AnchoredPosition = new(0f, -(first + rows * LevelPitch));
    }

    Node Header() =>
        Ui.Row(
                Ui.Image(out ImageBattlePassTypeIconInScroll).Size(72f),
                Ui.Text(out TextBattlePassNameInScroll, Lettering.Heading).Align(Anchor.Left).Width(0f).Grow()
            )
            .Gap(16f)
            .Padding(20f, 8f)
            .Height(96f)
            .Background(Plates.Card);
}
