/*
 * Lays out the battle log through BattleLogLayout, and each of its rows as a player panel with a
 * record button at the right edge.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class UIInfinityColosseumBattleLog
{
    public RowList<ColosseumLogRow> content = null!;
    public SceneObject emptyGO = null!;
    public UITournamentBattleRecord battleLog = null!;
    /// <summary>
    /// OnEnable hands this to battleLog as its panel, before any row can open a record.
    /// </summary>
    SceneObject recordPanel = null!;

    protected override Node Layout() =>
        BattleLogLayout.Of(
            "UIInfinityColosseumBattleLog",
            OnClickedClose,
            out content,
            out emptyGO,
            out battleLog,
            out recordPanel
        );
}

public sealed partial class ColosseumLogRow
{
    public UIPlayerInfoComp info = null!;

    protected override Node Layout() =>
        Ui.Stack(
            Ui.View(out info),
            Skin.IconButton("btn_record", "stat_damage", OnClickedRecord).At(Anchor.Right, -24f, 0f)
        );
}
