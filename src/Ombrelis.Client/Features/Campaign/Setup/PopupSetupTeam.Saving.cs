/*
 * Checks the team on the board and sends it to the server in the form its game mode needs.
 * RequestSetupTeam refuses empty or oversized formations and skips unchanged ones, then
 * SaveFormationOf picks the request by mode: some modes send a list of teams, the rest go through
 * SaveOneTeam. The result travels back through an Action<bool>. flagChangedTeam is the shared
 * state: a successful save clears it, while a refused or failed one leaves it set, so the next
 * request tries again.
 */
namespace Ombrelis.Features.Campaign;

// Storing a changed formation on the server, before a battle and when the screen closes with saving.
public sealed partial class PopupSetupTeam
{
    /// <summary>
    /// Checks the formation in <see cref="GameManager.listPlayerBattle"/> and saves it with the mode's record. The
    /// callback hears once: true when the formation is saved or needs no saving, false when it was refused or failed.
    /// </summary>
    public void RequestSetupTeam(Action<bool> onSuccess, bool isBack)
    {
        // Without a battle or any placed hero the answer is false. The message is shown only when
        // the player isn't on the way back, so leaving with an empty board stays quiet.
        if (GameManager.instance.OrNull() is not { } battle || battle.listPlayerBattle is not { Count: > 0 } formation)
        {
            if (!isBack)
                Refuse("UI_FORMATION_EMPTY");
            onSuccess(false);
            return;
        }
        var setup = param ?? new();
        // The limit itself is allowed: if the mode's maximum were 5, five heroes would pass and
        // six would be refused.
        if (formation.Count > GameShareUtils.GetMaxHeroBattle(setup.gameMode))
        {
            Refuse("UI_FORMATION_INVALID");
            onSuccess(false);
            return;
        }
        // Nothing to send counts as success, so the caller can go on. This comes after the size
        // checks, so an unchanged formation is still refused when it is empty or too large.
        if (!flagChangedTeam || Player is not { } player || string.IsNullOrEmpty(player.Profile.playfabId))
        {
            onSuccess(true);
            return;
        }
        // A save given up at its time-out may still be answered later, and the caller has moved on by then.
        var answered = false;
        SaveFormationOf(
            battle,
            setup,
            saved =>
            {
                // Holds back only the second call to the caller. If the time-out has already
                // reported false and the server then accepts the save, flagChangedTeam is still
                // cleared, because the senders do that before they call this.
                if (answered)
                    return;
                answered = true;
                onSuccess(saved);
            }
        );
    }

    /// <summary>
    /// Each case returns once it has handed onSuccess on, and a mode without a case falls through
    /// to SaveOneTeam. A new mode that saves several teams at once needs its own case here.
    /// </summary>
    void SaveFormationOf(GameManager battle, PopupSetupTeamParam setup, Action<bool> onSuccess)
    {
        switch (setup.gameMode)
        {
            case GameMode.TOURNAMENT or GameMode.GRAND_TOURNAMENT:
                var grand = setup.gameMode == GameMode.GRAND_TOURNAMENT;
                // isDefTeam chooses between lists only for the plain tournament. The grand
                // tournament has a single list, though the flag goes into the request either way.
                var teams = grand
                    ? battle.listPlayerTeamGrandTournament
                    : battle.GetListHeroTournament(setup.isDefTeam);
                Send(
                    new SetupTournamentRequest(
                        teams.ConvertAll(InstanceIds),
                        battle.myPetList,
                        setup.isDefTeam,
                        grand,
                        battle.awakenSkillIDList
                    ),
                    onSuccess
                );
                return;
            case GameMode.COLOSSEUM:
                var colosseum = battle.GetListHeroColosseum(setup.isDefTeam).ConvertAll(InstanceIds);
                Send(new SetupColosseumRequest(colosseum, battle.myPetList, setup.isDefTeam), onSuccess);
                return;
            case GameMode.LEGION_WAR:
                SaveLegionWarTeam(battle, onSuccess);
                return;
        }
        SaveOneTeam(battle, setup, onSuccess);
    }

