using System.Globalization;
using QUV.MatrixGame;
using Timer = Ombrelis.Core.Timer;

namespace Ombrelis.Battle;

// The prepare phase: the units are readied, walk to their cells, take their battle-start bonuses, and the battle begins.
public sealed partial class GameManager
{
    const float WalkInAfter = 0.1f;
    const float BonusesAfter = 0.5f;
    const float BattleAfter = 3f;
    const float TouchBox = 1.8f;

    /// <summary>What one prepare phase shares with its delayed steps.</summary>
    sealed class PrepareContext
    {
        public int maxHero;
        public IReadOnlyList<Vector2Int> playerFormation = [];
        public IReadOnlyList<Vector2Int> enemyFormation = [];
        public List<BattleHeroInfo>? listPlayersGameMode;
        public List<BattleHeroInfo>? listEnemiesGameMode;
    }

    PrepareContext? preparing;

    /// <summary>What the battle start reads of the player's own data, given by a runner that fights with nobody signed in.</summary>
    public FieldedSides? fieldedSides;

    void OnPreparePhase(BusMessage message)
    {
        PrepareContext context = new();
        ForgetEndState();
        // Every battle counts its time from its own start, so that it rounds its times alike however late it comes.
        Timer.Rebase();
        FactorDelayTime = 0f;
        gamePhase = GamePhase.PREPARE;
        isspecialBarHP = false;
        Abilities?.SpawnObjectManager?.InitGridList();
        Abilities?.ClearAll();
        SignatureManager.Instance.OrNull()?.EndBattle();
        if (ReplayManager.Instance.OrNull() is { IsPlayBack: true })
            return;
        context.maxHero = GameShareUtils.GetMaxHeroBattle(gameMode);
        context.playerFormation = GameUtils.GetChessBoardByMaxTeam(context.maxHero, true);
        var units = heroesManager.listHeroOnBoard;
        units.RemoveAll(unit => unit is null);
        // The server fights on a fresh board: what the screens before took away leaves no cell taken.
        chessBoard?.FreeCellsOfTheGone();
        TakeOverIdleHeroes(context);
        DropSurplusPlayers(units, context.maxHero);
        InBattleOrder(units);
        FieldAsServed(units);
        ReadStoredState(context);
        foreach (var unit in units)
            ReadyUnit(unit);
        AdjustGameMode();
        playerRuneManager.OrNull()?.ApplyRuneToHeroes();
        RegisterForReplay();
        disposables.Clear();
        context.enemyFormation = GameUtils.GetChessBoardByMaxTeam(context.maxHero, false);
        disposables.Add(After(WalkInAfter, () => WalkIn(context)));
        disposables.Add(After(BonusesAfter, () => ApplyBattleStart(context)));
        disposables.Add(After(BattleAfter + 14f * FactorDelayTime, StartBattle));
    }

    // A campaign battle started from the map fights with the heroes that walk there.
    void TakeOverIdleHeroes(PrepareContext context)
    {
        var units = heroesManager.listHeroOnBoard;
        if (units.Exists(unit => unit.SceneObject.Tag == PlayerTag))
            return;
        if (IdleBattleManager.Instance.OrNull() is not { listPlayer.Count: > 0 } idle)
            return;
        foreach (var walker in idle.listPlayer)
        {
            if (
                walker.OrNull() is not { SceneObject.Tag: PlayerTag, Character: { } walking } hero
                || !IsInBattleList(walking.Id)
            )
                continue;
            var controller = hero.SceneObject.GetOrAddComponent<AIController>();
            controller.idxFormation = hero.idxFormation;
            hero.Enabled = false;
            units.Add(controller);
            if (hero.idxFormation >= 0 && hero.idxFormation < context.playerFormation.Count)
                chessBoard?.SetPiece(hero.SceneObject, context.playerFormation[hero.idxFormation]);
            FlowInitCharacterInBattle.MappingCharacter(controller.LiveCharacter, walking.InstanceId ?? "");
        }
    }

    bool IsInBattleList(int heroId)
    {
        foreach (var entry in listPlayerBattle.Values)
            if (entry.id == heroId)
                return true;
        return false;
    }

    /// <summary>
    /// The player's side, then the enemies, each in slot order, however the formation was edited before: the battle's
    /// draws follow this order, and the server that fights the same battle again must meet it.
    /// </summary>
    static void InBattleOrder(List<AIController> units)
    {
        List<AIController> ordered =
        [
            .. units.OrderBy(unit => unit.SceneObject.Tag == PlayerTag ? 0 : 1).ThenBy(unit => unit.idxFormation),
        ];
        units.Clear();
        units.AddRange(ordered);
    }

    static void DropSurplusPlayers(List<AIController> units, int maxHero)
    {
        var count = units.Count(unit => unit.OrNull()?.SceneObject.Tag == PlayerTag);
        if (count <= maxHero)
            return;
        Log.Error(string.Format(CultureInfo.InvariantCulture, "countPlayers = {0}???", count));
        for (var i = units.Count - 1; i >= 0 && count > maxHero; i--)
        {
            if (units[i].OrNull()?.SceneObject.Tag != PlayerTag)
                continue;
            units.RemoveAt(i);
            count--;
        }
    }

