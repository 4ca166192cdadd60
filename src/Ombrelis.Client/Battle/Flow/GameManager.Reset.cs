/*
 * Tears down a battle and sets up whatever follows it. Leaving, retrying and moving to the next
 * team share the same small steps: restore the defaults, empty both sides, dispose the pending
 * preparation and restart the recorder; a replay skips those last two. What differs is how much
 * survives: leaving also drops the data of the whole match and opens the mode's screen, a retry
 * goes to the formation screen, and the next team keeps the match's tallies. Restoring the
 * defaults wipes the battle result, so whoever still needs it must take it beforehand.
 */
using QUV.MatrixGame;
using Timer = Ombrelis.Core.Timer;

namespace Ombrelis.Battle;

// Bringing the scene back to a clean state: leaving, retrying, replaying and the next team.
public sealed partial class GameManager
{
    const int StepsPerSecond = 60;

    /// <summary>What "OnResetGame" carries.</summary>
    public sealed record ResetParam(GameMode gameMode, BattleResult result);

    /// <summary>Leaves the battle and reopens its mode's screen.</summary>
    public void ResetGame(bool resetToNextBattle)
    {
        heroesManager.removePet();
        // The stage may have moved on through this battle, so the campaign config is looked up
        // again from the player's current one; without a signed-in player the old config stays.
        if (gameMode == GameMode.CAMPAIGN && ServerAPINetwork.GetPlayerMe() is { } player)
            confCampaign = GameConfigManager.configCampaignChapter.GetConfigById(player.Statistic.Stage);
        // Taken before RestoreBattleDefaults sets battleResult to NONE; both the "OnResetGame"
        // message and the matrix board below need the result of the battle being left.
        var oldResult = battleResult;
        GlobalData.mainCamera?.Orthographic = false;
        RestoreBattleDefaults();
        LastBattleLog = null;
        ForgetEndState();
        (battleTeam, countWinTeam) = (0, 0);
        lastTeamBattleLog.Clear();
        teamBattleSyncs.Clear();
        lastTeamCampaignLog.Clear();
        LastTeamPlayerStatus.Clear();
        LastteamEnemyStatus.Clear();
        listEnemyPet.Clear();
        heroesManager.opponentElderTree = null;
        opponentName = "";
        opponentPetList.Clear();
        Abilities?.ClearAll();
        InvisibleAssasin.Reset();
        chessBoard?.ResetMap();
        heroesManager.Reset(gameMode);
        ClearSides();
        CancelPreparation();
        Timer.SetTimeUpdate(StepsPerSecond);
        EffectManager.ClearAllPlayingParticles();
        RestartRecorder(returnTransforms: true);
        MessageBus.Send("OnResetGame", this, new ResetParam(gameMode, oldResult));
        ReopenModeScreen(resetToNextBattle, oldResult);
        // Cleared only after ReopenModeScreen, which hands lastBattleResult to the matrix board
        // when leaving a replay.
        lastBattleResult = BattleResult.NONE;
        ReleaseStuff();
    }

    /// <summary>
    /// Puts the per-battle fields back to their starting values. ReplayGame passes PREPARE, while
    /// the other callers take NONE. Data that spans several team battles is not touched here, so
    /// ResetToNextTeamBattle can call this in the middle of a match.
    /// </summary>
    void RestoreBattleDefaults(GamePhase phase = GamePhase.NONE)
    {
        // A replay watched before switched the clock off; the next battle needs it again.
        if (Timer.IsInstanceValid)
            Timer.Instance.Enabled = true;
        isEndGame = false;
        gamePhase = phase;
        battleResult = BattleResult.NONE;
        intCountdown = BattleSeconds;
        IsCooldown = false;
        timeCooldownDelta = 0f;
    }

    /// <summary>
    /// Both dictionaries are keyed by formation slot. Anything reported later about the fielded
    /// heroes must be read before this runs, as SendArenaCompletion does with its hero names.
    /// </summary>
    void ClearSides()
    {
        listPlayerBattle.Clear();
        listEnemyBattle.Clear();
    }

