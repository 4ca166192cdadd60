namespace Ombrelis.Engine;

/// <summary>A node of an <see cref="AnimatorGraph"/>.</summary>
[Authored]
public sealed class AnimatorState
{
    /// <summary>The clip's name, when it is not the state's own.</summary>
    public string? Clip { get; set; }

    public float Speed { get; set; } = 1f;

    /// <summary>A float parameter that multiplies the speed.</summary>
    public string? SpeedParameter { get; set; }

    /// <summary>The first whose conditions hold is taken.</summary>
    public List<AnimatorTransition> Transitions { get; set; } = [];
}

/// <summary>A way from one state to another.</summary>
[Authored]
public sealed class AnimatorTransition
{
    public string To { get; set; } = "";

    /// <summary>Conditions that must all hold: "Flag", "not Flag", "Number &gt; 1", joined by "and".</summary>
    public string When { get; set; } = "";

    /// <summary>The normalised time before which it is not taken.</summary>
    public float? After { get; set; }

    /// <summary>Seconds.</summary>
    public float Fade { get; set; } = 0.1f;
}
