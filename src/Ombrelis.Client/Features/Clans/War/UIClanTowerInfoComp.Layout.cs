/*
 * Builds the tower panel as two columns, one for the war's preparation and one for its battle, and
 * hands their parts to the loaders through fields that stay null until Layout has run. The
 * preparation column starts visible and the battle column hidden, and the loaders switch the two
 * as a pair by phase. Within the battle column, the base list and the defence log share one stack,
 * where ShowUIByToggle leaves one of them on view.
 */
namespace Ombrelis.Features.Clans;

public sealed partial class UIClanTowerInfoComp
{
    SceneObject pnlUIPrepare = null!;
    SceneObject pnlUIBattle = null!;
    Image imgTowerPrepare = null!;
    Text txtTowerInfoPrepare = null!;
    /// <summary>
    /// Holds a row for each base, manned or not. A tower without bases gets placeholders up to
    /// maxBase: with 5, an ordinary war numbers them 1 to 5 and a legion war 0 to 4.
    /// </summary>
    RowList<UIClanTowerBaseSetupTeamComp> contentTowerPlayer = null!;
    SceneObject pnlDefenseBase = null!;
    /// <summary>
    /// Takes only bases that have heroes, those with points first: bases 1, 2 and 3 with 0, 50 and
    /// 200 points show as 2, 3, 1.
    /// </summary>
    RowList<UIClanTowerBaseSetupTeamComp> contentDefenseBase = null!;
    SceneObject pnlDefenseLog = null!;
    /// <summary>
    /// Emptied before each load, so that another tower's attacks do not stay on view while the
    /// answer is awaited.
    /// </summary>
    RowList<UIClanWarLogComp> contentDefenseLog = null!;
    Image imgTowerBattle = null!;
    Text txtTowerInfoBattle = null!;

    /// <summary>
    /// The tab labels must keep their order, since ShowUIByToggle takes index 0 as the bases and
    /// any other as the log. The log starts hidden to match the tab field's initial 0.
    /// </summary>
    protected override Node Layout() =>
        Skin.Untitled(
                Hide,
                Ui.Column(
                        Header(out imgTowerPrepare, out txtTowerInfoPrepare),
                        Ui.Stack(
                                Ui.Scroll(
                                    Ui.Column()
                                        .Gap(12f)
                                        .Rows(out contentTowerPlayer, Ui.View<UIClanTowerBaseSetupTeamComp>())
                                )
                            )
                            .Height(1150f)
                            .Background(Plates.Well)
                            .Padding(12f)
                    )
                    .Gap(12f)
                    .Bind(out pnlUIPrepare),
                Ui.Column(
                        Header(out imgTowerBattle, out txtTowerInfoBattle),
                        Skin.Tabs(OnChangeToggle, "UI_CLAN_WAR_BASES", "UI_CLAN_WAR_DEFENCE_LOG"),
                        Ui.Stack(
                                Ui.Stack(
                                        Ui.Scroll(
                                            Ui.Column()
                                                .Gap(12f)
                                                .Rows(out contentDefenseBase, Ui.View<UIClanTowerBaseSetupTeamComp>())
                                        )
                                    )
                                    .Bind(out pnlDefenseBase),
                                Ui.Stack(
                                        Ui.Scroll(
                                            Ui.Column()
                                                .Gap(10f)
                                                .Rows(out contentDefenseLog, Ui.View<UIClanWarLogComp>())
                                        )
                                    )
                                    .Bind(out pnlDefenseLog)
                                    .Hidden()
                            )
                            // A base and about half the next.
                            .Height(790f)
                            .Background(Plates.Well)
                            .Padding(12f)
                    )
                    .Gap(12f)
                    .Bind(out pnlUIBattle)
                    .Hidden()
            )
            .Name("UIClanTowerInfoComp");

    // The tower's reward runs over two lines where one would shrink it to tiny type.
    static readonly TextStyle RewardLine = Lettering.Label with { Wraps = true };

    /// <summary>
    /// Called once per column, so each phase keeps its own picture and text. The picture's size is
    /// fixed and the text takes the width left over.
    /// </summary>
    static Node Header(out Image picture, out Text reward) =>
        Ui.Row(Ui.Image(out picture).Size(150f), Ui.Text(out reward, RewardLine).Align(Anchor.Left).Grow()).Gap(20f);
}