    /// <summary>
    /// For the server's own fight, in which nobody is signed in: each side's stored health and mana, as the player's
    /// data would give them.
    /// </summary>
    public static (List<BattleHeroInfo>? Players, List<BattleHeroInfo>? Enemies)? GivenStates;

    // Modes that carry damage from fight to fight keep each hero's health and mana in the player's data.
    void ReadStoredState(PrepareContext context)
    {
        (context.listPlayersGameMode, context.listEnemiesGameMode) = (null, null);
        var served = ServedStates;
        ServedStates = null;
        // Given states are the fight's own, even in a process where a player is signed in (a tool's runner).
        if (GivenStates is { } given)
        {
            (context.listPlayersGameMode, context.listEnemiesGameMode) = given;
            return;
        }
        if (ServerAPINetwork.GetPlayerMe() is not { } player)
            return;
        var data = player.Data;
        (context.listPlayersGameMode, context.listEnemiesGameMode) = gameMode switch
        {
            GameMode.DUNGEON => (
                StoredOf(listPlayerDungeon, AsServed(data.KeyGameMode.DungeonMode.listHeroes, served)),
                data.KeyGameMode.DungeonMode.nextNode?.GetListEnemies()
            ),
            GameMode.MATRIX => (
                StoredOf(listPlayerMatrix, AsServed(data.KeyMatrix.matrix.listHeroes, served)),
                data.KeyMatrix.matrix.GetListEnemiesByCurrentStageFloor(MatrixGameManager.TILE_INDEX_BATTLE)
            ),
            GameMode.CLAN_WAR => (StoredOf(listPlayerClanWarBattle, data.KeyClan.clanWar.listHeroes), null),
            GameMode.GODS_TRIAL => (
                StoredOf(listPlayerTeamGodsTrial, AsServed(data.KeyGameMode.GodsTrial.listHeroes, served)),
                data.KeyGameMode.GodsTrial.listHeroesEnemy
            ),
            _ => (null, null),
        };
        if (context.listPlayersGameMode is not { Count: > 0 } players)
            return;
        players.RemoveAll(hero => hero.status == HeroStatus.DIED || hero.idx < 0 || hero.idx >= context.maxHero);
        if (players.Count > context.maxHero)
            players.RemoveRange(context.maxHero, players.Count - context.maxHero);
    }

    static List<BattleHeroInfo> StoredOf(Dictionary<int, HeroBoardInfo> formation, List<BattleHeroInfo>? stored)
    {
        List<BattleHeroInfo> found = [];
        foreach (var entry in formation.Values)
            if (stored?.Find(hero => hero.instanceId == entry.instanceId) is { } hero)
                found.Add(hero);
        return found;
    }

    void ReadyUnit(AIController unit)
    {
        unit.Init(this, unit.LiveCharacter.Data);
        if (unit.SceneObject.Tag != EnemyTag)
            unit.SceneObject.SetActive(true);
        if (gameMode == GameMode.TOURNAMENT)
            unit.Transform.Position -= new Vector3(0f, 0f, 1000f);
        var stage = GetCurrentStageId();
        if (PopupSetupTeam.param?.gameMode == GameMode.CAMPAIGN && stage is >= 103 and <= 300)
            unit.LiveCharacter.AttributeRef.currentMana = 50;
        unit.SceneObject.GetOrAddComponent<BeUserControlled>();
        var box = unit.SceneObject.GetOrAddComponent<BoxCollider>();
        (box.Size, box.Center, box.Enabled) = (new(TouchBox, TouchBox, TouchBox), new(0f, TouchBox / 2f, 0f), true);
    }

    void RegisterForReplay()
    {
        if (!ReplayManager.IsInstanceValid)
            return;
        var recorder = ReplayManager.Instance;
        recorder.SetObserverReplayObject(ReplayManager.ControllerId, this);
        var boss = 0;
        foreach (var unit in heroesManager.listHeroOnBoard)
        {
            if (unit is IReplayUnit replayed)
                recorder.RegisterSpawnHeroObject(replayed);
            if (!IsCampaignBoss(unit))
                continue;
            if (MainGameUI.Instance.OrNull()?.BossPanel(boss) is { } panel)
                recorder.RegisterBossUI(panel);
            boss++;
        }
        recorder.StartRecord();
    }

    bool IsCampaignBoss(AIController unit) =>
        gameMode == GameMode.CAMPAIGN
        && confCampaign is { IsBossCampaign: true } stage
        && stage.BossStats?.Exists(boss => boss.indexBoss == unit.idxFormation) == true;

