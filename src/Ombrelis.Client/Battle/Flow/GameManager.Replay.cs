/*
 * Records and plays back what the battle controller itself contributes to a replay. While
 * recording, OnReplaySerialize gathers the sound manager's packets and, when the countdown has
 * moved, a countdown packet. In playback, OnReplayDeserialize takes one packet at a time: it
 * spawns pooled projectiles and effects, hands sounds on, and leaves the rest to PlayBattlePacket,
 * which spawns units, drives the interface and ends the battle. Units, projectiles and effects are
 * registered with ReplayManager under the id their packet carried. OnPreparePlayback has to come
 * before the packets, since it stops the clock and clears the units, leaving the countdown to
 * follow the recording.
 */
using Timer = Ombrelis.Core.Timer;

namespace Ombrelis.Battle;

// In a replay the battle controller speaks for the battle as a whole, and brings in whatever spawns.
public sealed partial class GameManager : IReplayObject
{
    // An effect recorded at (or within a hair of) (1, 1, 1) had not been placed yet, so it waits out of sight for its first position.
    static readonly Vector3 OffStage = new(-999f, 1f, 1f);

    public SceneObject GetSceneObject() => SceneObject;

    public ushort GetReplayId() => replayObjectId;

    public void SetReplayId(ushort id) => replayObjectId = id;

    public List<byte[]>? OnReplaySerialize()
    {
        var packets = SfxManager.Instance.OrNull()?.OnReplay3DAttackSerialize(replayObjectId);
        // The countdown goes ahead of the sound packets. The list is created only when there is
        // something to put in it, so a step with no news returns whatever the sound manager gave,
        // null included.
        if (RecordCountdown() is { } countdown)
            (packets ??= []).Insert(0, countdown);
        return packets;
    }

    public void OnReplayDeserialize(ReplayType type, byte[] bytes)
    {
        switch (type)
        {
            case ReplayType.SPAWN_PROJECTILE:
                var projectile = ReplayCommonPacket.Read<ReplaySpawnProjectilePacket>(bytes);
                SpawnReplayed(projectile.replayId, nameof(projectile.projectileName), projectile.projectileName);
                break;
            case ReplayType.SPAWN_EFFECT:
                var effect = ReplayCommonPacket.Read<ReplaySpawnEffectPacket>(bytes);
                var at = effect.pos.ToVector3();
                SpawnReplayed(
                    effect.replayId,
                    nameof(effect.fxName),
                    effect.fxName,
                    at.IsNear(Vector3.One) ? OffStage : at
                );
                break;
            case ReplayType.SFX3DAttack:
                SfxManager
                    .Instance.OrNull()
                    ?.OnReplay3DAttackDeserialize(ReplayCommonPacket.Read<ReplaySFX3DAttackPacket>(bytes));
                break;
            // Types without a case in PlayBattlePacket either are dropped without a log entry.
            default:
                PlayBattlePacket(type, bytes);
                break;
        }
    }

    /// <summary>
    /// Takes an instance from the pool and registers a transform behaviour on it under the recorded
    /// id. A name the pool can't spawn, null included, is logged and leaves the id unregistered.
    /// Projectiles pass no position and so start at the zero vector.
    /// </summary>
    static void SpawnReplayed(ushort id, string field, string? name, Vector3 position = default)
    {
        if (Pool.Named(POOL.KEY).Spawn(name ?? "", position) is { } spawned)
            ReplayManager.Instance.SetObserverReplayObject(id, ReplayTransformBehaviour.On(spawned));
        else
            Log.Error($"Replay packet.{field} {name} null");
    }

    /// <summary>The packet for a countdown that changed in this step.</summary>
    byte[]? RecordCountdown()
    {
        // Comparing with the last recorded value turns many ticks into one packet a change: going
        // from 90 to 89 yields a single packet holding 89, and further calls yield null until 88.
        // Each call that finds a change uses it up.
        if (intCountdown == lastCountdown)
            return null;
        lastCountdown = intCountdown;
        return new ReplayIntPacket
        {
            replayObjectId = replayObjectId,
            replayType = ReplayType.TIME_COUNTDOWN,
            value = intCountdown,
        }.OnReplaySerialize();
    }

