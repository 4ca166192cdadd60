namespace Ombrelis.Features.Clans;

public sealed partial class UIClanWarLog
{
    internal SceneObject pnlMemberStatus = null!;
    internal SceneObject pnlWarLog = null!;
    SceneObject warlogEmpty = null!;
    internal SceneObject tabsGO = null!;

    /// <summary>The six tower headers, tower k at position k - 1, each above its own rows.</summary>
    readonly List<SceneObject> listTowerName = [];
    readonly List<RowList<UIClanWarLogMemberStatusComp>> contentMemberStatus = [];
    RowList<UIClanWarLogComp> contentWarLog = null!;

    protected override Node Layout() =>
        Skin.Untitled(
                Hide,
                Skin.Tabs(OnChangeToggle, "UI_CLAN_WAR_MEMBERS", "UI_CLAN_WAR_ATTACKS").Bind(out tabsGO),
                Ui.Stack(
                        Ui.Scroll(Ui.Column(Ui.Repeat(TowerCount, TowerSection)).Gap(10f)).Bind(out pnlMemberStatus),
                        Ui.Scroll(Ui.Column().Gap(10f).Rows(out contentWarLog, Ui.View<UIClanWarLogComp>()))
                            .Bind(out pnlWarLog)
                            .Hidden(),
                        Skin.Caption("UI_EMPTY_BATTLE_LOG").Bind(out warlogEmpty).Hidden()
                    )
                    // Ends halfway through a defender's row, and a third of the way through an attack's.
                    .Height(1160f)
                    .Background(Plates.Well)
                    .Padding(12f)
            )
            .Name("UIClanWarLog");

    Node TowerSection(int index)
    {
        var section = Ui.Column(
                Skin.Caption($"UI_ALLY_TOWER_NAME_{index + 1}").Align(Anchor.Left).BindInto(listTowerName).Hidden(),
                Ui.Column().Gap(10f).Rows(out RowList<UIClanWarLogMemberStatusComp> rows, prefMemberStatus())
            )
            .Gap(8f);
        contentMemberStatus.Add(rows);
        return section;
    }

    /// <summary>The row of one defender, copied as often as the tower has them.</summary>
    static Node prefMemberStatus() => Ui.View<UIClanWarLogMemberStatusComp>();
}
