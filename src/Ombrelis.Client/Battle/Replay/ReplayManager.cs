namespace Ombrelis.Battle;

public enum ReplayState
{
    NONE,
    RECORDING,
    PLAYBACK,
}

/// <summary>Records a battle and plays it back.</summary>
public sealed partial class ReplayManager : ManualSingletonMono<ReplayManager>
{
    public const ushort ControllerId = 0;
    public const ushort StatusIconsId = 1;

    /// <summary>Whether every finished battle is also written to the local replay file.</summary>
    public bool saveFileReplay;

    readonly OrderedDictionary<int, IReplayObject?> observerReplayObj = [];
    ushort increReplayId;
    GameManager? gameManager;
    IReplayObject? statusIcons;

    public ReplayState state { get; private set; } = ReplayState.RECORDING;

    public ReplaySnapshotData snapshots { get; private set; } = new();

    public bool IsRecording => state == ReplayState.RECORDING;

    public bool IsPlayBack => state == ReplayState.PLAYBACK;

    public void SetState(ReplayState newState) => state = newState;

    /// <summary>Gives the participant the next id. The battle controller comes first after every reset.</summary>
    public void RegisterReplayObject(IReplayObject participant) => TryRegister(participant);

    /// <summary>The status icons outlive every reset, under an id that is kept for them.</summary>
    public void RegisterStatusIcons(IReplayObject icons)
    {
        statusIcons = icons;
        RestoreStatusIcons();
    }

    /// <summary>Stores a participant under the id that a replay knows it by.</summary>
    public void SetObserverReplayObject(int id, IReplayObject? participant)
    {
        if (gameManager is not { isEndGame: true })
            observerReplayObj[id] = participant;
    }

    public void ClearData()
    {
        foreach (var participant in Participants())
        {
            participant.SetReplayId(0);
            if (participant.GetSceneObject().OrNull()?.GetComponent<ReplayTransformBehaviour>() is { } pooled)
                pooled.SetActive(false);
        }
        snapshots.list.Clear();
        observerReplayObj.Clear();
        (increReplayId, stepPlayBack, state) = (0, 0, ReplayState.NONE);
        RestoreStatusIcons();
    }

    public override void Create()
    {
        base.Create();
        if (Instance != this)
            return;
        gameManager = Scenes.Find<GameManager>();
        SceneObject.AddComponent<PlaybackClock>();
    }

    // A copy, because what a participant does when it is told may register others.
    List<IReplayObject> Participants() => [.. observerReplayObj.Values.OfType<IReplayObject>()];

    bool TryRegister(IReplayObject participant)
    {
        if (IsPlayBack || increReplayId == ushort.MaxValue)
            return false;
        if (increReplayId == StatusIconsId)
            increReplayId++;
        observerReplayObj[increReplayId] = participant;
        participant.SetReplayId(increReplayId++);
        return true;
    }

    void RestoreStatusIcons()
    {
        observerReplayObj[StatusIconsId] = statusIcons;
        statusIcons?.SetReplayId(StatusIconsId);
    }
}
