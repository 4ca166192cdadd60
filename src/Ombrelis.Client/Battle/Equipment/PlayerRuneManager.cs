/*
 * Turns the rune lists of a game mode into live behaviours on the units and steps them during the
 * fight. ApplyRuneToHeroes reloads the four rune lists, then Attach merges those that fit a unit
 * and fills its listRunesActive, which the later calls walk through. The battle phase message
 * connects DoUpdate to the Timer, and the end, a retry or the component's destruction disconnects
 * it. The runes come from the signed-in player's data and screens, or from the static Given when
 * there is no player, so Given and GivenHard must be set before the runes are applied.
 */
using System.Globalization;
using Ombrelis.Features.PvE;
using QUV.MatrixGame;
using QUV.Rune;

namespace Ombrelis.Battle;

/// <summary>Gives the units the mode runes of the battle and drives their behaviours through it.</summary>
public class PlayerRuneManager : Component
{
    /// <summary>
    /// The starting value in the search for the lowest health: a unit at or above it is never
    /// picked as the weakest.
    /// </summary>
    const float NoWeakest = 1e8f;

    public List<GameMode> modesCompatible =
    [
        GameMode.DUNGEON,
        GameMode.MATRIX,
        GameMode.HIDDEN_CHALLENGE,
        GameMode.GODS_TRIAL,
        GameMode.MAGICIAN_TRICK,
    ];
    public readonly List<ItemRuneData> runes = [];
    public readonly List<ItemRuneStackableData> runesStackable = [];
    public readonly List<ItemRuneData> runesEnemy = [];
    public readonly List<ItemRuneStackableData> runesStackableEnemy = [];
    /// <summary>
    /// Counts the listed runes of rarity 2 or higher. Both sides add to this one number, which
    /// Multiplier reads, so both lists must be loaded before any unit's runes are merged.
    /// </summary>
    public int countRuneEpicOrHigher;
    public GameManager? gameManager;

    /// <summary>The merged values of the runes that share one behaviour on a unit.</summary>
    public sealed record RuneValues(
        float value,
        float duration,
        float value1,
        KSkill.Action? action,
        CreateDamage? dmgconfig,
        BuffHardCC? buffhardcc
    );

    public ClientDataPlayer? Player => GameManager.PlayerMe;

    /// <summary>
    /// For the server's own fight of a battle, in which nobody is signed in: the mode runes of each side, as the player's
    /// client reads them from its own data and screens.
    /// </summary>
    public static (List<PFItemRune>? Player, List<PFItemRune>? Enemy)? Given;

    /// <summary>For the server's own fight: a dungeon run in hard mode, whose runes act as a hard battle's.</summary>
    public static bool GivenHard;

    protected override void OnCreate()
    {
        ModeRuneCatalog.RegisterAll();
        // Load and GetTotalRunePower look runes up in RuneDatabase, so one is added to this object
        // and loaded unless a valid instance exists.
        if (!RuneDatabase.IsInstanceValid)
            SceneObject.AddComponent<RuneDatabase>().Load();
        gameManager = GameManager.instance;
        MessageBus.Subscribe("OnPreparePhase", OnPreparePhase, immediate: true);
        MessageBus.Subscribe("OnBattlePhase", OnBattlePhase, immediate: true);
        MessageBus.Subscribe("OnEndBattle", OnEndBattle, immediate: true);
        MessageBus.Subscribe("OnRetryGame", OnRetryGame, immediate: true);
    }

    protected override void OnDestroy()
    {
        MessageBus.Unsubscribe("OnPreparePhase", OnPreparePhase);
        MessageBus.Unsubscribe("OnBattlePhase", OnBattlePhase);
        MessageBus.Unsubscribe("OnEndBattle", OnEndBattle);
        MessageBus.Unsubscribe("OnRetryGame", OnRetryGame);
        if (Timer.IsInstanceValid)
            Timer.Instance.UpdateAction -= DoUpdate;
    }

    /// <summary>
    /// Fetched again while it is still null, so the manager works even if it was created before the
    /// GameManager; until then the mode reads as NONE.
    /// </summary>
    GameManager? Game => gameManager ??= GameManager.instance;

    GameMode CurrentMode => Game?.gameMode ?? GameMode.NONE;