    void CancelPreparation()
    {
        // Entries are disposed but not removed here, so disposing one must not change the
        // collection while the loop walks it.
        foreach (var pending in disposables)
            pending.Dispose();
    }

    /// <summary>Empties the recording and registers the controller again, so that it holds id 0.</summary>
    void RestartRecorder(bool returnTransforms)
    {
        if (!ReplayManager.IsInstanceValid)
            return;
        var recorder = ReplayManager.Instance;
        // Clearing comes first because the controller's registration is itself part of the
        // recorder's data. ReplayGame avoids this method and only returns the transforms, since it
        // needs the recording kept for playback.
        recorder.ClearData();
        recorder.RegisterReplayObject(this);
        if (returnTransforms)
            recorder.DeactiveReplayTransformObject();
    }

    void ReopenModeScreen(bool resetToNextBattle, BattleResult oldResult)
    {
        // Handles the modes that need a parameter or depend on resetToNextBattle; the rest drop
        // through to ModeScreens. Tower and raid boss with resetToNextBattle set drop through too,
        // find no entry there, and so open nothing.
        switch (gameMode)
        {
            case GameMode.MATRIX:
                // A replay passes lastBattleResult and a fought battle passes the result that
                // ResetGame saved before its defaults were restored.
                MatrixGameManager.ShowMatrixBoardOnCompletedBattle(isReplay ? lastBattleResult : oldResult);
                return;
            case GameMode.TOWER when !resetToNextBattle:
                UIManager.ShowDialog(UIDialogName.PopupTowerRace, new PopupTowerRace.Param { showTowerUI = true });
                return;
            case GameMode.RAID_BOSS when !resetToNextBattle:
                UIManager.ShowDialog(UIDialogName.PopupRaidBoss);
                return;
            case GameMode.ARENA_TRIAL:
                UIManager.ShowDialog(UIDialogName.PopupEvents);
                UIManager.ShowDialog(
                    UIDialogName.PopupArenaTrial,
                    new PopupArenaTrial.Param { heroCatalogId = PopupSetupTeam.param?.arenaTrialHeroCatalogId ?? "" }
                );
                return;
        }
        // Opened in array order, so a parent screen comes before its child: EVENT_CAKE opens
        // PopupEvents and then PopupEventCake.
        foreach (var screen in ModeScreens(gameMode))
            UIManager.ShowDialog(screen);
    }

    /// <summary>
    /// Modes without an entry, such as CAMPAIGN, give an empty array, and ReopenModeScreen then
    /// shows no dialog.
    /// </summary>
    static UIDialogName[] ModeScreens(GameMode mode) =>
        mode switch
        {
            GameMode.ARENA => [UIDialogName.PopupArena],
            GameMode.ARENA_SEVEN_HEROES => [UIDialogName.PopupArenaSeven],
            GameMode.DUNGEON => [UIDialogName.PopupDungeon],
            GameMode.TOURNAMENT => [UIDialogName.PopupTournament],
            GameMode.COLOSSEUM => [UIDialogName.PopupInfinityColosseum],
            GameMode.GRAND_TOURNAMENT => [UIDialogName.PopupGrandTournament],
            GameMode.CLAN_BOSS_KOL or GameMode.CLAN_BOSS_QOD => [UIDialogName.PopupClanHunting],
            GameMode.CLAN_BOSS_REALM => [UIDialogName.PopupClanRealm],
            GameMode.EVENT_LOST_SIGIL => [UIDialogName.PopupEvents, UIDialogName.PopupEventLostSigils],
            GameMode.EVENT_CAKE => [UIDialogName.PopupEvents, UIDialogName.PopupEventCake],
            GameMode.TRAIL_ASCENSION => [UIDialogName.PopupEvents, UIDialogName.PopupTrailAscension],
            GameMode.CLAN_WAR => [UIDialogName.PopupClanWar],
            GameMode.FRIEND_BOSS => [UIDialogName.PopupMercenary],
            GameMode.HIDDEN_CHALLENGE => [UIDialogName.PopupHiddenChallengeList, UIDialogName.PopupHiddenChallenge],
            GameMode.GODS_TRIAL => [UIDialogName.PopupGodsTrial],
            GameMode.MAGICIAN_TRICK => [UIDialogName.PopupMagicianCircus],
            GameMode.WORLD_BOSS => [UIDialogName.PopupEventWorldBossInfo],
            GameMode.SEVEN_LORDS => [UIDialogName.PopupSevenLords],
            _ => [],
        };

