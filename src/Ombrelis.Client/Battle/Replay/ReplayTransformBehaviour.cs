/*
 * Turns an object's transform into packets while recording and applies such packets during
 * playback. ReplayManager attaches it through On, gives it an id through SetReplayId, and then
 * calls OnReplaySerialize once for each captured frame. Only values that have moved away from the
 * last recorded ones are written.
 */
namespace Ombrelis.Battle;

/// <summary>Makes a pooled projectile or effect replayable by its transform alone.</summary>
public sealed class ReplayTransformBehaviour : Component, IReplayObject
{
    public bool replayPosition;
    public bool replayRotation;
    public bool replayScale;
    public string ConfigId = "";

    ushort replayObjectId;
    /// <summary>
    /// The last values written to the recording, not those of the previous frame, so slow drift
    /// adds up until it is large enough to be written.
    /// </summary>
    Vector3 lastPosition;
    Vector3 lastRotation;
    Vector3 lastScale;

    /// <summary>0 while it is not registered.</summary>
    public ushort ReplayObjectId => replayObjectId;

    /// <summary>The one that the object carries, or a new one that follows its position and what else is asked.</summary>
    public static ReplayTransformBehaviour On(SceneObject target, bool rotation = false, bool scale = false) =>
        target.GetComponent<ReplayTransformBehaviour>()
        ?? target.AddComponent(
            new ReplayTransformBehaviour
            {
                replayPosition = true,
                replayRotation = rotation,
                replayScale = scale,
            }
        );

    public SceneObject GetSceneObject() => SceneObject;

    public ushort GetReplayId() => replayObjectId;

    public void SetReplayId(ushort id)
    {
        // TryRegister passes a fresh id and ClearData passes 0, which lets
        // RegisterRelayTransformObject register the object again.
        replayObjectId = id;
        // A new recording knows nothing of what an earlier one was told.
        lastPosition = lastRotation = lastScale = Vector3.Zero;
    }

    public string GetConfigId() => ConfigId;

    public List<byte[]>? OnReplaySerialize()
    {
        // Stays null when nothing changed, which spares a list per idle object; DoLateUpdate skips
        // null.
        List<byte[]>? packets = null;
        if (replayPosition)
            AddChange(ref packets, ReplayType.POSITION, Transform.Position, ref lastPosition);
        if (replayRotation)
            AddChange(ref packets, ReplayType.ROTATION, Transform.EulerAngles, ref lastRotation);
        if (replayScale)
            AddChange(ref packets, ReplayType.SCALE, Transform.LocalScale, ref lastScale);
        return packets;
    }

    public void OnReplayDeserialize(ReplayType type, byte[] bytes)
    {
        switch (type)
        {
            case ReplayType.POSITION:
                Transform.Position = VectorIn(bytes);
                break;
            case ReplayType.ROTATION:
                Transform.Rotation = Quaternion.Euler(VectorIn(bytes));
                break;
            case ReplayType.SCALE:
                Transform.LocalScale = VectorIn(bytes);
                break;
            // Despawning matches no case and falls to the last line, which hides the object. Other
            // unhandled types return here, so they can't show a hidden one.
            case not ReplayType.DESPAWN_OBJECT:
                return;
        }
        // A transform packet also shows the object again, so one that was despawned and reused
        // needs no second spawn packet.
        SetActive(type != ReplayType.DESPAWN_OBJECT);
    }

    static Vector3 VectorIn(byte[] bytes) => ReplayCommonPacket.Read<ReplayVector3Packet>(bytes).vec3.ToVector3();

    void AddChange(ref List<byte[]>? packets, ReplayType type, Vector3 now, ref Vector3 last)
    {
        if (now.IsNear(last))
            return;
        // Moves only when a packet is written; updating it before the check would lose small
        // steps.
        last = now;
        var packet = new ReplayVector3Packet
        {
            replayObjectId = replayObjectId,
            replayType = type,
            vec3 = now.ToReplay(),
        };
        (packets ??= []).Add(packet.OnReplaySerialize());
    }
}
