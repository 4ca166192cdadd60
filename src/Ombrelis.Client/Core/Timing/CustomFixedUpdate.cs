/*
 * Runs a pair of callbacks at a fixed step, however uneven the frames are. Each Update takes the
 * frame time off a timer, then calls the step callback and the late callback in that order, adding
 * one step back each time until the timer is no longer negative. What is left in the timer carries
 * over to the next call.
 */
using System.Diagnostics;

namespace Ombrelis.Core;

public delegate void OnFixedUpdateCallback(float aDeltaTime);

public delegate void OnLateUpdateCallback(float aDeltaTime);

/// <summary>Turns frame times into a whole number of equal steps, catching up after slow frames.</summary>
public sealed class CustomFixedUpdate
{
    const float ShortestStep = 0.000001f;

    readonly OnFixedUpdateCallback m_Callback;
    readonly OnLateUpdateCallback m_LateCallback;

    float m_FixedTimeStep;

    // Negative while steps are owed.
    float m_Timer;

    public CustomFixedUpdate(
        float aTimeStep,
        OnFixedUpdateCallback aCallback,
        OnLateUpdateCallback aLateCallback,
        float aMaxAllowedTimestep = 0f
    )
    {
        m_Callback = aCallback ?? throw new ArgumentException("CustomFixedUpdate needs a valid callback");
        if (aTimeStep <= 0f)
            throw new ArgumentException("TimeStep needs to be greater than 0");
        deltaTime = aTimeStep;
        m_LateCallback = aLateCallback;
        MaxAllowedTimeStep = aMaxAllowedTimestep;
    }

    public CustomFixedUpdate(
        OnFixedUpdateCallback aCallback,
        OnLateUpdateCallback aLateCallback,
        float aFPS = 100f,
        float aMaxAllowedTimestep = 0f
    )
        : this(1f / aFPS, aCallback, aLateCallback, aMaxAllowedTimestep) { }

    public float deltaTime
    {
        get => m_FixedTimeStep;
        // The lower bound keeps every step above zero; a step of zero would never bring the timer
        // back up.
        set => m_FixedTimeStep = MathF.Max(value, ShortestStep);
    }

    public float updateRate
    {
        get => 1f / deltaTime;
        set => deltaTime = 1f / value;
    }

    /// <summary>Real seconds that one call may spend catching up; 0 or less sets no limit.</summary>
    public float MaxAllowedTimeStep { get; set; }

    public void Update() => Update(Time.Delta);

    public void Update(float frameTime)
    {
        // With a step of 0.01, a first frame of 0.016 runs two steps and leaves 0.004, which
        // shortens the next frame's debt to 0.012.
        m_Timer -= frameTime;
        var start = Stopwatch.GetTimestamp();
        // The time limit is checked between steps, never inside one, and steps it cuts off stay
        // owed.
        while (
            m_Timer < 0f
            && (MaxAllowedTimeStep <= 0f || Stopwatch.GetElapsedTime(start).TotalSeconds < MaxAllowedTimeStep)
        )
        {
            m_Callback(deltaTime);
            m_LateCallback(deltaTime);
            m_Timer += deltaTime;
        }
    }
}
