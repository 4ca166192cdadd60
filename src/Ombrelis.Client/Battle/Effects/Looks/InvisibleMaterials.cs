namespace Ombrelis.Battle;

/// <summary>
/// Turns the models of leaping units see-through while a battle is prepared, and gives them back their shaders and
/// colours when the fight starts.
/// </summary>
public sealed class InvisibleMaterials
{
    const string TransparentShader = "transparent";
    const string EmissionColor = "_Emission";

    /// <summary>One model's unchanged materials with the shader and "_Color" that each had before.</summary>
    public sealed record CachingMaterials(Material?[] _Mats, Shader?[] _Shaders, Color[] _Colors);

    public Shader? shaderAssassinTransparent;
    public Color transCol = new(1f, 1f, 1f, 0.4f);
    public Color transEmissCol = new(0.6f, 0.6f, 0.6f, 1f);
    public List<CachingMaterials> _Caches { get; } = [];

    public void AddNew(AIController? _Target) => _Caches.Add(CreateCache(_Target));

    public void Act(IAbilityExecuter? caster, List<ICharacter> targetBehaviour, List<IVisitor>? extra)
    {
        LoadShader();
        // A target without a controller has no model to change, and keeps an empty cache in its turn.
        foreach (var target in targetBehaviour)
            AddNew(target._Transform?.GetComponent<AIController>());
    }

    /// <summary>Looks come back all at once, when the fight starts.</summary>
    public void Remove(IAbilityExecuter? caster, List<ICharacter> targetBehaviour, List<IVisitor>? extra) { }

    /// <summary>Restores each cache in the order it was made, so a model made see-through twice stays so.</summary>
    public void Reset()
    {
        foreach (var cache in _Caches)
        {
            for (var index = 0; index < cache._Mats.Length; index++)
            {
                if (cache._Mats[index] is not { } material)
                    continue;
                material.Shader = cache._Shaders[index] ?? Shader.Plain;
                material.SetColor(Material.MainColor, cache._Colors[index]);
            }
        }
        _Caches.Clear();
    }

    CachingMaterials CreateCache(AIController? target)
    {
        LoadShader();
        if (target.OrNull()?.ChessPrefabTransformInformation?.OriginMaterials is not { } materials)
            return new([], [], []);
        var cache = new CachingMaterials(
            [.. materials],
            Array.ConvertAll(materials, material => material?.Shader),
            Array.ConvertAll(materials, material => material?.GetColor(Material.MainColor) ?? Color.White)
        );
        foreach (var material in materials)
        {
            if (material is null)
                continue;
            material.Shader = shaderAssassinTransparent ?? material.Shader;
            material.SetColor(Material.MainColor, transCol);
            material.SetColor(EmissionColor, transEmissCol);
        }
        return cache;
    }

    void LoadShader() => shaderAssassinTransparent ??= Shader.Find(TransparentShader);
}
