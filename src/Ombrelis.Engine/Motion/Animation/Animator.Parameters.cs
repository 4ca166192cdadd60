namespace Ombrelis.Engine;

// A parameter that the graph lacks ignores writes and reads as 0.
public sealed partial class Animator
{
    public bool HasParameter(AnimatorName parameter) => Machine?.SlotOf(parameter) is not null;

    public float GetFloat(AnimatorName parameter) => Machine?.SlotOf(parameter) is { } slot ? values[slot] : 0f;

    public void SetFloat(AnimatorName parameter, float value)
    {
        if (Machine?.SlotOf(parameter) is { } slot)
            values[slot] = value;
    }

    public bool GetBool(AnimatorName parameter) => GetFloat(parameter) != 0f;

    public void SetBool(AnimatorName parameter, bool value) => SetFloat(parameter, value ? 1f : 0f);

    /// <summary>Stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(AnimatorName parameter) => SetBool(parameter, true);

    public void ResetTrigger(AnimatorName parameter) => SetBool(parameter, false);
}
