namespace Ombrelis.Roster;

/// <summary>
/// The awakened Rider's rune skill: his first skill's effects carry its own frost; with nine runes every taunt a foe
/// takes frosts it once for each second begun, and one named damage of his doubles at each of its hits.
/// </summary>
public class RiderAwakenRuneSkill : BaseRuneAbility
{
    const int FullRunes = 9;

    [Authored]
    public FrostAction? NewFrostConfig;

    [Authored]
    public string BuffNamePassive = "";

    /// <summary>Kept for the assets that carry it; nothing reads it.</summary>
    [Authored]
    public int NewStackAmount;

    public BaseCharacter? _Owner;
    public RiderAwakenAbility? CachAbility1;
    public bool isFullLevel;

    /// <summary>This battle's copy of the rune's frost: a frost keeps the units and the caster it touched.</summary>
    public FrostAction? frostInGame;

    System.Action<CCValueTimer, BaseCharacter>? onTaunt;
    System.Action<KSkill.Action>? onDamage;

    System.Action<CCValueTimer, BaseCharacter> Taunted => onTaunt ??= OnEnemyTaunted;
    System.Action<KSkill.Action> Damage => onDamage ??= OnCreateDamaged;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.owner as BaseCharacter;
        isFullLevel = levelImmortal == FullRunes;
        ReInitAllAction();
        if (!isFullLevel || _Owner is null)
            return;
        foreach (var unit in FinderCharacter.FindBasedOnIdTeam(_Owner.IdTeam == 0 ? 1 : 0))
        {
            if (unit is not CCharacter { IsDied: false } enemy)
                continue;
            enemy.OnTauntWithTimer -= Taunted;
            enemy.OnTauntWithTimer += Taunted;
        }
        _Owner.OnCreateSkillDamage -= Damage;
        _Owner.OnCreateSkillDamage += Damage;
    }

    /// <summary>Puts this rune's frost into every running awakened first skill of his, and hands its effects out again.</summary>
    public void ReInitAllAction()
    {
        if (_Owner?.skillController is not { } skills || NewFrostConfig is null)
            return;
        frostInGame ??= (FrostAction)NewFrostConfig.DeepCopy();
        var frost = frostInGame;
        foreach (var skill in skills.AllSkills)
        {
            if (skill._AbilityController?._CachingInit is not RiderAwakenAbility first)
                continue;
            CachAbility1 = first;
            (first.frostAction, first.frostActionConfig) = (frost, frost);
            if (first.actionFromAnotherAbility is { } fromAnother)
            {
                fromAnother.Reset();
                fromAnother.subAction = frost;
                fromAnother.Act(_Owner, [_Owner], null);
            }
            if (first.effectOnNormalAttack is not { } onAttack)
                continue;
            // The effect may be the designer's own record, so the copy gets a record of its own first.
            onAttack.effect = (EffectOnNormalAttack.Effect?)onAttack.effect?.Clone();
            Frost(onAttack.effect, frost);
            onAttack.Reset();
            Frost(onAttack.effectUsed, frost);
            onAttack.Act(_Owner, [_Owner], null);
        }
    }

    // A copy of the effect made for a unit builds its action list from the authored one, so both are replaced.
    static void Frost(EffectOnNormalAttack.Effect? effect, FrostAction frost)
    {
        if (effect is null)
            return;
        effect._Acts = [frost];
        effect.Acts = [frost];
    }

    public void OnEnemyTaunted(CCValueTimer timer, BaseCharacter victim)
    {
        if (timer.TotalTime <= 0f || CachAbility1?.frostAction is not { } frost || _Owner is null)
            return;
        var times = (int)MathF.Ceiling(timer.TotalTime);
        for (var i = 0; i < times; i++)
            frost.Act(_Owner, [victim], null);
    }

    public void OnCreateDamaged(KSkill.Action action)
    {
        if (action is not CreateDamage damage || !damage.Name.Contains(BuffNamePassive, StringComparison.Ordinal))
            return;
        // Doubled again at every hit of the action. A long fight would take the share past the largest number it
        // holds, to an infinite blow: there it stays at the last share it held.
        if (!float.IsFinite(damage.PercentBasedOnCasterAttribute._Value * 2f))
            return;
        // A fresh value: the one held may be shared with the action it was copied from.
        var twice = (FlatValue)damage.PercentBasedOnCasterAttribute.DeepCopy();
        twice._Value *= 2f;
        damage.PercentBasedOnCasterAttribute = twice;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }
}