    /// <summary>Units that spawn, hide and show, the countdown, the boss panels and the end.</summary>
    void PlayBattlePacket(ReplayType type, byte[] bytes)
    {
        switch (type)
        {
            case ReplayType.SPAWN_HERO:
                SpawnReplayedHero(ReplayCommonPacket.Read<ReplaySpawnHeroPacket>(bytes));
                break;
            case ReplayType.TIME_COUNTDOWN:
                // The recorded value is written straight in, because CountDownOneSecond does not
                // run while IsCooldown is off. The message is the same one the live countdown
                // sends, so its listeners need no replay case.
                intCountdown = ReplayCommonPacket.Read<ReplayIntPacket>(bytes).value;
                MessageBus.Send("OnCooldown", this, intCountdown);
                break;
            case ReplayType.END:
                var end = (BattleResult)ReplayCommonPacket.Read<ReplayIntPacket>(bytes).value;
                battleResult = end;
                // This sends OnEndBattle only when the phase was not END already; otherwise it
                // merely stores the result.
                ChangeGamePhase(GamePhase.END, end);
                break;
            case ReplayType.CLAN_BOSS_DAMAGE:
                MainGameUI
                    .Instance.OrNull()
                    ?.UpdateUIClanBossDealDamage(ReplayCommonPacket.Read<ReplayIntPacket>(bytes).value);
                break;
            case ReplayType.CLAN_BOSS_ENRAGE:
                MainGameUI
                    .Instance.OrNull()
                    ?.UpdateUIClanBossEnrage(ReplayCommonPacket.Read<ReplayIntPacket>(bytes).value);
                break;
            case ReplayType.MAGICTRICK_DAMAGE:
                MainGameUI
                    .Instance.OrNull()
                    ?.UpdateUIMagicTrickDealDamage(ReplayCommonPacket.Read<ReplayIntPacket>(bytes).value);
                break;
            // The lunar and world boss values are read as floats, the clan boss and magic trick
            // ones as ints; each read has to match the packet type that was recorded.
            case ReplayType.LUNAR_BOSS_DAMAGE:
                MainGameUI
                    .Instance.OrNull()
                    ?.UpdateUILunarBossDealtDamage(ReplayCommonPacket.Read<ReplayFloatPacket>(bytes).value);
                break;
            case ReplayType.WORLD_BOSS_DAMAGE:
                MainGameUI
                    .Instance.OrNull()
                    ?.UpdateUIWorlBossDealtDamage(ReplayCommonPacket.Read<ReplayFloatPacket>(bytes).value);
                break;
            case ReplayType.SET_HERO_ACTIVE:
                var shown = ReplayCommonPacket.Read<ReplaySetHeroActivePacket>(bytes);
                // A unit missing from the board list is skipped, so its spawn packet has to have
                // been played first.
                heroesManager
                    .listHeroOnBoard.Find(unit => unit.OrNull()?.replayObjectId == shown.replayId)
                    ?.SceneObject.SetActive(shown.value);
                break;
            case ReplayType.BOSS_HP:
                ShowReplayedBossBar(ReplayCommonPacket.Read<ReplayBossUIPacket>(bytes));
                break;
        }
    }

