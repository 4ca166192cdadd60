namespace Ombrelis.Features.Clans;

/// <summary>The clan's latest fights against one boss, newest first.</summary>
public sealed partial class PopupClanHuntingLog : UIDialog
{
    public record struct Param(List<ClanBattleLog> battleLogs, ClanBossType bossType);

    public override void Shown()
    {
        base.Shown();
        var param = Parameter is Param given ? given : new([], ClanBossType.KING_OF_LIGHT);
        // The boss behind the log hides while it is open.
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, false);
        txtEmpty.SetActive(param.battleLogs.Count == 0);
        rows.Show(param.battleLogs, (row, log) => row.LoadUI(log, param.bossType));
    }

    public override void Hidden()
    {
        base.Hidden();
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, true, ShowBossAfter);
    }

    const float ShowBossAfter = 0.2f;
}
