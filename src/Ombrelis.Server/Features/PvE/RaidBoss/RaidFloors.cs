using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// The raid: each floor is fought by up to two teams, one after the other, and pays through its reward steps. A begin
/// spends one of the floor's chances, so a fight given up is not tried again for free. Won or lost, and which of the
/// floor's requirements its battles met, are the server's own fight of the saved teams; the client's report is checked
/// against the floor and compared.
/// </summary>
[Handlers]
static class RaidFloors
{
    public const string ScoreStatistic = "raidBossScore";
    const int Teams = 2;
    static readonly int[] NeedsAWin = [(int)RaidBossRequireType.Win, (int)RaidBossRequireType.Win2Node];

    static RaidBossFloorBeginResponse Begin(Player player, RaidBossFloorBeginRequest request) =>
        JudgedFights.Spending(
            player,
            GameMode.RAID_BOSS,
            request,
            () =>
            {
                Refuse.Unless(ConfigFeatureUnlock.IsUnlocked(GameFeature.RaidBoss, player.Stage, 0), LOCK_FEATURE);
                var row = OpenFloor(player, request.playerFloor);
                var raid = player.Blocks.GameMode.RaidBoss;
                raid.Reset(ConfigTables.ConfigRaidBoss.Records);
                var floor = raid.GetFloorData(row.id, row);
                Refuse.If(floor.changeRemainning <= 0, RAID_BOSS_NOT_ENOUGH_CHANGE);
                floor.changeRemainning--;
                var fight = player.Private.Get<RaidFight>();
                (fight.floor, fight.teamsLost) = (row.id, 0);
                var saved = player.Blocks.Formation.raidBossFormation;
                var first = saved.lt?.GetValueOrDefault(0);
                var second = saved.lt?.GetValueOrDefault(1) is { teamCampaign.Count: > 0 } kept ? kept : null;
                FightToJudge judged = new()
                {
                    mode = GameMode.RAID_BOSS,
                    stage = row.id,
                    attack = TeamOf(player, saved, first, row),
                    secondTeam = second is null ? null : TeamOf(player, saved, second, row),
                };
                judged
                    .WithMercenaries(player, first?.teamCampaign)
                    .WithLastTeamMercenaries(player, (second ?? first)?.teamCampaign);
                // A borrowed hero fights at the floor's level cap, as the player's own do.
                judged.mercenaryLevel = row.capLevel;
                var answer = JudgedFights.Answer(player, judged, new RaidBossFloorBeginResponse(request));
                // The second team is fielded later in the battle, so it is answered beside the first.
                answer.secondLineUp = judged.secondTeam is { } fielded ? Json.Write(fielded) : null;
                return answer;
            }
        );

    /// <summary>A team of the floor as the client fields it: the player's own heroes at the floor's level cap.</summary>
    static PlayerBattleDataResult TeamOf(
        Player player,
        RaidBossFormation saved,
        ListTeamCampaign? team,
        ConfigRaidBossRecord row
    )
    {
        var served = DefendingTeams.AsAttacker(
            player,
            DefendingTeams.TeamDataOf(player, team?.teamCampaign ?? [], team?.petformation, saved.awakenSkillSelected)
        );
        foreach (var hero in served.heroes ?? [])
            hero.lv = row.capLevel;
        return served;
    }

    // The attempts shown at sign-in are those left now: floors whose reset has come are full again.
    [On(Moment.Login)]
    static void SignIn(Player player) => player.Blocks.GameMode.RaidBoss.Reset(ConfigTables.ConfigRaidBoss.Records);

    static RaidBossFloorTeamResultResponse TeamResult(Player player, RaidBossFloorTeamResultRequest request)
    {
        var fight = player.Private.Get<RaidFight>();
        Refuse.If(fight.floor == 0, BATTLE_SESSION_IS_NULL);
        // Only a lost team hands the floor to the next; a won one ends it with the floor's completion.
        Refuse.If(request.result == BattleResult.WIN || fight.teamsLost >= Teams - 1, RAID_BOSS_FLOOR_INVALID);
        fight.teamsLost++;
        return new(request);
    }

    static RaidBossFloorCompletedResponse Complete(Player player, RaidBossFloorCompletedRequest request)
    {
        if (JudgedFights.Recorded<RaidBossFloorCompletedResponse>(player, GameMode.RAID_BOSS, request) is { } recorded)
            return recorded;
        var fight = player.Private.Get<RaidFight>();
        Refuse.If(fight.floor == 0, BATTLE_SESSION_IS_NULL);
        Refuse.Unless(request.floorRequest == fight.floor, RAID_BOSS_FLOOR_INVALID);
        var row = ConfigTables.ConfigRaidBoss.GetConfigById(request.floorRequest)!;
        var claimed = MetOf(row, request.listQuestDone, request.result == BattleResult.WIN);
        var settled = JudgedFights.Close(
            player,
            GameMode.RAID_BOSS,
            BATTLE_SESSION_IS_NULL,
            request.result,
            request.sync
        );
        fight.floor = 0;
        var won = settled.Won;
        var met = JudgedMet(row, settled, claimed, request.result == BattleResult.WIN);
        if (!met.Order().SequenceEqual(claimed.Order()))
            SharedLog.Difference(
                $"Raid floor {row.id} of {player.Id}: the client reported the requirements {string.Join(",", claimed)}, the server's fight {string.Join(",", met)}."
            );
        player.Blocks.GameMode.RaidBoss.UpdateQuestDone(row.id, met, row);
        player.Statistics[ScoreStatistic] = player.Blocks.GameMode.RaidBoss.GetTotalScore();
        var next = ConfigTables.ConfigRaidBoss.GetNextStageFromCurrentId(row.id);
        return new(request)
        {
            battleResult = won ? BattleResult.WIN : BattleResult.LOSE,
            giftPack = new(),
            nextFloor = won && next is { isActive: true } ? next.id : row.id,
        };
    }

