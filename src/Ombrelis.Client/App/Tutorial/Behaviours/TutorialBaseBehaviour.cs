namespace Ombrelis.App;

/// <summary>
/// What one tutorial step does in the running game. Each run of the step works on a clone, which signals through
/// <see cref="OnStepCompleted"/> when it is done.
/// </summary>
public abstract class TutorialBaseBehaviour : DesignerAsset
{
    /// <summary>Seconds between the step's start and its init.</summary>
    [Authored]
    public float timeDelayAtStart;

    public event Action<TutorialBaseBehaviour>? OnStepCompleted;

    public int Step { get; set; }
    public int StepId { get; set; }
    public bool RequiredSave { get; set; }
    public bool RequiredSaveMainStep { get; set; }
    public bool TriggerCompleteTutorial { get; set; }

    /// <summary>Set at the first completion; later signals count for nothing.</summary>
    public bool IsCompleted { get; set; }

    /// <summary>Cancelled when the tutorial is replaced, with every other timer of the step.</summary>
    protected readonly List<IDisposable> pending = [];

    public abstract void OnInit();

    public virtual void OnUpdate() { }

    /// <summary>Runs the init now, or after the start delay on a timer that ends with the step.</summary>
    public void Start()
    {
        if (timeDelayAtStart > 0f)
            After(timeDelayAtStart, OnInit);
        else
            OnInit();
    }

    /// <summary>Lets go of the buttons, events and timers the step holds. Called on completion.</summary>
    public virtual void Release()
    {
        foreach (var timer in pending)
            timer.Dispose();
        pending.Clear();
    }

    /// <summary>
    /// What a step still running when its tutorial is replaced gives back. Its own work runs its course, and its timers
    /// end with the tutorial manager; only a step holding the screen or the hero list lets go of it.
    /// </summary>
    public virtual void Abandon() { }

    /// <summary>Signals the step's completion once; a later signal, as a further press of its button, says nothing.</summary>
    protected void Complete()
    {
        if (IsCompleted)
            return;
        IsCompleted = true;
        Release();
        OnStepCompleted?.Invoke(this);
    }

    /// <summary>A scaled timer that ends with the tutorial manager and with this step.</summary>
    protected void After(float seconds, Action then) =>
        pending.Add(Delay.Call(seconds, then, TutorialManager.IsInstanceValid ? TutorialManager.Instance : null));

    /// <summary>The active scene object of that name.</summary>
    protected static SceneObject? Find(string name) => TutorialTargets.Find(name);

    /// <summary>The marker named <paramref name="name"/> on the root or below it, hidden ones included.</summary>
    protected static TutorialPlaceHolder? MarkerUnder(SceneObject root, string name) =>
        root.GetComponentsInChildren<TutorialPlaceHolder>(includeInactive: true)
            .Find(marker => marker.SceneObject.Name == name);

    protected static void LogMissing(string name) => Log.Warning($"Cannot find object with name = {name}");
}