    /// <summary>
    /// Builds the unit, then lists it, places it on the board and registers its id. Team 0 is the
    /// player's side, and the slot is the place of the recorded cell in that side's formation. If
    /// nothing could be built, it returns before any of this is touched.
    /// </summary>
    void SpawnReplayedHero(ReplaySpawnHeroPacket packet)
    {
        var tag = packet.team == 0 ? PlayerTag : EnemyTag;
        var cells = GameUtils.GetChessBoardByMaxTeam(packet.maxTeam, packet.team == 0);
        var slot = ChessManager.IndexOf(cells, packet.gridPoint);
        if (MakeReplayedHero(packet, tag, slot) is not { } unit)
            return;
        var character = unit.LiveCharacter;
        // Health comes from the packet only when loading left the current or maximum at zero. With
        // maxHP 0 and hpStatus (300, 1000), current health becomes 300 and the maximum is set from
        // the fallback, 1000.
        if (character.MaxHP == 0 || character.CurrentHp == 0)
        {
            character.AttributeRef.currentHP = packet.hpStatus.x;
            character.SetMaxHP(packet.maxHP > 0 ? packet.maxHP : packet.hpStatus.y);
        }
        heroesManager.listHeroOnBoard.Add(unit);
        chessBoard?.SpawnHeroToBoard(unit.SceneObject, packet.gridPoint, tag);
        unit.SetReplayId(packet.replayId);
        ReplayManager.Instance.SetObserverReplayObject(packet.replayId, unit as IReplayObject);
        // Only a player's unit standing on a formation cell takes that slot, replacing even
        // BossSlot; the others keep the index they were loaded with.
        if (packet.team == 0 && slot >= 0)
            unit.idxFormation = slot;
        unit.OnPreparePlayback();
    }

    /// <summary>
    /// Picks the loader by what the packet holds: a summon prefab name wins over the clan boss
    /// flag, and anything else loads as an ordinary hero. Null means the unit could not be made.
    /// </summary>
    AIController? MakeReplayedHero(ReplaySpawnHeroPacket packet, string tag, int slot)
    {
        if (!string.IsNullOrEmpty(packet.summonPrefab))
        {
            var summon = Modeling.LoadPrefab<AIController, IOnInit>(
                packet.summonPrefab,
                Vector3.One,
                FacingOf(tag),
                Vector3.Zero,
                tag
            );
            if (summon?.GetComponent<AIController>() is not { } controller)
                return null;
            AddAIControllerComponent(summon);
            controller.Init(this, null);
            return controller;
        }
        if (packet.isClanBoss)
        {
            var boss = LoadBossContorller(
                BossSlot,
                packet.id,
                "",
                packet.level,
                packet.tier,
                packet.division,
                null,
                tag
            );
            boss?.idxFormation = BossSlot;
            return boss;
        }
        return LoadAIController(
            slot,
            packet.id,
            "",
            packet.level,
            packet.tier,
            packet.division,
            0,
            packet.lvl_S,
            null,
            tag,
            0,
            packet.skinId,
            null,
            null
        );
    }

    void ShowReplayedBossBar(ReplayBossUIPacket packet)
    {
        if (MainGameUI.Instance.OrNull()?.BossPanel(packet.bossIndex) is { } panel)
            panel.Show(packet.currentHP, packet.maxHP, packet.fillDamage);
        // Sent with the countdown unchanged, and even when there is no panel, so OnCooldown
        // listeners also run on every boss health packet.
        MessageBus.Send("OnCooldown", this, intCountdown);
    }

    public string GetConfigId() => "";

    /// <summary>Readies the scene for a playback: nothing but the recorder moves the battle.</summary>
    public void OnPreparePlayback()
    {
        IsCooldown = false;
        // Disabled so that neither the tick nor the steps run; a disabled clock forgets its subscribers.
        if (Timer.IsInstanceValid)
        {
            Timer.Instance.Enabled = false;
            // Cleared along with the subscription, or the gamePhase setter would think the tick
            // still hooked and not add it at the next BATTLE.
            IsAddedUpdated = false;
        }
        heroesManager.ClearAll();
        EffectManager.ClearAllPlayingParticles();
    }

    /// <summary>
    /// Readies nothing itself: it only runs the callback, at once, and does nothing when given
    /// null.
    /// </summary>
    public void OnPreparePlayback(Action? callback) => callback?.Invoke();
}
