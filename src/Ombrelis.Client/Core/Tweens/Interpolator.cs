/*
 * Eases a number toward a target on fixed updates and can pin an animator's clip to it. GoTo
 * stores a target with a smoothing function; OnFixedUpdate passes Value through that function
 * until Reached holds, then drops the function, which turns interpolating false.
 * AnimationInterpolator reads the number on each ordinary update, so its interpolator must be set
 * by then.
 */
namespace Ombrelis.Core;

public record struct SmoothingData(float target, float strength, float value = 0f);

/// <summary>Each gives the next value on the way to a target.</summary>
public static class Smoothing
{
    /// <summary>
    /// Replaces the caller's strength with 0.01: from 0 toward 100 the steps give 1, then 1.99.
    /// </summary>
    public static float Exponential(SmoothingData data) => LowPass(data with { strength = 0.01f });

    public static float LowPass(SmoothingData data) => data.value + data.strength * (data.target - data.value);
}

/// <summary>A value that eases toward a target, a step each tick.</summary>
[Authored]
public sealed class Interpolator : Component
{
    SmoothingData smoothingData;
    Func<SmoothingData, float>? smoothing;

    public float maxValue;
    public string description = "";

    public float Value { get; set; }
    public bool interpolating => smoothing is not null;

    public float NormalizedValue
    {
        get => Value / maxValue;
        set => Value = value * maxValue;
    }

    /// <summary>
    /// The value inside data is not used as a start: each step overwrites it with the present
    /// Value.
    /// </summary>
    public void GoTo(SmoothingData data, Func<SmoothingData, float> function) =>
        (smoothingData, smoothing) = (data, function);

    protected override void OnFixedUpdate()
    {
        if (Reached(Value, smoothingData.target))
            smoothing = null;
        else if (smoothing is not null)
            Value = smoothing(smoothingData with { value = Value });
    }

    /// <summary>
    /// The tolerance grows with the larger magnitude, about 0.0001 near 100, with a tiny floor so
    /// that two zeros count as reached.
    /// </summary>
    internal static bool Reached(float value, float target) =>
        MathF.Abs(target - value)
        < MathF.Max(1e-6f * MathF.Max(MathF.Abs(value), MathF.Abs(target)), 8f * float.Epsilon);
}

/// <summary>Holds its animator's clip at the moment that an <see cref="Interpolator"/> names, instead of playing it.</summary>
[Authored]
public sealed class AnimationInterpolator : Component
{
    Animator animator = null!;

    public bool normalize;
    public Interpolator interpolator = null!;

    public void SampleAnimation() =>
        animator.Play(
            animator.StateName,
            normalize ? interpolator.NormalizedValue : interpolator.Value / animator.Length
        );

    protected override void OnStart()
    {
        animator = GetComponent<Animator>()!;
        animator.Speed = 0f;
    }

    protected override void OnUpdate() => SampleAnimation();
}
