namespace Ombrelis.Battle;

/// <summary>An effect of a model, and the state to give it.</summary>
[Authored]
public sealed class CharacterVFXContainer
{
    public SceneObject? vfxGO;
    public bool active;
}

/// <summary>The effects that a model shows when it wins, dies or comes back.</summary>
[Authored]
public sealed class CharacterAnimationContainer : Component
{
    public SceneObject? victoryVfxGO;

    /// <summary>Shown while the victory effect is hidden, and hidden while it shows.</summary>
    public SceneObject? reverseActiveVFXGO;
    public bool resetLocalScale;
    public List<CharacterVFXContainer> listVFXDead = [];
    public List<CharacterVFXContainer> listVFXResurrect = [];

    public void ActiveVfxVictory(bool active)
    {
        if (victoryVfxGO.OrNull() is { } victory)
        {
            victory.SetActive(active);
            if (resetLocalScale)
                victory.Transform.LocalScale = Vector3.Zero;
        }
        reverseActiveVFXGO.OrNull()?.SetActive(!active);
    }

    public void ActiveVfxDead() => Apply(listVFXDead);

    public void ActiveVfxResurrect() => Apply(listVFXResurrect);

    static void Apply(List<CharacterVFXContainer> effects)
    {
        foreach (var effect in effects)
            effect.vfxGO.OrNull()?.SetActive(effect.active);
    }
}

/// <summary>Marks the part of a model that carries the unit's materials.</summary>
public sealed class CharacterMaterialComp : Component;