    void OnRetryGame(BusMessage message) => RetryGame();

    /// <summary>Fights the same battle again from the formation screen, or plays the replay again.</summary>
    public void RetryGame()
    {
        // A replay returns before the recorder restart further down, which would empty the very
        // recording to be played. The battle result is passed by value, so it reaches ReplayResult
        // although ReplayGame resets the field first.
        if (isReplay)
        {
            MessageBus.Send("OnStartReplay");
            ReplayManager.Instance.OrNull()?.BeginPlayBack();
            ReplayGame(battleResult);
            return;
        }
        // Narrower than ResetGame: the opponent's name, pets and the team tallies stay, because
        // the same battle is about to be set up again.
        RestoreBattleDefaults();
        LastBattleLog = null;
        ClearSides();
        CancelPreparation();
        chessBoard?.ResetMap();
        Abilities?.ClearAll();
        SignatureManager.Instance.OrNull()?.EndBattle();
        StopAllRoutines();
        InvisibleAssasin.Reset();
        heroesManager.ResetHeroFromRetry();
        Timer.SetTimeUpdate(StepsPerSecond);
        EffectManager.ClearAllPlayingParticles();
        RestartRecorder(returnTransforms: false);
        // The formation screen gets a copy of the last setup, or null when there was none.
        UIManager.ShowDialog(UIDialogName.PopupSetupTeam, PopupSetupTeam.param?.Copy());
        ReleaseStuff();
    }

    /// <summary>Empties the battlefield for the replay that is about to play.</summary>
    public void ReplayGame(BattleResult result)
    {
        RestoreBattleDefaults(GamePhase.PREPARE);
        isReplay = true;
        ReplayResult = result;
        chessBoard?.ResetMap();
        Abilities?.ClearAll();
        // Falls back to the first team when no setup exists. The checks below let a pet list be
        // shorter than the team index: with one pet stored and team 1, that side summons none.
        var team = PopupSetupTeam.param?.team ?? 0;
        if (team < myPetListReplay.Count)
            heroesManager.SummonPet(myPetListReplay[team], PlayerTag);
        if (team < opponentPetList.Count)
            heroesManager.SummonPet(opponentPetList[team], EnemyTag);
        heroesManager.ClearAll();
        ClearSides();
        ReplayManager.Instance.OrNull()?.DeactiveReplayTransformObject();
        EffectManager.ClearAllPlayingParticles();
        MainGameUI.Instance.OrNull()?.ResetUIText();
        MessageBus.Send("OnReplayGame", this, gameMode);
        MainTabsController.instance.OrNull()?.ChangeTab(2, true);
        GameCameraPosition.instance.OrNull()?.ForceRotateCameraInReplayMode(true);
    }

