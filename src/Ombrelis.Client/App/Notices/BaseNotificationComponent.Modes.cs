/*
 * Holds the rules for the game modes, which CheckNotiCountryside gathers for the countryside's
 * dot. Tournament, grand tournament and fast reward are not in that sum and light only dots of
 * their own type. Most rules compare saved progress with what is open or claimed.
 */
using static Ombrelis.App.UINotificationManager;

namespace Ombrelis.App;

public partial class BaseNotificationComponent
{
    protected virtual bool CheckNotiCountryside() =>
        CheckNotiArena()
        || CheckNotiDungeon()
        || CheckNotiMatrix()
        || CheckNotiBountyHunter()
        || CheckNotiTower()
        || CheckNotiHiddenChallenge()
        || CheckNotiRaidBoss();

    protected virtual bool CheckNotiArena() => CheckArenaBattleLog() || CheckNotiAds(AdsPlacement.Arena_Ticket);

    protected virtual bool CheckNotiTournament() =>
        CheckClaimGladiatorCoin() || CheckNotiAds(AdsPlacement.Tournament_Ticket);

    protected virtual bool CheckNotiGrandTournament() => CheckGrandTournamentBet();

    /// <summary>
    /// Lit while the next node is the first one. A missing node compares as false.
    /// </summary>
    protected virtual bool CheckNotiDungeon() =>
        player.HasUnlocked(GameFeature.Fortress) && Data.KeyGameMode.DungeonMode.nextNode?.node == 1;

    protected virtual bool CheckNotiMatrix() =>
        Data.KeyMatrix.matrix.IsNewestStageUnlocked(player.Statistic.Stage)
        && !Data.KeyMatrix.matrix.IsNewestStageTouched();

    protected virtual bool CheckNotiBountyHunter() => CheckBounty();

    protected virtual bool CheckNotiFastReward() => CheckFastReward();

    static bool CheckNotiTower() => player.HasUnlocked(GameFeature.TowerRace) && Stamps.tickTowerRace < 1;

    static bool CheckNotiHiddenChallenge() => CheckHiddenChallenge();

    /// <summary>
    /// Inactive rows and rows without floor data are passed over. The list pattern needs at least
    /// one element, so a null or empty claimed list counts as news by itself. After that the counts
    /// decide: 2 claimed of 3 unlocked lights the dot, 3 of 3 does not.
    /// </summary>
    static bool CheckNotiRaidBoss() =>
        GameConfigManager.ConfigRaidBoss.Records.Any(row =>
            row.isActive
            && Data.KeyGameMode.RaidBoss.floorsData.GetValueOrDefault(row.id) is { } floor
            && (floor.listRewardsClaimed is not [_, ..] claimed || claimed.Count < floor.listRewardsUnlocked?.Count)
        );
}
