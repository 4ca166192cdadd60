namespace KSkill;

/// <summary>Where a caster goes relative to a target, for teleports, dashes, jumps and summons.</summary>
public abstract class FindPointToMove : DesignerAsset, IShallowCopy
{
    /// <summary>A plain clone; it is not the ability manager's to destroy.</summary>
    public virtual object DeepCopy() => Clone();

    public abstract Vector3 Func(IEntity caster, IEntity target);
}

/// <summary>Where a skill is centred; every action controller may hold one to aim its target search.</summary>
public abstract class PrevFindPositionToPerform : DesignerAsset, IShallowCopy
{
    public virtual object DeepCopy() => Clone();

    public abstract Vector3 Func(IEntity? caster);
}
