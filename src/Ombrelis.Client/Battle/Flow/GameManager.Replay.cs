namespace Ombrelis.Battle;

// In a replay the battle controller speaks for the battle as a whole, and brings in whatever spawns.
public sealed partial class GameManager : IReplayObject
{
    // An effect recorded at (1, 1, 1) had not been placed yet, so it waits out of sight for its first position.
    static readonly Vector3 OffStage = new(-999f, 1f, 1f);

    ushort replayId;

    [Unbuilt]
    public bool isEndGame { get; set; }

    [Unbuilt]
    public bool paused { get; set; }

    /// <summary>Empties the battlefield for the replay that is about to play.</summary>
    [Unbuilt]
    public void ReplayGame(BattleResult result) { }

    public ushort GetReplayId() => replayId;

    public void SetReplayId(ushort id) => replayId = id;

    public List<byte[]>? OnReplaySerialize()
    {
        var packets = SfxManager.Instance.OrNull()?.OnReplay3DAttackSerialize(replayId);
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
                SpawnReplayed(
                    effect.replayId,
                    nameof(effect.fxName),
                    effect.fxName,
                    effect.pos.IsNear(Vector3.One) ? OffStage : effect.pos
                );
                break;
            case ReplayType.SFX3DAttack:
                SfxManager
                    .Instance.OrNull()
                    ?.OnReplay3DAttackDeserialize(ReplayCommonPacket.Read<ReplaySFX3DAttackPacket>(bytes));
                break;
            default:
                PlayBattlePacket(type, bytes);
                break;
        }
    }

    static void SpawnReplayed(ushort id, string field, string? name, Vector3 position = default)
    {
        if (Pool.Named(POOL.KEY).Spawn(name ?? "", position) is { } spawned)
            ReplayManager.Instance.SetObserverReplayObject(id, ReplayTransformBehaviour.On(spawned));
        else
            Log.Warning($"Replay packet.{field} {name} null");
    }

    /// <summary>The packet for a countdown that changed in this step.</summary>
    [Unbuilt]
    byte[]? RecordCountdown() => null;

    /// <summary>Units that spawn, hide and show, the countdown, the boss panels and the end.</summary>
    [Unbuilt]
    void PlayBattlePacket(ReplayType type, byte[] bytes) { }
}