    /// <summary>
    /// Place fills placed and heroes for the edited team and has to succeed before anything is
    /// sent. Special campaign stages and raid bosses check just that team but send the ids of all
    /// teams along with it. A raid boss without a config entry, like an ordinary campaign stage,
    /// takes the general path at the end.
    /// </summary>
    void SaveOneTeam(GameManager battle, PopupSetupTeamParam setup, Action<bool> onSuccess)
    {
        List<int> placed = [];
        Dictionary<int, string> heroes = [];
        var campaignStage = GameConfigManager.configCampaignChapter.GetConfigById(GameManager.GetCurrentStageId());
        if (setup.gameMode == GameMode.CAMPAIGN && campaignStage is { IsSpecialStage: true })
        {
            if (!Place(battle, battle.listPlayerTeamCampaignBattle.GetValueOrDefault(setup.team), placed, heroes))
            {
                RefuseDuplicate(onSuccess);
                return;
            }
            var power = battle.heroesManager.GetPlayerPowerRating();
            var all = TeamInstanceIds(battle.listPlayerTeamCampaignBattle);
            Send(
                new SetupTeamCampaignFormationRequest(heroes, power, setup.team, all, [], battle.myPetList),
                onSuccess
            );
            return;
        }
        if (
            setup.gameMode == GameMode.RAID_BOSS
            && GameConfigManager.ConfigRaidBoss.GetConfigById(setup.raidBossId) is not null
        )
        {
            if (!Place(battle, battle.listPlayerTeamRaidBossBattle.GetValueOrDefault(setup.team), placed, heroes))
            {
                RefuseDuplicate(onSuccess);
                return;
            }
            var all = TeamInstanceIds(battle.listPlayerTeamRaidBossBattle);
            Send(new SetupTeamRaidBossFormationRequest(heroes, all, [], battle.myPetListCache), onSuccess);
            return;
        }
        if (!Place(battle, battle.listPlayerBattle, placed, heroes))
        {
            RefuseDuplicate(onSuccess);
            return;
        }
        SaveGenericTeam(battle, setup, heroes, onSuccess);
    }

    void SaveGenericTeam(
        GameManager battle,
        PopupSetupTeamParam setup,
        Dictionary<int, string> heroes,
        Action<bool> onSuccess
    )
    {
        // Zero stands for no chosen skill. A choice that the config doesn't count as awakened is
        // reset in the field itself, so it stays reset after this save.
        if (HeroAwakenSkillSelected != 0 && !GameConfigManager.configHero.IsHeroAwaken(HeroAwakenSkillSelected))
            HeroAwakenSkillSelected = 0;
        // A friendly battle's team is stored under ARENA, while Reslot below still receives the
        // mode the screen was opened with.
        SetupFormationRequest request = new(
            setup.gameMode == GameMode.FRIENDLY_BATTLE ? GameMode.ARENA : setup.gameMode,
            heroes,
            setup.idxSubFormation,
            battle.heroesManager.GetPlayerPowerRating(),
            setup.isDefTeam,
            setup.towerRace,
            "",
            HeroAwakenSkillSelected,
            usedPet.Item?.ItemInstanceId ?? ""
        );
        // The flag and the stored slots are updated before onSuccess runs, so a caller that starts
        // the battle from the callback already finds the new positions.
        ServerAPINetwork.SendRequest(
            request,
            (_, player) =>
            {
                flagChangedTeam = false;
                Reslot(player, setup.gameMode, heroes);
                onSuccess(true);
            },
            (response, code) =>
            {
                ServerErrorHandler.HandleError(response, code);
                onSuccess(false);
            },
            onTimeOut: () => GiveUp(onSuccess)
        );
    }

