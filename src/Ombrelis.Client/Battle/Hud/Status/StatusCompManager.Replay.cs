/*
 * Records the status icons that come up in a battle and brings them back in playback. While a
 * recording runs, icon events gather in a shared buffer, which serializing turns into packets and
 * empties. In playback each packet is matched to a unit on the board, the state is put on that
 * unit, and a row is spawned if it has none.
 */
using static Ombrelis.Battle.UIStatus;

namespace Ombrelis.Battle;

public sealed partial class StatusCompManager : IReplayObject
{
    /// <summary>The icons turned on since the recorder last wrote a frame.</summary>
    static readonly List<ReplayStatusEffectPacket> recordSpawnBuffers = [];
    ushort replayObjectId;

    public static void AddSpawnStatusCompRecord(byte heroIdx, byte status, bool isPlayer, float totalTime)
    {
        if (ReplayManager.Instance.OrNull() is { IsRecording: true })
            recordSpawnBuffers.Add(
                new()
                {
                    heroIdx = heroIdx,
                    status = status,
                    isPlayer = isPlayer,
                    totalTime = totalTime,
                }
            );
    }

    public SceneObject GetSceneObject() => SceneObject;

    public ushort GetReplayId() => replayObjectId;

    public void SetReplayId(ushort id) => replayObjectId = id;

    public void OnPreparePlayback() => Clear();

    public List<byte[]>? OnReplaySerialize()
    {
        // Null, not an empty list, tells that nothing came up since the last call.
        if (recordSpawnBuffers is [])
            return null;
        // The conversion finishes before the buffer is cleared, so nothing waiting is lost.
        var encoded = recordSpawnBuffers.ConvertAll(Encode);
        recordSpawnBuffers.Clear();
        return encoded;
    }

    public void OnReplayDeserialize(ReplayType type, byte[] bytes)
    {
        if (type != ReplayType.SPAWN_STATUS_EFFECT)
            return;
        var packet = ReplayCommonPacket.Read<ReplayStatusEffectPacket>(bytes);
        // With no game or board the list is empty and the packet is dropped. A formation index
        // counts only together with its side, so both must match.
        var board = GameManager.instance.OrNull()?.heroesManager?.listHeroOnBoard ?? [];
        if (board.Find(unit => unit.idxFormation == packet.heroIdx && unit.IsPlayer == packet.isPlayer) is { } found)
            Replay(found, (EnumStatus)packet.status, packet.totalTime);
    }

    /// <summary>
    /// The object id is stamped on here, because the static recording method has no instance to
    /// take it from.
    /// </summary>
    byte[] Encode(ReplayStatusEffectPacket packet)
    {
        (packet.replayType, packet.replayObjectId) = (ReplayType.SPAWN_STATUS_EFFECT, replayObjectId);
        return packet.OnReplaySerialize();
    }

    void Replay(AIController controller, EnumStatus status, float seconds)
    {
        var unit = controller.LiveCharacter;
        // Only these four states are inflicted again; any other leaves the unit's state alone,
        // though the row below may still be spawned.
        Action<CCValueTimer, object>? inflict = status switch
        {
            EnumStatus.Silent => unit.DoSilent,
            EnumStatus.Mesmer => unit.DoMesmerize,
            EnumStatus.Root => unit.DoRoot,
            EnumStatus.Stun => unit.DoStun,
            _ => null,
        };
        // Remaining time starts at the full length, and the row's own update counts it down during
        // playback.
        inflict?.Invoke(new() { TotalTime = seconds, RemainTime = seconds }, controller);
        // Each row counts the unit's states down, so a second one would end them twice as fast.
        if (RowsOf(unit) is [])
            SpawnStatusComp(unit, subscribe: false);
    }
}
