namespace Ombrelis.Battle;

/// <summary>
/// Turns the models of leaping units see-through while a battle is prepared, and gives them back their looks when the
/// fight starts. A puppet's look is its material and its colour.
/// </summary>
public sealed class InvisibleMaterials
{
    const string TransparentLook = "Battle/Looks/Transparent";

    /// <summary>One model's puppets with the material and colour that each wore before.</summary>
    public sealed record CachingMaterials(Puppet[] _Mats, Material?[] _Shaders, Color[] _Colors);

    public Material? shaderAssassinTransparent;
    public Color transCol = new(1f, 1f, 1f, 0.4f);
    public List<CachingMaterials> _Caches { get; } = [];

    public void AddNew(AIController? _Target) => _Caches.Add(CreateCache(_Target));

    public void Act(IAbilityExecuter? caster, List<ICharacter> targetBehaviour, List<IVisitor>? extra)
    {
        LoadLook();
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
                if (cache._Mats[index].OrNull() is not { } puppet)
                    continue;
                puppet.Material = cache._Shaders[index];
                puppet.Color = cache._Colors[index];
            }
        }
        _Caches.Clear();
    }

    CachingMaterials CreateCache(AIController? target)
    {
        LoadLook();
        if (target.OrNull()?.ChessPrefabTransformInformation is not { renders: { Length: > 0 } puppets })
            return new([], [], []);
        var cache = new CachingMaterials(
            [.. puppets],
            Array.ConvertAll(puppets, puppet => puppet.OrNull()?.Material),
            Array.ConvertAll(puppets, puppet => puppet.OrNull()?.Color ?? Color.White)
        );
        foreach (var puppet in puppets)
        {
            if (puppet.OrNull() is null)
                continue;
            puppet.Material = shaderAssassinTransparent;
            puppet.Color = transCol;
        }
        return cache;
    }

    void LoadLook() => shaderAssassinTransparent ??= Resources.Load<Material>(TransparentLook);
}
