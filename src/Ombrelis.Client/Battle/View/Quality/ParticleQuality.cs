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
        var last = Prefabs.Count - 1;
        if (last < 0 || toIndex >= fromIndex)
            return;
        var (from, to) = (Math.Clamp(fromIndex, 0, last), Math.Clamp(toIndex, 0, last));
        for (var layer = to + 1; layer <= from; layer++)
            ZKPoolManager.instance.ReleaseItems(Prefabs[layer], destroyObject: true);
    }

    protected override void OnCreate()
    {
        if (Prefabs.Count > 0)
            Prefabs = Prefabs.Skip(1).Where(layer => layer is not null).ToList();
        PrefabsInstance = new SceneObject?[Prefabs.Count];
        OnQualityChanged += ReleaseHighEffects;
    }

    protected override void OnDestroy() => OnQualityChanged -= ReleaseHighEffects;

    protected override void OnEnable()
    {
        var shown = Math.Min(_qualityLevel, Prefabs.Count - 1);
        for (var layer = shown; layer >= 0; layer--)
        {
            if (ZKPoolManager.instance.PopFromPool(Prefabs[layer]!, SceneObject) is not { } copy)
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
