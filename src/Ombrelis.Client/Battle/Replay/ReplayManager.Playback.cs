/*
 * Plays a recorded replay by walking snapshots.list with one cursor, stepPlayBack. BeginPlayBack
 * rewinds it, then PlaybackClock calls PlayFrame on each frame while time runs, and Deliver passes
 * each packet to the participant registered under its object id. PreparePlayBack empties that
 * registry down to the game manager before restoring the status icons.
 */
namespace Ombrelis.Battle;

public sealed partial class ReplayManager
{
    int stepPlayBack;

    public void BeginPlayBack() => (stepPlayBack, state) = (0, ReplayState.PLAYBACK);

    public void PreparePlayBack()
    {
        foreach (var participant in Participants())
            participant.OnPreparePlayback();
        observerReplayObj.Clear();
        observerReplayObj[ControllerId] = gameManager;
        RestoreStatusIcons();
    }

    public void DeactiveReplayTransformObject()
    {
        if (Pool.Find(POOL.KEY) is not { } pool)
            return;
        foreach (var spawned in pool.Spawned)
        {
            // Only those still showing: one that a despawn packet hid is left out.
            if (spawned.ActiveSelf && spawned.GetComponent<ReplayTransformBehaviour>() is not null)
                pool.Despawn(spawned);
        }
    }

    void PlayFrame()
    {
        // The state is tested again for each entry, so playback that stops during a delivery
        // leaves the rest of the frame unplayed.
        while (IsPlayBack && stepPlayBack < snapshots.list.Count)
        {
            // The cursor moves on before the entry is examined, so a marker is used up. With A, B,
            // marker, C, one call delivers A and B and the next starts at C.
            var entry = snapshots.list[stepPlayBack++];
            if (ReplayFile.IsFrameMarker(entry))
                return;
            if (entry is { Length: > 0 })
                Deliver(entry);
        }
    }

    void Deliver(byte[] entry)
    {
        // Only the common header is read here, to find the receiver; a packet whose object is
        // unknown or gone is dropped.
        var header = ReplayCommonPacket.Read<ReplayCommonPacket>(entry);
        if (
            observerReplayObj.TryGetValue(header.replayObjectId, out var participant)
            && participant?.GetSceneObject().OrNull() is not null
        )
            participant.OnReplayDeserialize(header.replayType, entry);
    }

    /// <summary>A battle is recorded tick by tick, but shown one step a frame at any speed.</summary>
    sealed class PlaybackClock : Component
    {
        protected override Pace Pace => Pace.Frame;

        protected override void OnUpdate()
        {
            // A time scale of zero holds the replay on its current step.
            if (Time.Scale > 0f)
                Instance.OrNull()?.PlayFrame();
        }
    }
}