    /// <summary>Reads both sides' runes of the mode, and turns each fitting template into a behaviour of its unit.</summary>
    public void ApplyRuneToHeroes()
    {
        // The mode is checked only for a signed-in player; the server's own fight goes on with
        // whatever runes it was given.
        if (Player is not null && !modesCompatible.Contains(CurrentMode))
            return;
        InitPlayerRunes(BattleMode());
        if (runes.Count + runesStackable.Count + runesEnemy.Count + runesStackableEnemy.Count == 0)
            return;
        foreach (var unit in Game?.heroesManager.listHeroOnBoard ?? [])
        {
            if (unit.OrNull() is not { Character: { } character } hero || !character.IsAlive())
                continue;
            if (!BothSidesTakePart(CurrentMode) && !hero.IsPlayer)
                continue;
            Attach(hero);
        }
    }

    Mode BattleMode()
    {
        if (Player is not { } player)
            return CurrentMode is GameMode.HIDDEN_CHALLENGE or GameMode.GODS_TRIAL || GivenHard ? Mode.Hard : Mode.All;
        return CurrentMode switch
        {
            GameMode.DUNGEON => player.Data.KeyGameMode.DungeonMode.hardMode ? Mode.Hard : Mode.All,
            GameMode.MATRIX => IsOnBossTile(player) ? Mode.Hard : Mode.All,
            GameMode.HIDDEN_CHALLENGE or GameMode.GODS_TRIAL => Mode.Hard,
            _ => Mode.All,
        };
    }

    /// <summary>A vault battle is hard when it is fought on the floor's boss tile.</summary>
    static bool IsOnBossTile(ClientDataPlayer player)
    {
        var index = MatrixBoard.TILE_INDEX_BATTLE;
        // The index is tested against both ends of the tile array before the tile is read; a
        // negative index or a missing floor counts as no boss tile.
        return index >= 0
            && player.Data.KeyMatrix.matrix.GetCurrentMatrixFloor() is { matrix: { } tiles } floor
            && index < tiles.Length
            && floor.GetETileByIndex(index) == EMatrixTile.BOSS;
    }

    // A unit whose behaviours fail keeps those made before the failure.
    void Attach(AIController hero)
    {
        var active = hero.LiveCharacter.listRunesActive;
        try
        {
            // Emptied first, so applying the runes again replaces the unit's behaviours instead of
            // adding a second set.
            active.Clear();
            if (GetRunesAttributesCompatible(hero) is not { Count: > 0 } merged)
                return;
            foreach (var (key, values) in merged)
            {
                var behaviour =
                    RuneBehaviour.Create(key)
                    ?? throw new InvalidOperationException($"No rune behaviour is named {key}.");
                behaviour.Target = hero.LiveCharacter;
                (behaviour.action, behaviour.value, behaviour.duration, behaviour.value1) = (
                    values.action,
                    values.value,
                    values.duration,
                    values.value1
                );
                (behaviour.dmgconfig, behaviour.buffhardcc) = (values.dmgconfig, values.buffhardcc);
                active.Add(behaviour);
            }
            // OnInit waits for a second loop, so each behaviour starts with its values set and
            // with the unit's full list in place.
            foreach (var behaviour in active)
                behaviour.OnInit();
        }
        catch (Exception problem) when (problem is not OutOfMemoryException)
        {
            // The failure is caught per unit, so the remaining units still get their runes.
            Log.Error(problem.Message, problem);
        }
    }

    /// <summary>Empties the rune lists and fills them with the runes of the current mode.</summary>
    public void InitPlayerRunes(Mode mode)
    {
        runes.Clear();
        runesStackable.Clear();
        runesEnemy.Clear();
        runesStackableEnemy.Clear();
        countRuneEpicOrHigher = 0;
        // With nobody signed in (the server's own fight) only the runes that the tables give a mode apply.
        var (mine, theirs) =
            Player is { } player ? ModeRunes(player, CurrentMode)
            : Given is { } given ? given
            : CurrentMode == GameMode.MAGICIAN_TRICK ? (null, MagicianRunes())
            : (null, null);
        Load(mine, mode, runes, runesStackable);
        Load(theirs, mode, runesEnemy, runesStackableEnemy);
    }

    static (List<PFItemRune>? Player, List<PFItemRune>? Enemy) ModeRunes(ClientDataPlayer player, GameMode mode) =>
        mode switch
        {
            GameMode.DUNGEON => (player.Data.KeyGameMode.DungeonMode.listRunes, null),
            GameMode.MATRIX => (player.Data.KeyMatrix.matrix.listRunes, null),
            GameMode.MAGICIAN_TRICK => (null, MagicianRunes()),
            GameMode.GODS_TRIAL => (PopupGodsTrial.listRunesPlayer, PopupGodsTrial.listRunesEnemy),
            // The stage's runes strengthen its enemies.
            GameMode.HIDDEN_CHALLENGE => (null, PopupHiddenChallenge.listRunes),
            _ => (null, null),
        };

