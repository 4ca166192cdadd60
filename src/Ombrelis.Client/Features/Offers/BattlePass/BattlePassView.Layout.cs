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
    MVCSriaScroll ScrollRect = null!;
    Image ImageBattlePassTypeIcon = null!;
    Image ImageBattlePassTypeIconMini = null!;
    Image ImageDecor = null!;
    UIBuyBattlePassLevel pnl_buy_pass_level = null!;
    SceneObject btnChangeReward = null!;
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
                        Skin.Label("UI_FREE_REWARDS").Width(0f).Grow(),
                        Skin.IconButton("btn_change_reward", "swap", OnClickedViewChangeReward, Plates.Blue)
                            .Bind(out btnChangeReward),
                        Ui.Row(Ui.Image(out ImageBattlePassTypeIconMini).Size(44f), Skin.Label("UI_PREMIUM_REWARDS"))
                            .Gap(8f)
                            .Width(0f)
                            .Grow()
                    )
                    .Height(50f),
                LevelList().Grow().Peeks(LevelPitch),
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

    /// <summary>A level's row and the space below it.</summary>
    const float LevelPitch = 224f + 6f;

    /// <summary>
    /// The levels, of which only those in sight are built. A row keeps a margin on its top and sides, so that the rows
    /// stand where a padded column would put them.
    /// </summary>
    Node LevelList()
    {
        var row = Ui.Stack(Ui.View<BattlePassComp>()).Padding(new Insets(4f, 4f, 4f, 0f));
        var list = Ui.Scroll(out ScrollRect, Ui.Stack(row.Hidden()).Name("Content").Height(0f));
        (ScrollRect.m_Notification, ScrollRect.ItemTemplate, ScrollRect.Spacing) = (
            "battle_pass_levels",
            row.SceneObject.RectTransform,
            6f
        );
        return list;
    }
}
