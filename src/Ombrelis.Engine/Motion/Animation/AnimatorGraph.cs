namespace Ombrelis.Engine;

/// <summary>The states, parameters and clips of an <see cref="Animator"/>.</summary>
[Authored]
public sealed class AnimatorGraph : DesignerAsset
{
    /// <summary>Gives all that this graph does not state itself, so that a variant lists only its own clips.</summary>
    public AnimatorGraph? BasedOn { get; set; }

    public List<string> Bools { get; set; } = [];
    public List<string> Triggers { get; set; } = [];

    /// <summary>With their starting values.</summary>
    public Dictionary<string, float> Floats { get; set; } = [];

    /// <summary>The first is where the animator starts. A graph without states has one for each clip.</summary>
    public Dictionary<string, AnimatorState?> States { get; set; } = [];

    /// <summary>Tried before the current state's own transitions.</summary>
    public List<AnimatorTransition> FromAnyState { get; set; } = [];

    public Dictionary<string, AnimationClip> Clips { get; set; } = [];

    /// <summary>The layers above the base one (layer 0), in order from 1; each plays states of this graph over the layers below.</summary>
    public List<AnimatorLayer> Layers { get; set; } = [];

    internal StateMachine Machine { get; private set; } = null!;

    AuthoredNode Source { get; set; } = null!;

    /// <summary>The same states and transitions with some of the clips replaced.</summary>
    public AnimatorGraph WithClips(string name, IEnumerable<KeyValuePair<string, AnimationClip>> clips)
    {
        var variant = new AnimatorGraph
        {
            Name = name,
            BasedOn = this,
            Clips = new(clips),
        };
        variant.OnLoaded(Source);
        return variant;
    }

    protected internal override void OnLoaded(AuthoredNode source)
    {
        Source = source;
        foreach (var (name, clip) in Clips)
            (clip ?? throw source.Error($"the clip '{name}' is empty")).Name = name;
        if (BasedOn is { } parent)
            Inherit(parent.Machine is null ? throw source.Error("a graph cannot be based on itself") : parent);
        Machine = new(this, source);
    }

    void Inherit(AnimatorGraph parent)
    {
        Bools = [.. parent.Bools, .. Bools];
        Triggers = [.. parent.Triggers, .. Triggers];
        FromAnyState = [.. parent.FromAnyState, .. FromAnyState];
        Floats = Floats.Over(parent.Floats);
        States = States.Over(parent.States);
        Clips = Clips.Over(parent.Clips);
        Layers = Layers.Count > 0 ? Layers : parent.Layers;
    }
}