    /// <summary>
    /// Reads only the first record of the table, with each rune at one stack. No record or an empty
    /// list gives null, which Load treats as no runes.
    /// </summary>
    static List<PFItemRune>? MagicianRunes() =>
        GameConfigManager.ConfigMagicianCircusSetup.Records is [var setup, ..] && setup.listRuneBuffEnemy.Count > 0
            ? setup.listRuneBuffEnemy.ConvertAll(id => new PFItemRune { id = id, currentStack = 1 })
            : null;

    void Load(List<PFItemRune>? listed, Mode mode, List<ItemRuneData> plain, List<ItemRuneStackableData> stackable)
    {
        foreach (var entry in listed ?? [])
        {
            if (GameConfigManager.configRune.GetConfigByID(entry.id) is not { } row)
                continue;
            // Counted before the checks below, so a rune that is then left out for its mode still
            // raises the number.
            if (row.rarity >= 2)
                countRuneEpicOrHigher++;
            if (RuneDatabase.GetRuneById(row.id) is not { } rune)
            {
                Log.Error(string.Format(CultureInfo.InvariantCulture, "Rune {0} not exist in database", row.itemName));
                continue;
            }
            // Only runes marked as hard depend on the mode; the rest load in every battle.
            if (mode != Mode.Hard && rune.mode == Mode.Hard)
                continue;
            if (rune is ItemRuneStackableData stacked)
            {
                stacked.CurrentStack = entry.currentStack;
                stackable.Add(stacked);
            }
            else
                plain.Add(rune);
        }
    }

    /// <summary>The runes that fit the unit, merged by behaviour in the order their keys first come.</summary>
    public OrderedDictionary<RuneAttributeKey, RuneValues>? GetRunesAttributesCompatible(AIController target)
    {
        var character = target.LiveCharacter;
        List<ItemRuneData> fitting = [];
        var (plain, stackable) = target.IsPlayer ? (runes, runesStackable) : (runesEnemy, runesStackableEnemy);
        // Plain runes go before stackable ones, and this order decides which rune supplies the
        // unsummed values in the merge below.
        fitting.AddRange(plain.FindAll(rune => rune.Fits(character)));
        fitting.AddRange(stackable.FindAll(rune => rune.Fits(character)));
        // Formation indices split at 3: a unit at index 2 loses the back line runes, one at index
        // 3 the front line ones. Runes with any other line setting stay for both.
        if (target.idxFormation > 2)
            fitting.RemoveAll(rune => rune.lineFormation == LineFormation.FrontLine);
        if (target.idxFormation < 3)
            fitting.RemoveAll(rune => rune.lineFormation == LineFormation.BackLine);
        if (fitting.Count == 0)
            return null;
        OrderedDictionary<RuneAttributeKey, RuneValues> merged = [];
        foreach (var rune in fitting)
        {
            foreach (var template in rune.attributes)
            {
                var value = template.value;
                if (rune is ItemRuneStackableData stacked)
                {
                    // Without a multiplier the template is skipped altogether, so its behaviour is
                    // not created with a value of zero.
                    if (Multiplier(stacked) is not { } times)
                        continue;
                    value *= times;
                }
                // Only value adds up; duration, value1, action and the two configurations stay
                // those of the first rune with the key. A plain 5 followed by a stackable 3 at two
                // stacks gives 5 + 3 * 2 = 11.
                merged[template.key] = merged.TryGetValue(template.key, out var known)
                    ? known with
                    {
                        value = known.value + value,
                    }
                    : new(
                        value,
                        template.duration,
                        template.value1,
                        template.action,
                        template.dmgconfig,
                        template.buffhardcc
                    );
            }
        }
        return merged;
    }

    /// <summary>
    /// Gives the factor for a stackable rune, from the first rule that applies: the count of epic
    /// runes, the player's units of a race, or the rune's own stack. The first two give null when
    /// nothing counts. Each count is capped by maxStack, so four epic runes with a maximum of 3
    /// give 3.
    /// </summary>
    int? Multiplier(ItemRuneStackableData rune)
    {
        if (rune.stackByEveryEpicOrHigher)
            return countRuneEpicOrHigher < 1 ? null : Math.Min(countRuneEpicOrHigher, rune.maxStack);
        if (rune.stackByRace != RaceActiveRune.All)
        {
            var count = 0;
            foreach (var unit in Game?.heroesManager.listHeroOnBoard ?? [])
            {
                // The two race enums are compared by number, so their members must keep matching
                // values. Units of the player count here whether alive or not.
                if (
                    unit.OrNull() is { IsPlayer: true, Character: { } hero }
                    && (int)hero.Races == (int)rune.stackByRace
                )
                    count++;
            }
            return count < 1 ? null : Math.Min(count, rune.maxStack);
        }
        // A rune's own stack never gives null: a stored 0 still counts as one, and 7 with a
        // maximum of 5 gives 5.
        return rune.CurrentStack < 1 ? 1 : Math.Min(rune.CurrentStack, rune.maxStack);
    }