    void WalkIn(PrepareContext context)
    {
        var origin = chessBoard?.Transform.Position ?? Vector3.Zero;
        foreach (var unit in heroesManager.listHeroOnBoard)
        {
            if (unit.OrNull() is not { Character: { } character } hero)
                continue;
            if (hero.SceneObject.Tag != PlayerTag)
            {
                if (ChessManager.IndexOf(context.enemyFormation, character.GridPoint) >= 0)
                    hero.SceneObject.SetActive(true);
                continue;
            }
            if (gameMode == GameMode.NONE)
            {
                if (hero.idxFormation >= 0 && hero.idxFormation < playerPathNodes.Length)
                    character.Movement?.MoveToPositionOnPreparePhase(playerPathNodes[hero.idxFormation].paths);
                continue;
            }
            var point = BoardGeometryHexagon.PointFromGrid(character.GridPoint) + origin;
            var ground = new Vector3(point.X, 0f, point.Z);
            if (Vector3.Distance(hero.Transform.Position, ground) > 0.1f)
                character.WalkTo(ground, BoardGeometryHexagon.DIR_UP);
            else
                hero.Transform.Rotation = BoardGeometryHexagon.DIR_UP;
        }
    }

    // The bonuses themselves are the battle-start chain's; it calls back for the awakening, the health and the leap.
    void ApplyBattleStart(PrepareContext context)
    {
        preparing = context;
        BattleStartChain.StatStep(this, fieldedSides);
    }

    /// <summary>Every unit's starting health and mana: stored ones in the modes that carry them, else full.</summary>
    public void InitStartingHpAndMana()
    {
        var context = preparing ?? new PrepareContext();
        foreach (var unit in heroesManager.listHeroOnBoard)
            if (unit.OrNull() is { } hero)
                SetStartingHealth(hero, context);
    }

    /// <summary>The assassins' opening leap over the front line.</summary>
    public void AssassinsLeap() => InitAssassinJump();

    /// <summary>Starts a phase with no result, as the battle-start chain does.</summary>
    public void ChangePhase(GamePhase phase) => ChangeGamePhase(phase, BattleResult.NONE);

    void SetStartingHealth(AIController hero, PrepareContext context)
    {
        var character = hero.LiveCharacter;
        if (
            gameMode
            is not (
                GameMode.DUNGEON
                or GameMode.MATRIX
                or GameMode.CLAN_WAR
                or GameMode.GODS_TRIAL
                or GameMode.RAID_BOSS
            )
        )
        {
            character.AttributeRef.currentHP = character.MaxHP;
            return;
        }
        var stored = (hero.IsPlayer ? context.listPlayersGameMode : context.listEnemiesGameMode)?.Find(entry =>
            entry.id == hero.Id && entry.instanceId == character.InstanceId
        );
        if (stored is not null)
        {
            character.AttributeRef.currentHP = (long)(character.MaxHP * stored.hpPercent);
            character.AttributeRef.currentMana = stored.mana;
            var attack = character.AttributeRef.baseAttr;
            if (stored.damageBoostPercent > 0f)
                attack.atkDamage += (int)
                    MathF.Round(stored.damageBoostPercent * attack.atkDamage, MidpointRounding.ToEven);
        }
        else if (gameMode == GameMode.MATRIX && ServerAPINetwork.GetPlayerMe()?.Data.KeyMatrix.matrix is { } matrix)
        {
            character.AttributeRef.currentHP = (long)(character.MaxHP * matrix.hpStatus);
            character.AttributeRef.currentMana = matrix.manaStatus;
        }
        if (character.IsMysteryBoss && bossUpStat.mulHP > 0f)
            bossUpStat.ApplyCharacterStat(character);
    }

    void StartBattle() => BattleStartChain.AbilityStep(this, fieldedSides);

    /// <summary>Weakens the enemies of a stage the player has been stuck on for days.</summary>
    public void AdjustGameMode()
    {
        try
        {
            int days;
            if (fieldedSides?.StuckDays is { } given && gameMode is GameMode.CAMPAIGN or GameMode.TOWER)
                days = given;
            else if (fieldedSides?.DungeonBoost is { } boost && gameMode == GameMode.DUNGEON)
            {
                // As a run on its fourth floor or later is strengthened below, reached since ever.
                AdjustEnemyDungeon(boost);
                days = UtcTime.FindDiffDays(DateTime.MinValue, UtcTime.Now);
            }
            else if (ReachedSince() is { } reached)
                days = UtcTime.FindDiffDays(reached, UtcTime.Now);
            else
                return;
            var enemies = heroesManager.listHeroOnBoard.FindAll(unit => unit.OrNull()?.SceneObject.Tag == EnemyTag);
            if (days >= 1 && enemies.Count > 0)
                AdjustEnemy(enemies, days);
        }
        catch (Exception problem)
        {
            Log.Error(problem.ToString());
        }
    }

    DateTime? ReachedSince()
    {
        var player = ServerAPINetwork.GetPlayerMe();
        switch (gameMode)
        {
            case GameMode.CAMPAIGN:
                return player?.Data.KeyActivity.campaignActivity.dtTimeReachStage;
            case GameMode.TOWER:
                return player?.Data.KeyActivity.towerActivity.dtTimeReachStage;
            case GameMode.DUNGEON when player?.Data.KeyGameMode.DungeonMode is { floor: >= 3 } dungeon:
                AdjustEnemyDungeon(((dungeon.nextNode?.node ?? 0) + dungeon.floor * 10) % 30 * 5);
                return DateTime.MinValue;
            default:
                return null;
        }
    }
}
