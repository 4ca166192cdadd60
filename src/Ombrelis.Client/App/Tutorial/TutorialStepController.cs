namespace Ombrelis.App;

public enum TutorialWaitType
{
    NONE = 0,

    /// <summary>The step starts only once every step before it is done.</summary>
    WAIT_COMPLETED = 1,
}

/// <summary>One step of a tutorial: what it does, and what its completion means.</summary>
public sealed class TutorialStepData
{
    /// <summary>Grows along the whole tutorial road, since the saved progress is one of these.</summary>
    [Authored]
    public int stepId;

    [Authored]
    public TutorialBaseBehaviour? behaviour;

    [Authored]
    public TutorialWaitType waitType;

    [Authored]
    public bool requiredSaveStep;

    [Authored]
    public bool requiredTriggerCompletedMainStep;

    [Authored]
    public bool triggerCompleteTutorial;
}

/// <summary>Marks a tutorial that plays beside the main road, within a range of stages.</summary>
public sealed class TutorialSubData
{
    [Authored]
    public bool isSubTutorial;

    /// <summary>The first and last stage, both included.</summary>
    [Authored]
    public int[] rangeStageRequired = [0, 0];

    public bool Admits(int stage) =>
        isSubTutorial && rangeStageRequired is [var first, var last] && stage >= first && stage <= last;
}

/// <summary>
/// One tutorial: its steps in order. What runs is always a clone, which starts each step on a clone of its behaviour
/// and counts their completions.
/// </summary>
public sealed class TutorialStepController : DesignerAsset
{
    /// <summary>For a main tutorial, the campaign stage on which it plays.</summary>
    [Authored]
    public int id;

    [Authored]
    public TutorialSubData subTut = new();

    [Authored]
    public List<TutorialStepData> listStep = [];

    public List<TutorialBaseBehaviour> listRunningBehaviour = [];

    /// <summary>Steps done, those skipped as already saved included.</summary>
    public int stepCompleted;

    // The step that waits for those before it, with the index to go on from once it starts.
    TutorialBaseBehaviour? waiting;

    bool disposed;

    public TutorialStepController Copy() => (TutorialStepController)Clone();

    public void Init()
    {
        listRunningBehaviour = [];
        LoadStep(0);
    }

    public void LoadStep(int step)
    {
        for (var i = step; i < listStep.Count && !disposed; i++)
        {
            var data = listStep[i];
            if (TutorialPlayerData.GetStepId() >= data.stepId)
            {
                stepCompleted++;
                continue;
            }
            if (data.behaviour is null)
            {
                Log.Error($"Tutorial {id} step {data.stepId} has no behaviour");
                continue;
            }
            var behaviour = (TutorialBaseBehaviour)data.behaviour.Clone();
            behaviour.Step = i;
            behaviour.StepId = data.stepId;
            behaviour.RequiredSave = data.requiredSaveStep;
            behaviour.RequiredSaveMainStep = data.requiredTriggerCompletedMainStep;
            behaviour.TriggerCompleteTutorial = data.triggerCompleteTutorial;
            if (data.waitType == TutorialWaitType.WAIT_COMPLETED)
            {
                waiting = behaviour;
                StartWaitingStep();
                return;
            }
            DoBehaviour(behaviour);
        }
    }

    /// <summary>Starts the waiting step once every step before it is done; the manager asks each frame.</summary>
    public void StartWaitingStep()
    {
        if (waiting is not { } behaviour || stepCompleted < behaviour.Step)
            return;
        waiting = null;
        DoBehaviour(behaviour);
        LoadStep(behaviour.Step + 1);
    }

    public void DoBehaviour(TutorialBaseBehaviour behaviour)
    {
        behaviour.OnStepCompleted += OnStepCompleted;
        // It joins the running list at once, a delayed one before its init, so that a completion inside the init
        // finds it there.
        listRunningBehaviour.Add(behaviour);
        behaviour.Start();
    }

    /// <summary>Counts each completion signal; a replaced tutorial counts none, as its steps are over.</summary>
    public void OnStepCompleted(TutorialBaseBehaviour behaviour)
    {
        if (disposed)
            return;
        stepCompleted++;
        listRunningBehaviour.Remove(behaviour);
        if (behaviour.RequiredSave)
            TutorialPlayerData.SaveStep(behaviour.StepId, true);
        if (behaviour.RequiredSaveMainStep)
            MessageBus.Send(MessageType.OnTriggerCompletedMainStep, this, this);
        if (behaviour.TriggerCompleteTutorial)
            GameAnalytic.TutorialComplete(id);
    }

    /// <summary>Updates the running behaviours, re-reading the list as they leave it.</summary>
    public void Update()
    {
        StartWaitingStep();
        for (var i = 0; i < listRunningBehaviour.Count; i++)
            listRunningBehaviour[i].OnUpdate();
    }

    public void Clear() => listRunningBehaviour.Clear();

    /// <summary>Stops a tutorial that another replaces: its running steps give back what they hold.</summary>
    public void Dispose()
    {
        disposed = true;
        waiting = null;
        foreach (var behaviour in listRunningBehaviour.ToArray())
            behaviour.Abandon();
        Clear();
    }
}
