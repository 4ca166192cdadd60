namespace Ombrelis.Server.Features;

/// <summary>
/// Residents fight the circus as players do: only while online, only once the event is open to their stage and the
/// circus is open, and no more often a day than the daily chances allow. The damage follows the resident's level.
/// </summary>
static partial class MagicianCircus
{
    sealed class CircusResidentFights : ResidentBossFights.Day;

    [RealmClock(EverySeconds = 60)]
    static void ResidentsFight(RealmTick tick)
    {
        if (
            EventCalendar.OpenAt(GameEventType.MagicTrick, tick.Now) is not { } window
            || MagicTrick.IsCircusClosed(window, tick.Now)
        )
            return;
        ResidentBossFights.Turn(
            tick,
            tick.Realm.Shared.Get<CircusResidentFights>(),
            MagicTrick.LimitDaily,
            7,
            (resident, draw) =>
            {
                if (!ConfigEvent.IsEventPlayerActive(GameEventType.MagicTrick, resident.Stage, resident.VipLevel))
                    return false;
                var (_, trick) = MagicTrick.Joined(resident);
                if (trick.changeBattle < 1)
                    return false;
                trick.changeBattle--;
                trick.countBattle++;
                var damage = 20_000L * resident.Level + (long)(draw / 11 % 200_000);
                Record(resident, window, damage, new() { isPlayerWin = true, gameMode = GameMode.MAGICIAN_TRICK });
                return true;
            }
        );
    }
}