    /// <summary>The modes that keep each hero's health between battles learn the heroes' new slots.</summary>
    static void Reslot(ClientDataPlayer player, GameMode mode, Dictionary<int, string> heroes)
    {
        var data = player.Data;
        var stored = mode switch
        {
            GameMode.DUNGEON => data.KeyGameMode.DungeonMode.listHeroes,
            GameMode.MATRIX => data.KeyMatrix.matrix.listHeroes,
            GameMode.CLAN_WAR => data.KeyClan.clanWar.listHeroes,
            GameMode.GODS_TRIAL => data.KeyGameMode.GodsTrial.listHeroes,
            _ => null,
        };
        if (stored is null)
            return;
        // Matches by instance id: if "a" was stored at slot 1 and now stands at 3, its idx becomes
        // 3. Stored heroes that aren't in the formation keep their old idx.
        foreach (var (slot, instanceId) in heroes)
            if (stored.Find(hero => hero.instanceId == instanceId) is { } hero)
                hero.idx = slot;
    }

    /// <summary>
    /// Lists one formation's heroes by slot, and numbers each one's unit on the player's side by it; false when a hero
    /// stands in it twice. An enemy of the same hero (a dungeon step may field the player's own heroes) keeps its slot,
    /// by which the battle orders its units.
    /// </summary>
    internal static bool Place(
        GameManager battle,
        Dictionary<int, HeroBoardInfo>? formation,
        List<int> placed,
        Dictionary<int, string> heroes
    )
    {
        // Duplicates are judged by hero id, not instance id, so two copies of one hero clash. With
        // id 7 at slots 1 and 4, the second one met returns false, and by then the first is
        // already written into placed and heroes; callers must not use those after a false. A null
        // formation counts as empty and returns true.
        foreach (var (slot, entry) in formation ?? [])
        {
            if (placed.Contains(entry.id))
                return false;
            placed.Add(entry.id);
            heroes[slot] = entry.instanceId;
            if (
                battle.heroesManager.listHeroOnBoard.Find(unit =>
                    unit.OrNull() is { IsPlayer: true } own && own.Id == entry.id
                ) is
                { } unit
            )
                unit.idxFormation = slot;
        }
        return true;
    }

    static void RefuseDuplicate(Action<bool> onSuccess)
    {
        Refuse("UI_FORMATION_INVALID");
        onSuccess(false);
    }

    /// <summary>
    /// Doesn't go through Place: the request carries battle hero records, each given its board slot
    /// as idx. An entry without a record is logged and left out, and the others are still saved.
    /// </summary>
    void SaveLegionWarTeam(GameManager battle, Action<bool> onSuccess)
    {
        if (ClientClanManager.myClan is null)
        {
            Log.Error("myClan is null");
            onSuccess(false);
            return;
        }
        List<BattleHeroInfo> team = [];
        foreach (var (slot, entry) in battle.listPlayerLegionWar)
        {
            if (Player?.GetBattleHeroInfo(entry.instanceId, GameMode.LEGION_WAR) is not { } hero)
            {
                Log.Error("Fatal Error. Cannot GetBattleHeroInfo = " + entry.instanceId);
                continue;
            }
            hero.idx = slot;
            team.Add(hero);
        }
        // When no entry could be resolved, the stored legion team and the list of units on the
        // board are both emptied, so neither keeps heroes the other has lost.
        if (team.Count == 0)
        {
            Log.Error("listHeroesGet is null");
            battle.listPlayerLegionWar.Clear();
            battle.heroesManager.listHeroOnBoard.Clear();
            onSuccess(false);
            return;
        }
        var power = battle.heroesManager.GetPlayerPowerRating();
        // Sent without the loading indicator, which is why its time-out reports false directly
        // instead of going through GiveUp, which would also hide the indicator.
        ServerAPINetwork.SendRequest(
            new MemberSetupFormationLegionWarRequest(team, power),
            (_, _) =>
            {
                flagChangedTeam = false;
                // Read again because the clan may have changed while the request was under way.
                if (ClientClanManager.myClan is { } clan)
                    KeepLegionCandidacy(clan, Player?.PlayerId, team, power);
                MessageBus.Send(MessageType.OnClanLegionWarUpdateData);
                onSuccess(true);
            },
            (response, code) =>
            {
                ServerErrorHandler.HandleError(response, code);
                onSuccess(false);
            },
            onTimeOut: () => onSuccess(false),
            showLoading: false
        );
    }