    /// <summary>Clears the board between the team battles of one match and brings in the next team.</summary>
    public void ResetToNextTeamBattle(int team)
    {
        // Only raid boss, colosseum and tournament bring in a further team; in other modes the
        // board is cleared and the method returns. The win tallies and team logs are left alone,
        // since the match is still running.
        RestoreBattleDefaults();
        // Listeners get the same full time that RestoreBattleDefaults has just put into
        // intCountdown.
        MessageBus.Send("OnCooldown", this, BattleSeconds);
        CCharacterManager.Instance.OrNull()?.Clear();
        Abilities?.ClearAll();
        ClearSides();
        CancelPreparation();
        chessBoard?.ResetMap();
        heroesManager.Reset(gameMode);
        Timer.SetTimeUpdate(StepsPerSecond);
        EffectManager.ClearAllPlayingParticles();
        RestartRecorder(returnTransforms: false);
        heroesManager.removePet();
        switch (gameMode)
        {
            case GameMode.RAID_BOSS:
                NextRaidTeam(team);
                break;
            case GameMode.COLOSSEUM:
                // Each of the player's teams has its first awakened hero lend its skill. Left as the team before used
                // it, the skill would be looked for in a team that cannot hold that hero (no hero stands in two teams),
                // and the team would fight otherwise than the server's own fight of it.
                PopupSetupTeam.param?.awakenSkillUsed = -1;
                NextOpponentTeam(team, listOpponentTeamColosseum, listPetOpponentTeamColosseum);
                break;
            case GameMode.TOURNAMENT:
                // An index past the end of the list leaves opponentAwk as it is. The awakening
                // values are set before NextOpponentTeam, which loads the heroes and starts the
                // preparation.
                if (team < awakenSkillIDListOpponent.Count)
                    heroesManager.opponentAwk = awakenSkillIDListOpponent[team];
                PopupSetupTeam.param?.awakenSkillUsed = -1;
                ServeTeamAwakening(team);
                NextOpponentTeam(team, listOpponentTeamTournament, listPetOpponentTeamTournament);
                break;
            default:
                return;
        }
    }

    // The bosses that survived come back with what they had left, to face the next team.
    void NextRaidTeam(int team)
    {
        var setup = PopupSetupTeam.param;
        foreach (var boss in setup?.cacheBoss ?? [])
        {
            if (boss.OrNull() is not { } unit)
                continue;
            // Added before the slot check, so a unit with an unusable slot is still listed among
            // the heroes on board but gets no cell and no entry in listEnemyBattle.
            heroesManager.listHeroOnBoard.Add(unit);
            if (unit.IsPlayer || unit.idxFormation < 0 || unit.idxFormation >= ChessBoardHexagon.ENEMY_FORMATION.Count)
                continue;
            var cell = ChessBoardHexagon.ENEMY_FORMATION[unit.idxFormation];
            chessBoard?.SpawnHeroToBoard(unit.SceneObject, cell, EnemyTag);
            // The slot number serves as both key and instance id, so a boss in slot 3 is stored
            // under 3 with the id "3".
            listEnemyBattle[unit.idxFormation] = new()
            {
                id = unit.Id,
                instanceId = unit.idxFormation.ToString(System.Globalization.CultureInfo.InvariantCulture),
                gridPoint = cell,
            };
        }
        setup?.team = team;
        LoadPlayerHeroes(false);
        // The second team fights as the begin answered it, as the first did.
        (ServedLineUp, ServedSecondLineUp) = (ServedSecondLineUp, null);
        // Runs a second later, so the calls beneath this block come first: the bosses have their
        // bonuses and remaining health before PREPARE begins. The team index goes back to 0 only
        // then, after the heroes have been loaded with it.
        After(
            1f,
            () =>
            {
                // The first team's swings and timed skills still land after its end, for a few frames in the judge and
                // a round trip and a cloud in the player's client: the second team's fight draws on from where the
                // first team's battle ended.
                FightOnFromTheEnd();
                ChangeGamePhase(GamePhase.PREPARE, BattleResult.NONE);
                PopupSetupTeam.param?.team = 0;
            }
        );
        RaiseSurvivingBosses(setup);
        chessBoard?.UpdateFormationHighLight(true);
        SummonPlayerPet(team);
    }

