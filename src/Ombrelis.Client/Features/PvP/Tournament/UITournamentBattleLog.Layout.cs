/*
 * Builds the log's node tree through BattleLogLayout, whose out parameters fill the four fields
 * here; they are null until Layout has run.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class UITournamentBattleLog
{
    public RowList<UITournamentPlayerComp> content = null!;
    public SceneObject emptyGO = null!;
    UITournamentBattleRecord record = null!;
    SceneObject recordPanel = null!;

    protected override Node Layout() =>
        BattleLogLayout.Of(
            "UITournamentBattleLog",
            OnClickedClose,
            out content,
            out emptyGO,
            out record,
            out recordPanel
        );
}
