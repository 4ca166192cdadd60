namespace Ombrelis.Battle;

/// <summary>The clock of something that lasts a set number of seconds.</summary>
public class CCProgress(float totalTime) : ICloneable
{
    public float currentTime;

    [Authored]
    public float TotalTime = totalTime;

    public CCProgress()
        : this(0f) { }

    /// <summary>The share of the time that has passed. The last step may carry it beyond 1.</summary>
    public float Progress() => TotalTime == 0f ? 1f : currentTime / TotalTime;

    public bool IsCompleted() => currentTime >= TotalTime;

    public void ForceEnd() => currentTime = TotalTime;

    public void ResetTimer() => currentTime = 0f;

    public virtual void DoUpdate(float deltaTime)
    {
        if (!IsCompleted())
            currentTime += deltaTime;
    }

    /// <summary>A copy that starts from the beginning.</summary>
    public virtual object Clone()
    {
        var copy = (CCProgress)MemberwiseClone();
        copy.ResetTimer();
        return copy;
    }
}
