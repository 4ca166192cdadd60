namespace Ombrelis.Features.Clans;

/// <summary>A round of the war: both clans with the points each took, and how it ended for this one.</summary>
public sealed partial class UIClanWarResultComp : View
{
    public void LoadUI(ClanWarResult warResult)
    {
        txtBattleResult.Value = Localization.Get(
            warResult.result switch
            {
                BattleResult.WIN => "UI_CLAN_WAR_WON",
                BattleResult.LOSE => "UI_CLAN_WAR_LOST",
                _ => "UI_CLAN_WAR_DRAW",
            }
        );
        txtBattleResult.Color = warResult.result switch
        {
            BattleResult.WIN => Palette.Good,
            BattleResult.LOSE => Palette.Bad,
            _ => Palette.Muted,
        };
        playerComp.LoadUI(warResult.playerData ?? new());
        opponentComp.LoadUI(warResult.opponentData ?? new());
    }
}