    /// <summary>
    /// The clan's list of legion candidates learns the team the server has just taken, over the member's earlier one,
    /// so that the legion's screens show it before the clan is next fetched.
    /// </summary>
    internal static void KeepLegionCandidacy(MasterClan clan, string? playerId, List<BattleHeroInfo> team, long power)
    {
        // Without a legion war there is no list to update. Otherwise the member's entry is
        // overwritten in place, or added if there is none, so saving repeatedly doesn't pile up
        // entries.
        if (clan.legionWar is not { } war)
            return;
        if (war.listPlayerSetup.Find(entry => entry.IsHeldBy(playerId)) is { } mine)
            (mine.listHeroes, mine.power) = (team, power);
        else
            war.listPlayerSetup.Add(
                new()
                {
                    listHeroes = team,
                    memberAssigned = clan.FindMemberById(playerId) ?? new ClanPlayer { playFabId = playerId },
                    power = power,
                }
            );
    }

    /// <summary>
    /// Shared sender for the requests whose reply needs nothing beyond clearing the flag. The flag
    /// is cleared before onSuccess, so a save requested from inside the callback sees the team as
    /// unchanged.
    /// </summary>
    void Send<TResponse>(INetRequest<TResponse> request, Action<bool> onSuccess)
        where TResponse : INetData, INetResponse =>
        ServerAPINetwork.SendRequest(
            request,
            (_, _) =>
            {
                flagChangedTeam = false;
                onSuccess(true);
            },
            (response, code) =>
            {
                ServerErrorHandler.HandleError(response, code);
                onSuccess(false);
            },
            onTimeOut: () => GiveUp(onSuccess)
        );

    /// <summary>
    /// Reduces a formation to slot and instance id in a new dictionary, so later moves on the board
    /// don't alter what was put into the request.
    /// </summary>
    static Dictionary<int, string> InstanceIds(Dictionary<int, HeroBoardInfo> formation)
    {
        Dictionary<int, string> heroes = [];
        foreach (var (slot, entry) in formation)
            heroes[slot] = entry.instanceId;
        return heroes;
    }

    /// <summary>
    /// The outer key is the team and the inner one the slot: hero "a" at slot 2 of team 0 is found
    /// at all[0][2].
    /// </summary>
    static Dictionary<int, Dictionary<int, string>> TeamInstanceIds(
        Dictionary<int, Dictionary<int, HeroBoardInfo>> teams
    )
    {
        Dictionary<int, Dictionary<int, string>> all = [];
        foreach (var (team, formation) in teams)
            all[team] = InstanceIds(formation);
        return all;
    }

    /// <summary>After a refused or failed save before a battle: back to the mode's own state, no battle starting.</summary>
    public void ReturnToModeState()
    {
        // The phase and the start flag are reset before the state changes, so the state entered
        // doesn't find a battle still marked as starting. Without a param the mode counts as NONE.
        GameManager.instance.OrNull()?.gamePhase = GamePhase.NONE;
        flagStartBattle = false;
        MoveToState(StateOf(param?.gameMode ?? GameMode.NONE));
    }

    /// <summary>A save that got no answer in time: the loading indicator goes with it, and the caller hears false.</summary>
    static void GiveUp(Action<bool> onSuccess)
    {
        UIManager.HideLoading();
        onSuccess(false);
    }

    /// <summary>
    /// Takes a localization term, not finished text, and does nothing when there is no UIManager.
    /// It only shows the message; callers report false themselves.
    /// </summary>
    static void Refuse(string term) => UIManager.Instance.OrNull()?.AddFloatingText(term);
}
