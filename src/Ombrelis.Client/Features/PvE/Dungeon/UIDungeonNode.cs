namespace Ombrelis.Features.PvE;

/// <summary>
/// The flat dungeon map: a board of step positions, each with its cloud, which is lifted when its step is offered.
/// It hears the end of battles for as long as it lives, and leaves them to the map with the walking hero.
/// </summary>
public sealed class UIDungeonNode : Component
{
    /// <summary>The child of a step position that covers it.</summary>
    const string CloudName = "Dungeon_CloudMap(Clone)";

    public readonly List<SceneObject> nodePos = [];
    public PFDungeonNode? nextNode;
    public bool isWinBattle;
    public bool FirstLoadNode { get; set; }

    /// <summary>The step whose cloud was lifted last.</summary>
    public int cachedStepNode;

    MapMotions motions;

    protected override void OnCreate()
    {
        motions = MapMotions.Resolve();
        MessageBus.Subscribe(MessageType.OnResetGame, OnResetGame, immediate: true);
    }

    protected override void OnDestroy() => MessageBus.Unsubscribe(MessageType.OnResetGame, OnResetGame);

    static void OnResetGame(BusMessage message) { }

    public void LoadNode(PFDungeonNode node, bool isWinBattle, bool firstLoadNode)
    {
        (nextNode, this.isWinBattle, FirstLoadNode) = (node, isWinBattle, firstLoadNode);
        var step = node.node;
        if (step < 0 || step >= nodePos.Count || nodePos[step].OrNull()?.Find(CloudName) is not { } cloud)
            return;
        if (step == cachedStepNode)
            Fade(cloud, 0f);
        else
        {
            Fade(cloud, 1f);
            cloud.GetComponent<Animator>()?.SetTrigger(motions.Unlock);
            cachedStepNode = step;
        }
        cloud.SetAsLastSibling();
    }

    static void Fade(SceneObject cloud, float alpha)
    {
        if (cloud.GetComponent<Graphic>() is { } picture)
            picture.Alpha = alpha;
    }
}

/// <summary>The names of the dungeon maps' cloud and gate motions, resolved once as each map is made.</summary>
readonly record struct MapMotions(
    int Idle,
    int Unlock,
    int IdleUnlock,
    int CloudIdle,
    int CloudUnlock,
    int CloudIdleUnlock,
    int GateIdle,
    int GateUnlockFinal,
    int GateUnlockNext
)
{
    public static MapMotions Resolve() =>
        new(
            Animator.Hash("Idle"),
            Animator.Hash("Unlock"),
            Animator.Hash("Idle_Unlock"),
            Animator.Hash("Dungeon_CloudMap_Idle"),
            Animator.Hash("Dungeon_CloudMap_Unlock"),
            Animator.Hash("Dungeon_CloudMap_Idle_Unlock"),
            Animator.Hash("Gate_Idle"),
            Animator.Hash("Gate_Unlock_Final"),
            Animator.Hash("Gate_Unlock_Next")
        );
}
