namespace Ombrelis.Server.Features;

/// <summary>
/// Residents fight the world boss as players do: only while online, only once the event is open to their stage,
/// and no more often a day than a player's chances allow. What a fight takes follows the resident's level.
/// </summary>
static partial class WorldBossFights
{
    sealed class ResidentFights : ResidentBossFights.Day;

    [RealmClock(EverySeconds = 60)]
    static void ResidentsFight(RealmTick tick)
    {
        if (ConfigEvent.GetEvent(GameEventType.WorldBoss) is not { IsOpen: true } row || tick.Now >= row.dtConcludedAt)
            return;
        ResidentBossFights.Turn(
            tick,
            tick.Realm.Shared.Get<ResidentFights>(),
            row.maxDailyActive,
            0,
            (resident, draw) =>
            {
                if (resident.Stage < row.unlockAt)
                    return false;
                Fight(resident, row, draw, tick.Now);
                return true;
            }
        );
    }

    /// <summary>One resident's fight: a share of the boss by its level, paid and counted as a player's.</summary>
    static void Fight(Player resident, ConfigEventRecord row, ulong draw, DateTime at)
    {
        var percent = Math.Clamp(15f + 0.6f * resident.Level + draw / 7 % 25, 0f, 100f);
        var crowns = ConfigTables.ConfigWorldBossReward.GetConfigByPercentDealt(percent) is { catalogId: Crown } step
            ? step.amount
            : 0;
        if (crowns > 0)
            resident.Grant(Crown, crowns);
        var boss = resident.Blocks.Event.eventWorldBoss;
        boss.UpdateTotalEventItem(crowns);
        var board = WorldBossBoard.Of(resident.Realm, row.id);
        board.Add(resident.Id, crowns, LogOf(resident, null, crowns), at);
        boss.totalServerItem = board.total;
    }
}
