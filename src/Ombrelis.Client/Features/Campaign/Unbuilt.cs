namespace Ombrelis.Features.Campaign;

// What the battle flow needs of the idle battle before it has it.
public sealed partial class IdleBattleManager
{
    [Unbuilt]
    public static IdleBattleManager? Instance => null;

    /// <summary>The heroes walking on the campaign map.</summary>
    [Unbuilt]
    public List<IdleHeroBehaviour> listPlayer = [];

    [Unbuilt]
    public void RemoveAllMercenariesInCampaign(bool destroy) { }

    [Unbuilt]
    public void UpdateHeroNavmeshSetting(NavigationAgent agent) { }
}

/// <summary>A hero walking in the idle battle on the campaign map.</summary>
public partial class IdleHeroBehaviour : Component
{
    [Unbuilt]
    public bool RunUpdate;

    [Unbuilt]
    public int idxFormation;

    [Unbuilt]
    public BaseCharacter Character => GetComponent<BaseCharacter>() ?? SceneObject.AddComponent<BaseCharacter>();
}

/// <summary>The effect on the campaign map that leads to the next chapter.</summary>
public partial class EffectNextChapter : Component;

// What the formations and the battle results read of the idle battle before it has it.
public sealed partial class IdleBattleManager
{
    /// <summary>Takes a hero the player gave up off the campaign map.</summary>
    [Unbuilt]
    public void DestroyHeroByInstanceId(string instanceId) { }

    /// <summary>Whether the map has fewer heroes than the campaign formation.</summary>
    [Unbuilt]
    public bool CanTrim() => false;

    /// <summary>Makes the map's heroes anew from the campaign formation.</summary>
    [Unbuilt]
    public void Trim() { }
}

/// <summary>A hero of the idle battle on the campaign map.</summary>
[Unbuilt]
public partial class IdleHeroBehaviour : Component
{
    [Unbuilt]
    public void OnTakeDamage(int damage, bool isCrit) { }
}
