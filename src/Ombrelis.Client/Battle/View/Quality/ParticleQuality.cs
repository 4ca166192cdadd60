namespace Ombrelis.Battle;

/// <summary>
/// An effect drawn in layers, one template each, of which it shows as many as the effect quality allows. Lowering the
/// quality frees the pooled copies of the layers that no longer show.
/// </summary>
[Authored]
public sealed class ParticleQuality : Component
{
    static int _qualityLevel = (int)QualityLevel.Medium;
    static int _qualityLevelPrevious = (int)QualityLevel.Medium;

    /// <summary>The layers by the quality that first shows them, after one entry that is never shown.</summary>
    public List<SceneObject?> Prefabs = [];

    [Transient]
    public SceneObject?[] PrefabsInstance = [];

    // The authored list stays as written, since a copy of a live effect takes it over and would drop a layer again.
    List<SceneObject> layers = [];

    /// <summary>The layers that can show, lowest quality first.</summary>
    public IReadOnlyList<SceneObject> Layers => layers;

    /// <summary>The level before a change and the new one.</summary>
    public static event Action<int, int>? OnQualityChanged;

    public static int qualityLevel => _qualityLevel;

    public static int qualityLevelPrevious => _qualityLevelPrevious;

    public static void SetQualityLevel(int level)
    {
        _qualityLevelPrevious = _qualityLevel;
        _qualityLevel = level;
        if (_qualityLevelPrevious != level)
            OnQualityChanged?.Invoke(_qualityLevelPrevious, level);
    }

    public static void SetQualityLevel(QualityLevel level)
    {
        if (level != QualityLevel.Auto)
            SetQualityLevel((int)level);
    }

    /// <summary>Frees the layers above the new level; raising the level frees nothing.</summary>
    public void ReleaseHighEffects(int fromIndex, int toIndex)
    {
        var last = layers.Count - 1;
        if (last < 0 || toIndex >= fromIndex)
            return;
        var (from, to) = (Math.Clamp(fromIndex, 0, last), Math.Clamp(toIndex, 0, last));
        for (var layer = to + 1; layer <= from; layer++)
            ZKPoolManager.instance.ReleaseItems(layers[layer], destroyObject: true);
    }

    protected override void OnCreate()
    {
        layers = [.. Prefabs.Skip(1).OfType<SceneObject>()];
        PrefabsInstance = new SceneObject?[layers.Count];
        OnQualityChanged += ReleaseHighEffects;
    }

    protected override void OnDestroy() => OnQualityChanged -= ReleaseHighEffects;

    protected override void OnEnable()
    {
        var shown = Math.Min(_qualityLevel, layers.Count - 1);
        for (var layer = shown; layer >= 0; layer--)
        {
            if (ZKPoolManager.instance.PopFromPool(layers[layer], SceneObject) is not { } copy)
                continue;
            copy.Transform.LocalPosition = Vector3.Zero;
            copy.Transform.LocalRotation = Quaternion.Identity;
            copy.Transform.LocalScale = Vector3.One;
            PrefabsInstance[layer] = copy;
        }
    }

    protected override void OnDisable()
    {
        if (World.Current.IsEnding)
            return;
        for (var layer = 0; layer < PrefabsInstance.Length; layer++)
        {
            var copy = PrefabsInstance[layer];
            PrefabsInstance[layer] = null;
            ZKPoolManager.instance.PushToPool(ref copy, retainObject: true, addToPoolIfNew: true);
        }
    }
}
