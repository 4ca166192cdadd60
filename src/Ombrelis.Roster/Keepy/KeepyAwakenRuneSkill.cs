using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// The awakened Keepy's rune skill: now and then it picks enemies at random, and on some of her critical hits her
/// target, and reports them as hit, so that her signature marks them; with nine immortal runes her marks drain fury.
/// </summary>
public class KeepyAwakenRuneSkill : BaseRuneAbility, IAbilityTag
{
    const int LevelThatDrains = 9;
    const float PickRange = 9f;

    public BaseCharacter? _Owner;

    [Authored]
    public int AmountEnemyMarked;

    public List<ICharacter> ListEnemyMarked = [];
    public KeepyAwakenSign20? CachSign;
    public float currentTime;

    [Authored]
    public float ManaReduceAmount;

    [Authored]
    public float ManaReduceInterval;

    /// <summary>A critical hit reports her target only when a draw from 0 to 99 comes above it.</summary>
    [Authored]
    public float CritAttackChanceToMark;

    [Authored]
    public float MarkInterval;

    System.Action<ICharacter>? onMarked;
    System.Action<BaseCharacter, BaseCharacter?>? onCrit;

    System.Action<ICharacter> Marked => onMarked ??= OnEnemyMarked;
    System.Action<BaseCharacter, BaseCharacter?> Crit => onCrit ??= OnCritDamage;

    public int A_Tag => (int)AbilityTag.NONE;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.owner as BaseCharacter;
        (currentTime, ListEnemyMarked, CachSign, _IsCompleted) = (0f, [], null, false);
        if (_Owner is null)
            return;
        if (SignatureManager.StartedOn(_Owner) is { Count: >= 2 } signatures)
        {
            CachSign = signatures[1] as KeepyAwakenSign20;
            if (CachSign is not null)
            {
                CachSign.OnKeepyAwakenMark -= Marked;
                CachSign.OnKeepyAwakenMark += Marked;
            }
        }
        else
            _IsCompleted = true;
        _Owner.OnDamageIsCritical -= Crit;
        _Owner.OnDamageIsCritical += Crit;
    }

    public void OnCritDamage(BaseCharacter attacker, BaseCharacter? defender)
    {
        if (!(CritAttackChanceToMark < RandomStream.Rules.Range(0, 100)) || _Owner is null)
            return;
        if (_Owner.skillController is { } skills && BaseController.UnitOf(_Owner.Controller?.target) is { } target)
            skills.OnAnotherAbility?.Invoke(_Owner, [target]);
    }

    /// <summary>The signature marks on its own; nothing more is done here.</summary>
    public void OnEnemyMarked(ICharacter enemy) { }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted || _Owner is null)
            return;
        if (!_Owner.IsDied)
            currentTime += deltaTime;
        if (currentTime >= MarkInterval && CachSign is { DebuffList.Count: > 0 })
            MarkPass();
        if (_Owner.IsDied)
            _IsCompleted = true;
        if (levelImmortal == LevelThatDrains && KeppyMarkedManager.IsInstanceValid)
            DrainMarks();
    }

    void MarkPass()
    {
        ListEnemyMarked.Clear();
        if (_Owner is not { } owner)
            return;
        for (var i = 0; i < AmountEnemyMarked; i++)
        {
            var enemy = FinderCharacter.FindRandomCharacter(owner, owner.Position, PickRange, RelationShip.Enemies);
            if (enemy is not null && !ListEnemyMarked.Contains(enemy))
                ListEnemyMarked.Add(enemy);
        }
        if (ListEnemyMarked.Count > 0)
            owner.skillController?.OnAnotherAbility?.Invoke(owner, ListEnemyMarked);
        currentTime = 0f;
    }

    void DrainMarks()
    {
        foreach (var mark in KeppyMarkedManager.Instance._AllMarked)
        {
            if (mark.CurrentTime > mark.amount * ManaReduceInterval && mark.Target is CCharacter marked)
                marked.Fury -= ManaReduceAmount;
        }
    }

    public override void Exit(AbilityController controller) => _IsCompleted = true;

    /// <summary>Her handlers outlast the skill: a later critical hit still reports her target.</summary>
    public void Clear() { }
}
