namespace Ombrelis.Features.Clans;

/// <summary>A round of the war: both clans with the points each took, and how it ended for this one.</summary>
public sealed partial class UIClanWarResultComp : View
{
    public void LoadUI(ClanWarResult warResult)
    {
        txtBattleResult.Value = Localization.Get(
            warResult.result switch
            {
                BattleResult.WIN => "UI_CLAN_WAR_RESULT_VICTORY",
                BattleResult.LOSE => "UI_CLAN_WAR_RESULT_DEFEAT",
                _ => "UI_CLAN_WAR_RESULT_DRAW",
            }
        );
        playerComp.LoadDataClanWar(warResult.playerData ?? new(), "");
        opponentComp.LoadDataClanWar(warResult.opponentData ?? new(), "");
    }
}
