namespace Ombrelis.Engine;

// A layer above the base plays one state at a time, from where it was played, and holds a clip's last pose at its end.
public sealed partial class Animator
{
    Playback[] layers = [];
    float[] layerWeights = [];

    /// <summary>The base layer and those the graph adds.</summary>
    public int LayerCount => Machine is null ? 0 : 1 + layers.Length;

    /// <summary>The base layer always weighs 1; an unknown layer weighs 0.</summary>
    public float GetLayerWeight(int layer) =>
        layer == 0 ? 1f
        : InLayers(layer) ? layerWeights[layer - 1]
        : 0f;

    public void SetLayerWeight(int layer, float weight)
    {
        if (layer > 0 && InLayers(layer))
            layerWeights[layer - 1] = Maths.Clamp01(weight);
    }

    /// <summary>Cuts to a state on a layer. An unknown state or layer changes nothing.</summary>
    public void Play(AnimatorName state, int layer, float normalizedTime = 0f)
    {
        if (layer == 0)
            Play(state, normalizedTime);
        else if (InLayers(layer) && Machine!.Find(state) is { } next)
            layers[layer - 1] = new(next, normalizedTime);
    }

    public bool IsIn(AnimatorName state, int layer) =>
        layer == 0 ? IsIn(state)
        : InLayers(layer) ? layers[layer - 1].State?.Hash == state.Hash
        : false;

    /// <summary>The state playing on a layer above the base, with the layer's weight.</summary>
    internal (Playback Playback, float Weight) Layer(int layer) => (layers[layer - 1], layerWeights[layer - 1]);

    bool InLayers(int layer) => Machine is not null && layer >= 1 && layer <= layers.Length;

    void RewindLayers()
    {
        layers = new Playback[machine?.Layers.Length ?? 0];
        layerWeights = [.. machine?.Layers.Select(layer => layer.Weight) ?? []];
    }

    void AdvanceLayers(float seconds)
    {
        for (var index = 0; index < layers.Length; index++)
        {
            if (layers[index].State is not null)
                layers[index] = layers[index].After(seconds, values);
        }
    }
}
