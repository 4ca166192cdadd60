using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests;

/// <summary>The raid's half-health probe counts a boss at half health or less, and a raid never counts one left over from elsewhere.</summary>
public sealed class RaidBossQuestTests : BattleFlowTest
{
    public RaidBossQuestTests()
    {
        // The validator lives for the process; each test has a bus of its own to hear.
        RaidBossQuest.instance.UnSubscribe();
        RaidBossQuest.instance.Subscribe();
        RaidBossQuest.isBossLost50PercentHp = false;
    }

    /// <summary>A boss of the enemy side, standing at the share of its health given.</summary>
    AIController BossAt(float share)
    {
        var boss = NewUnit("Enemy", "boss");
        boss.IsBoss = true;
        Battle.heroesManager.Add(boss);
        boss.LiveCharacter.MaxHP = 1000;
        boss.LiveCharacter.CurrentHp = 1000 * share;
        return boss;
    }

    void Probe() => MessageBus.Send(MessageType.OnGetHpBossAfter20Sec, this, 0);

    [Theory]
    [InlineData(GameMode.RAID_BOSS, 0.4f, true)]
    [InlineData(GameMode.RAID_BOSS, 0.8f, false)]
    [InlineData(GameMode.CAMPAIGN, 0.4f, true)]
    [InlineData(GameMode.TOWER, 0.8f, false)]
    public void TheProbeCountsAHalfHealthBossInAnyMode(GameMode mode, float share, bool counted)
    {
        Battle.gameMode = mode;
        BossAt(share);
        Probe();
        Assert.Equal(counted, RaidBossQuest.isBossLost50PercentHp);
    }

    [Fact]
    public void AFlagLeftFromBeforeIsClearedWhenARaidBattleBegins()
    {
        RaidBossQuest.isBossLost50PercentHp = true;
        Battle.gameMode = GameMode.RAID_BOSS;
        Fight();
        Assert.False(RaidBossQuest.isBossLost50PercentHp);
    }

    [Fact]
    public void AnotherModesBattleBeginningLeavesARaidsFindingAlone()
    {
        RaidBossQuest.isBossLost50PercentHp = true;
        Battle.gameMode = GameMode.CAMPAIGN;
        Fight();
        Assert.True(RaidBossQuest.isBossLost50PercentHp);
    }

    /// <summary>
    /// The last team judged fresh takes the player's borrowed hero at the player's highest level while the raid's use
    /// count is 0, and leaves it out above 0: alone in the team, it is the one hero alive.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void TheLastTeamTakesItsBorrowedHeroWhileTheRaidsUseCountIsZero(int uses, bool alive)
    {
        const string borrowed = "Mercenary-P1-hero_Wick";
        ServerAPINetwork.Instance.APINetworkHandler.Player = new("PLAYER00001");
        var rented = ServerAPINetwork.GetPlayerMe()!.Data.KeyFriend.rentMercenaries;
        rented.Slots.Add(new() { ownerId = "P1", heroItemId = "hero_Wick" });
        rented.IncreaseUseCount(GameMode.RAID_BOSS, TowerRace.Normal, uses);
        var floor = GameConfigManager.ConfigRaidBoss.Records[0];
        List<RaidBossRewardInfo> steps = [.. floor.ListReward];
        floor.ListReward.Clear();
        floor.ListReward.Add(new() { id = 1, require = (int)RaidBossRequireType.Least45sAnd1HeroAlive });
        PopupSetupTeam.param = new() { gameMode = GameMode.RAID_BOSS, raidBossId = floor.id };
        Battle.listPlayerTeamRaidBossBattle = new()
        {
            [0] = new()
            {
                [4] = new() { id = 105, instanceId = borrowed },
            },
        };
        RaidBossQuest.questCompleted.Clear();
        try
        {
            RaidBossQuest.instance.CheckQuestTeamNonBattle();
        }
        finally
        {
            floor.ListReward.Clear();
            floor.ListReward.AddRange(steps);
            PopupSetupTeam.param = null;
        }

        Assert.Equal(alive, RaidBossQuest.questCompleted.Contains((int)RaidBossRequireType.Least45sAnd1HeroAlive));
    }
}