    /// <summary>
    /// The floor begun and never reported, settled as an honest report of the server's fight would settle it: claiming
    /// the requirements that fight met, of those the floor offers.
    /// </summary>
    public static RaidBossFloorCompletedResponse Unreported(Player player, KeptFight kept)
    {
        var floor = player.Private.Get<RaidFight>().floor;
        var offered = ConfigTables
            .ConfigRaidBoss.GetConfigById(floor)
            ?.ListReward.Select(step => step.require)
            .Where(need => need != GameModeRaidBoss.FinalReward)
            .ToHashSet();
        List<int> met =
        [
            .. (kept.verdict is { Decided: true, requirements: { } found } ? found : [])
                .Distinct()
                .Where(need => offered?.Contains(need) == true),
        ];
        return Complete(player, new RaidBossFloorCompletedRequest(JudgedFights.ResultOf(kept), floor, met));
    }

    /// <summary>
    /// The requirements the server's fight met, of those the floor offers, those that ask for a win only on a won floor.
    /// A player who left the battle met no more than was reported, so a claimed loss keeps only what both saw.
    /// </summary>
    static List<int> JudgedMet(
        ConfigRaidBossRecord row,
        JudgedFights.Settled settled,
        List<int> claimed,
        bool claimedWin
    )
    {
        var offered = row.ListReward.Select(step => step.require).Where(need => need != GameModeRaidBoss.FinalReward);
        if (settled.Kept.verdict is not { Decided: true, requirements: { } found })
            return [];
        return
        [
            .. found
                .Distinct()
                .Where(need => offered.Contains(need) && (settled.Won || !NeedsAWin.Contains(need)))
                .Where(need => claimedWin || claimed.Contains(need)),
        ];
    }

    /// <summary>The requirements reported, each once; one that the floor does not offer refuses the whole report.</summary>
    static List<int> MetOf(ConfigRaidBossRecord row, List<int>? reported, bool won)
    {
        var offered = row.ListReward.Select(step => step.require).Where(need => need != GameModeRaidBoss.FinalReward);
        List<int> met = [];
        foreach (var need in reported ?? [])
        {
            Refuse.Unless(offered.Contains(need), PARAM_INVALID);
            Refuse.If(!won && NeedsAWin.Contains(need), PARAM_INVALID);
            if (!met.Contains(need))
                met.Add(need);
        }
        return met;
    }

    static RaidBossClaimRewardResponse Claim(Player player, RaidBossClaimRewardRequest request)
    {
        var row = ConfigTables.ConfigRaidBoss.GetConfigById(request.floor) ?? throw new Refusal(RAID_BOSS_NOT_FOUND);
        var step = row.ListReward.Find(step => step.id == request.rewardId) ?? throw new Refusal(PARAM_INVALID);
        var raid = player.Blocks.GameMode.RaidBoss;
        switch (raid.IsCanClaimReward(row.id, step.require))
        {
            case 1:
                throw new Refusal(NOT_CLAIMABLE_REWARD);
            case 2:
                throw new Refusal(ALREADY_CLAIMED_REWARD);
        }
        // The claimed list holds the step's requirement, which is how the screen reads it.
        raid.UpdateClaimedReward(row.id, step.require);
        GiftPack pack = new();
        if (GameShareUtils.IsItemCurrency(step.itemId))
            pack.IncCurrency(step.itemId, step.quantity);
        else
            pack.AddItem(step.itemId, step.quantity);
        return new(request) { giftPack = player.Grant(pack) };
    }

    static RaidBossGetLeaderBoardResponse Board(Player player, RaidBossGetLeaderBoardRequest request)
    {
        var key = PFStatistic.GetKeyStatisticLeaderboardByServer(ScoreStatistic, player.Account.Server);
        var boards = player.Realm.Leaderboards;
        return new(request)
        {
            data = boards.Page(key, 0, Leaderboards.MaxPage).ConvertAll(standing => EntryOf(player, standing)),
            myRank = boards.PositionOf(key, player.Id) is { } place ? place + 1 : 0,
        };
    }

    static CacheLeaderboardEntry EntryOf(Player caller, Standing standing)
    {
        var other = caller.Realm.RequirePlayer(standing.PlayerId);
        return new()
        {
            PlayFabId = other.Id,
            DisplayName = other.Name,
            StatValue = standing.Value,
            Avatar = other.Avatar,
            Level = other.Level,
            Frame = other.Frame,
            PowerCampaign = other.Statistics[STAT_POWER_CAMPAIGN],
        };
    }

    /// <summary>An active floor whose campaign stage the player has reached.</summary>
    static ConfigRaidBossRecord OpenFloor(Player player, int id)
    {
        var row = ConfigTables.ConfigRaidBoss.GetConfigById(id);
        Refuse.Unless(row is { isActive: true }, RAID_BOSS_NOT_FOUND);
        Refuse.If(player.Stage < StageOf(row!), RAID_BOSS_FLOOR_INVALID);
        return row!;
    }

    /// <summary>The floor's stage, written chapter_stage, as a stage id; 0 when it is not one.</summary>
    public static int StageOf(ConfigRaidBossRecord row) =>
        int.TryParse(row.stage.Replace("_", "", StringComparison.Ordinal), out var stage) ? stage : 0;
}

/// <summary>The raid floor that the player has begun and not yet completed, and how many of its teams have lost.</summary>
sealed class RaidFight
{
    public int floor;
    public int teamsLost;
}
