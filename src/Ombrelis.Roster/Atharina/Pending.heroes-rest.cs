namespace Ombrelis.Roster;

/// <summary>One unit's feathers, planted by the awakened Atharina's hits; only what her kit reads is here.</summary>
[Unbuilt]
[Authored]
public class RagingFeathers
{
    public int MaxStackAmount;
    public int _CurrentJavelin;
    public ICharacter? target;
}

/// <summary>The feathers of one owner, one record per struck unit; only what her kit calls is here.</summary>
[Unbuilt]
public class RagingFeathersManager
{
    public Dictionary<ICharacter, RagingFeathers> AllRagingFeathersElement = [];
    public BaseCharacter? ManagerOwner;

    /// <summary>True when the target's feathers must be withdrawn now.</summary>
    public bool ApplyRagingFeathers(
        BaseCharacter? owner,
        ICharacter target,
        RagingFeathers? template,
        BasicAttackData data
    ) => false;

    public bool ApplyRagingFeathers(
        BaseCharacter? owner,
        ICharacter target,
        RagingFeathers? template,
        DamagedHasVistior damage
    ) => false;

    public void ApplyNewFeather(BaseCharacter? owner, ICharacter target, RagingFeathers? template) { }

    public void ApplyStackVisual(ICharacter target) { }

    public void RemoveRagingFeathers(ICharacter target) { }

    public void RemoveAllFeather() { }

    /// <summary>The records whose feathers must be withdrawn.</summary>
    public List<RagingFeathers> DoUpdate(float deltaTime) => [];
}