    void RaiseSurvivingBosses(PopupSetupTeamParam? setup)
    {
        // The pattern also covers a missing setup, a missing raid config and empty stats; in each
        // case the bosses stay as they were spawned.
        if (setup is not { gameMode: GameMode.RAID_BOSS, configRaidBoss.BossStats: { Count: > 0 } stats })
            return;
        var bosses = stats.GetValueOrDefault(0) ?? [];
        foreach (var unit in heroesManager.listHeroOnBoard)
        {
            if (unit.OrNull() is not { IsPlayer: false } enemy)
                continue;
            // Stats are matched to units by formation slot. An enemy without a match, or whose
            // entry lacks passive skills or bonus stats, is skipped whole and so does not get its
            // cached health back either.
            var boss = bosses.Find(entry => entry.indexBoss == enemy.idxFormation);
            if (boss is not { passiveSkills: not null, bonusStats: { } bonus })
                continue;
            enemy.IsBoss = true;
            // The bonus goes on before RestoreCachedState, so the health and mana written there
            // are the final values and the buff cannot alter them afterwards.
            bonus.ParseToBonusAttr().BuffCharacter(enemy.LiveCharacter, true);
            enemy.Transform.LocalScale = Vector3.One * boss.scale;
            RestoreCachedState(enemy, boss, setup);
            enemy.hudController.OrNull()?.ActiveTextLevel = true;
        }
    }

    static void RestoreCachedState(AIController enemy, BossBattleData boss, PopupSetupTeamParam setup)
    {
        var character = enemy.LiveCharacter;
        // Without a cached entry for the slot, the boss keeps the health and mana it has after the
        // buff. The cast to long drops a fraction, so 1234.9 would become 1234.
        if (setup.cacheEnemyStatistics?.Find(entry => entry.idx == enemy.idxFormation) is { } cached)
        {
            character.AttributeRef.currentHP = (long)cached.hp;
            character.AttributeRef.currentMana = cached.mp;
            OrdinaryErrors.Write(
                string.Format(
                    System.Globalization.CultureInfo.InvariantCulture,
                    "BuffCharacter {0} |CurrentHp: {1}",
                    enemy.SceneObject.Name,
                    character.CurrentHp
                )
            );
        }
        // Set whether or not a cached entry was found, so the bar follows the boss's scale in both
        // cases.
        MainGameUI.Instance.OrNull()?.GetHPBar(character)?.bossStatscale = boss.scale;
    }

    void NextOpponentTeam(int team, List<Dictionary<int, BattleHeroInfo>> teams, List<BattlePetData> pets)
    {
        // With no team at this index no enemies are loaded, and listEnemyBattle stays empty from
        // the earlier ClearSides.
        if (team < teams.Count)
            LoadEnemyFromList(teams[team]);
        if (team < pets.Count)
            heroesManager.SummonPet(pets[team], EnemyTag);
        else
            heroesManager.removeOppPet();
        // The setup is given the new index before LoadPlayerHeroes. Seeding follows the loading of
        // both sides and precedes PREPARE; keep that order, as the battle's random rolls depend on
        // it.
        PopupSetupTeam.param?.team = team;
        LoadPlayerHeroes(false);
        if (gameMode is GameMode.TOURNAMENT or GameMode.COLOSSEUM)
            SeedTeamBattle(team);
        ChangeGamePhase(GamePhase.PREPARE, BattleResult.NONE);
        SummonPlayerPet(team);
    }

    void SummonPlayerPet(int team)
    {
        // myPetList holds inventory instance ids, where an empty one means no pet. An empty id, or
        // one the inventory lacks, removes the player's pet, while an index past the end of the
        // list changes nothing.
        if (team < myPetList.Count)
        {
            var item = ServerAPINetwork.GetPlayerMe()?.Inventory.FindFromInstanceId(myPetList[team]);
            if (myPetList[team].Length > 0 && item is not null)
                heroesManager.SummonPet(PFPet.GetBattlePetData(item), PlayerTag);
            else
                heroesManager.removeMyPet();
        }
        // Runs in every case, including when no pet was summoned.
        MainGameUI.Instance.OrNull()?.ActiveUIPet(true);
    }

    /// <summary>Frees the pooled objects that wait unused.</summary>
    public void ReleaseStuff() => Pool.ReleaseIdle();
}
