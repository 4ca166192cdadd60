namespace Ombrelis.Roster;

/// <summary>Tatchi's ultimate: her debuffs on every unit in a cone before her, all at its start.</summary>
public class TatchiUltimate : BaseAbility
{
    [Authored]
    public TargetBehaviour? coneTerm;

    [Authored]
    public List<KSkill.Action?> debuffs = [];

    public List<KSkill.Action?> debuffsUsed = [];
    public BaseCharacter? tatchi;

    /// <summary>Raised with the number of units hit.</summary>
    public System.Action<int>? OnHitEnemies;

    /// <summary>Raised with this use's copies before they land, so a listener may change the list.</summary>
    public System.Action<List<KSkill.Action?>>? OnBeforeApplyDebuffs;

    public override void Initialize(AbilityController controller)
    {
        tatchi = controller._CharacterOwner as BaseCharacter;
        HeroActions.Renew(debuffsUsed, debuffs);
        OnBeforeApplyDebuffs?.Invoke(debuffsUsed);
        if (coneTerm is null || tatchi is null)
            return;
        var hit = coneTerm.Func(tatchi, tatchi.Position);
        OnHitEnemies?.Invoke(hit.Count);
        ApplyActions(debuffsUsed, hit);
    }

    public void ApplyActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, tatchi, targets);

    public void RemoveActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Remove(actions, tatchi, targets);

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}
