/*
 * Builds the recording as one flat list of serialized packets, cut into frames by markers. The
 * Register methods, DespawnObject and EndReplay push events through Append at once, while
 * DoLateUpdate polls the registered participants for their changes and then closes the frame.
 * Events therefore belong to the frame that the next marker ends. DoLateUpdate is driven either by
 * the timer or by the engine's late update, as Init decides.
 */
namespace Ombrelis.Battle;

public sealed partial class ReplayManager
{
    /// <summary>
    /// Set once Init has subscribed to the timer. It keeps a second Init from subscribing again and
    /// OnLateUpdate from capturing too, either of which would record a step twice.
    /// </summary>
    bool isUsingCustomFixedUpdate;

    public void Init()
    {
        // Replaced before the checks, so Init starts an empty list even when it subscribes to
        // nothing.
        snapshots.list = [];
        if (
            !IsRecording
            || isUsingCustomFixedUpdate
            || Timer.Instance.OrNull() is not { useCustomFixedUpdate: true } timer
        )
            return;
        timer.LateUpdateAction += OnLateFixedUpdateAction;
        isUsingCustomFixedUpdate = true;
    }

    public void PrepareRecording() => snapshots.list.Clear();

    public void StartRecord() => state = ReplayState.RECORDING;

    public void StopRecord() => state = ReplayState.NONE;

    /// <summary>Adds an event to the open frame, whatever the state.</summary>
    public void Append(IReplaySerialize packet) => snapshots.list.Add(packet.OnReplaySerialize());

    /// <summary>To be called for every projectile and effect that a battle takes from the pool.</summary>
    public void RegisterRelayTransformObject(
        SceneObject spawned,
        string poolName,
        bool replayRotation = false,
        bool replayScale = false
    )
    {
        // The flags count only when the component is first added; a reused object keeps those it
        // has.
        var participant = ReplayTransformBehaviour.On(spawned, replayRotation, replayScale);
        // Announced without an id, it would take the battle controller's place in the replay.
        if (participant.ReplayObjectId != 0 || !TryRegister(participant))
            return;
        // Registration has to come first, because the spawn packet reads its id from the
        // component.
        if (spawned.GetComponent<IReplayProjectile>() is not null)
            RegisterSpawnProjectile(spawned, poolName);
        else
            RegisterSpawnEffect(spawned, poolName);
    }

    public void RegisterSpawnProjectile(SceneObject projectile, string name) =>
        Append(
            new ReplaySpawnProjectilePacket
            {
                replayType = ReplayType.SPAWN_PROJECTILE,
                replayId = IdOf(projectile),
                projectileName = name,
            }
        );

    public void RegisterSpawnEffect(SceneObject effect, string name) =>
        Append(
            new ReplaySpawnEffectPacket
            {
                replayType = ReplayType.SPAWN_EFFECT,
                replayId = IdOf(effect),
                fxName = name,
                pos = effect.Transform.Position.ToReplay(),
            }
        );

    public void RegisterSpawnHeroObject(IReplayUnit unit, string modelMaterial = "", string summonPrefab = "")
    {
        // Fails during playback or once the ids have run out, and then no spawn is written. Ids
        // run 0, 2, 3 and so on, since 1 is kept for the status icons.
        if (!TryRegister(unit))
            return;
        var packet = unit.DescribeSpawn();
        packet.replayType = ReplayType.SPAWN_HERO;
        packet.replayId = unit.GetReplayId();
        packet.modelMaterial = modelMaterial;
        packet.summonPrefab = summonPrefab;
        Append(packet);
    }

    public void RegisterSetHeroActive(IReplayObject unit, bool shown) =>
        Append(
            new ReplaySetHeroActivePacket
            {
                replayType = ReplayType.SET_HERO_ACTIVE,
                replayId = unit.GetReplayId(),
                value = shown,
            }
        );

    /// <summary>What the boss panel last recorded of its boss: its health and the fill of its damage bar.</summary>
    public void RegisterBossUI(UIBossHudComp panel) =>
        Append(
            new ReplayBossUIPacket
            {
                replayType = ReplayType.BOSS_HP,
                bossIndex = (byte)panel.SceneObject.SiblingIndex,
                fillDamage = panel.FillDamage,
                currentHP = panel.CurrentHP,
                maxHP = panel.MaxHP,
            }
        );

    public void DespawnObject(ushort id) =>
        Append(new ReplayCommonPacket { replayObjectId = id, replayType = ReplayType.DESPAWN_OBJECT });

    public void EndReplay(BattleResult result) =>
        Append(new ReplayIntPacket { replayType = ReplayType.END, value = (int)result });

    protected override void OnLateUpdate()
    {
        // A missing game manager counts as not paused.
        if (!isUsingCustomFixedUpdate && gameManager is not { paused: true })
            DoLateUpdate();
    }

    /// <summary>
    /// Falls back to 0, the controller's id, for an object without the component.
    /// </summary>
    static ushort IdOf(SceneObject spawned) => spawned.GetComponent<ReplayTransformBehaviour>()?.ReplayObjectId ?? 0;

    void OnLateFixedUpdateAction(float seconds) => DoLateUpdate();

    void DoLateUpdate()
    {
        if (!IsRecording || Time.Scale <= 0f)
            return;
        // Goes by index and rereads the count, so a participant registered during the loop doesn't
        // break it as it would a foreach. Entries may be null, and inactive objects are skipped.
        for (var i = 0; i < observerReplayObj.Count; i++)
        {
            var participant = observerReplayObj.GetAt(i).Value;
            if (
                participant?.GetSceneObject().OrNull() is { ActiveInHierarchy: true }
                && participant.OnReplaySerialize() is { } packets
            )
                snapshots.list.AddRange(packets);
        }
        // Added even when nothing changed, so the markers count the captured frames.
        snapshots.list.Add(ReplayFile.FrameMarker);
    }
}