    /// <summary>The power that the mode's runes add, as a share: 0.05 reads as 5 %.</summary>
    public float GetTotalRunePower(GameMode gameMode)
    {
        if (Player is not { } player)
            return 0f;
        // The hidden challenge's runes are the stage's, which its enemies wear.
        var listed =
            gameMode == GameMode.HIDDEN_CHALLENGE ? PopupHiddenChallenge.listRunes : ModeRunes(player, gameMode).Player;
        var total = 0f;
        // Each listed entry adds its rune's powerIncr once, whatever its stack: 0.02 and 0.03 give
        // 0.05. Entries without a row or a rune add nothing.
        foreach (var entry in listed ?? [])
        {
            if (GameConfigManager.configRune.GetConfigByID(entry.id) is not { } row || !RuneDatabase.IsInstanceValid)
                continue;
            var database = RuneDatabase.Instance;
            var kind = row.isStackable != 0 ? database.runeStackableDatabase : database.runeUnstackableDatabase;
            if (kind.Find(rune => rune.id == entry.id) is { } rune)
                total += rune.powerIncr;
        }
        return total;
    }

    void OnPreparePhase(BusMessage message) { }

    void OnBattlePhase(BusMessage message)
    {
        if (Timer.IsInstanceValid)
        {
            // Removed before it is added, so a repeated battle phase message does not step the
            // behaviours twice per tick.
            Timer.Instance.UpdateAction -= DoUpdate;
            Timer.Instance.UpdateAction += DoUpdate;
        }
        ForEachTakingPart(static behaviour => behaviour.OnBattlePhase());
    }

    void OnEndBattle(BusMessage message)
    {
        ForEachTakingPart(static behaviour => behaviour.OnEndBattle());
        if (Timer.IsInstanceValid)
            Timer.Instance.UpdateAction -= DoUpdate;
    }

    void OnRetryGame(BusMessage message)
    {
        // A retry only stops the ticking; unlike the end of a battle, it does not call OnEndBattle
        // on the behaviours.
        if (Timer.IsInstanceValid)
            Timer.Instance.UpdateAction -= DoUpdate;
    }

    void ForEachTakingPart(Action<RuneBehaviour> call)
    {
        foreach (var unit in Game?.heroesManager.listHeroOnBoard ?? [])
        {
            if (unit.OrNull() is not { Character: { } character } hero || !character.IsAlive())
                continue;
            if (hero.IsPlayer == BothSidesTakePart(CurrentMode))
                continue;
            foreach (var behaviour in character.listRunesActive)
                call(behaviour);
        }
    }

    /// <summary>Steps every behaviour of the units that take part, then tells the weakest one's.</summary>
    public virtual void DoUpdate(float dt)
    {
        if (Game is not { } game)
            return;
        BaseCharacter? weakest = null;
        var lowest = NoWeakest;
        foreach (var unit in game.heroesManager.listHeroOnBoard)
        {
            if (unit.OrNull() is not { Character: { } character } || !character.IsAlive() || !TicksFor(unit))
                continue;
            foreach (var behaviour in character.listRunesActive)
                behaviour.OnUpdate(dt, game.intCountdown);
            // Health is read after the unit's own behaviours have run. The comparison is strict,
            // so on a tie the earlier unit stays: of 300, 120 and 120, the second is the weakest.
            if (character.CurrentHp < lowest)
                (weakest, lowest) = (character, character.CurrentHp);
        }
        // Runs after the loop because the weakest is known only once all ticking units have been
        // compared; without one, the empty list makes this a no-op.
        foreach (var behaviour in weakest?.listRunesActive ?? [])
            behaviour.OnUpdateWeaknessHPTarget(dt, game.intCountdown);
    }

    /// <summary>
    /// Decides whose behaviours DoUpdate steps, and so also who can be the weakest: both sides in
    /// GODS_TRIAL, the enemies in HIDDEN_CHALLENGE, the player's units elsewhere.
    /// </summary>
    bool TicksFor(AIController hero) =>
        CurrentMode switch
        {
            GameMode.GODS_TRIAL => true,
            GameMode.HIDDEN_CHALLENGE => !hero.IsPlayer,
            _ => hero.IsPlayer,
        };

    static bool BothSidesTakePart(GameMode mode) => mode is GameMode.HIDDEN_CHALLENGE or GameMode.GODS_TRIAL;
}
