/*
 * Listens to Jubaba's first skill and her ultimate and changes what their hexes and wards do.
 * Initialize finds both skills and hooks them, in steps where needed: skill use gives the
 * controller, the controller's start event gives the ability, and the ability raises the hex or
 * ward event. A hex moves attack at once and, with isSign20, enters the unit in
 * currentHexedEnemiesCaching. That dictionary, decreaseDamageTimer and the damage handler belong
 * together: a counted hex sets them up, and CheckForRemoveReduceDame takes the other two away once
 * the dictionary is empty.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Jubaba's signature: each hex takes part of its victim's attack and hands it to the strongest of her side; from 20,
/// while someone she hexed is still a critter she takes less damage and the critters take a share of every hit on
/// her; from 30 each death ward shoots at more enemies with every shot.
/// </summary>
public sealed class JubabaSign0 : BaseSignature
{
    [Authored]
    public float percentAttackTransfer;

    /// <summary>One gain at most, in percent of the receiver's base attack.</summary>
    [Authored]
    public float percentAllyAttackCap;

    [Authored]
    public bool isSign20;

    /// <summary>Replaces the hex chance of her first skill when 1 or more.</summary>
    [Authored]
    public int percentHex;

    /// <summary>Points off the damage she takes while units are hexed, and the share of each hit they take over.</summary>
    [Authored]
    public float percentDameTransferToHexTarget;

    [Authored]
    public bool isSign30;

    [Authored]
    public int totalWardExtraAttack;

    /// <summary>In percent of the ward's attack.</summary>
    [Authored]
    public FlatValue percentDamageWardExtraAttack = new();

    /// <summary>
    /// Authored template, which Initialize copies before changing it; null leaves the wards without
    /// extra shots.
    /// </summary>
    [Authored]
    public ExtraNormalAttack? extraNormalAttackConfig;

    [Authored]
    public VFXSettings? FX_TransferDamgaged;

    public BaseCharacter? _Owner;
    /// <summary>
    /// The one reduction now on her, null while no hexed unit is counted. It is kept because taking
    /// the modifier off again needs this timer.
    /// </summary>
    public __BuffTimer? decreaseDamageTimer;

    /// <summary>Units she hexed whose hex still counts, each with the timer of the hex that counted it.</summary>
    public Dictionary<ICharacter, CCValueTimer> currentHexedEnemiesCaching = new(ReferenceEqualityComparer.Instance);

    public ExtraNormalAttack? extraNormalAttack;

    /// <summary>
    /// Each handler is built on first use and kept, so the repeated -= and += pairs below reuse one
    /// delegate. The -= first means that hooking twice still leaves one subscription.
    /// </summary>
    Action<Skill>? onUseSkill1;
    Action<AbilityController, BaseAbility?>? onAbility1BeforeStart;
    Action<ICharacter, CCValueTimer>? onEnemyHexed;
    Action<CCValueTimer>? onHexEnd;
    Action<CCharacter>? onHexEnemyDied;
    Action<CCharacter?, int>? onDamageBeforeDecrease;
    Action<Skill>? onUseSkillUltimate;
    Action<AbilityController, BaseAbility?>? onUltimateBeforeStart;
    Action<AIController>? onWardSummoned;

    Action<Skill> UseSkill1 => onUseSkill1 ??= OnUseSkill1;
    Action<AbilityController, BaseAbility?> Ability1BeforeStart => onAbility1BeforeStart ??= OnAbility1BeforeStart;
    Action<ICharacter, CCValueTimer> EnemyHexed => onEnemyHexed ??= OnEnemyHexed;
    Action<CCValueTimer> HexEnd => onHexEnd ??= OnHexEnd;
    Action<CCharacter> HexEnemyDied => onHexEnemyDied ??= OnHexEnemyDied;
    Action<CCharacter?, int> DamageBeforeDecrease => onDamageBeforeDecrease ??= OnCalculateDamageBeforeDecrease;
    Action<Skill> UseSkillUltimate => onUseSkillUltimate ??= OnUseSkillUltimate;
    Action<AbilityController, BaseAbility?> UltimateBeforeStart =>
        onUltimateBeforeStart ??= OnUltimateAbilityBeforeStart;
    Action<AIController> WardSummoned => onWardSummoned ??= OnWardSummoned;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        currentHexedEnemiesCaching = new(ReferenceEqualityComparer.Instance);
        foreach (var skill in _Owner?.skillController?.AllSkills ?? [])
        {
            if (skill.ability is JubabaAbility1)
            {
                // Without a controller there is no ability to hook yet, so the hook waits for
                // OnUseSkill and moves on to the controller from there.
                if (skill._AbilityController is not { } first)
                {
                    skill.OnUseSkill -= UseSkill1;
                    skill.OnUseSkill += UseSkill1;
                }
                else if (first.currentState is JubabaAbility1 running)
                    ApplyHexSettings(running);
                else
                {
                    first.OnAbilityBeforeStart -= Ability1BeforeStart;
                    first.OnAbilityBeforeStart += Ability1BeforeStart;
                }
            }
            else if (skill.ability is JubabaUltimateAbility && isSign30)
            {
                // A copy for this signature, so the amounts written below do not reach the
                // authored config.
                extraNormalAttack = extraNormalAttackConfig?.DeepCopy() as ExtraNormalAttack;
                if (extraNormalAttack is { } extra)
                {
                    // With 2 extra shots at 50 percent, Amount is 2, the factor is 0.5 and the
                    // search asks for 3 units.
                    extra.Amount = totalWardExtraAttack;
                    extra.percentDamaed = new FlatValue(percentDamageWardExtraAttack._Value / 100f);
                    // The ward's own target is found too, and taken out before the shots go.
                    if (extra.Finded is UnitTerm term)
                        term.Amount = totalWardExtraAttack + 1;
                }
                skill.OnUseSkill -= UseSkillUltimate;
                skill.OnUseSkill += UseSkillUltimate;
            }
        }
    }

    void ApplyHexSettings(JubabaAbility1 hex)
    {
        if (percentHex >= 1)
            hex.PercentHex = percentHex;
        hex.OnEnemyHexed -= EnemyHexed;
        hex.OnEnemyHexed += EnemyHexed;
    }

    public void OnUseSkill1(Skill skill)
    {
        if (skill._AbilityController is not { } controller)
            return;
        controller.OnAbilityBeforeStart -= Ability1BeforeStart;
        controller.OnAbilityBeforeStart += Ability1BeforeStart;
    }

    public void OnAbility1BeforeStart(AbilityController controller, BaseAbility? ability)
    {
        if (ability is JubabaAbility1 hex)
            ApplyHexSettings(hex);
    }

    /// <summary>Counts the unit with this hex unless it is counted already; answers false either way.</summary>
    public bool AddHexEnemy(ICharacter unit, CCValueTimer timer)
    {
        currentHexedEnemiesCaching.TryAdd(unit, timer);
        return false;
    }

    public void OnEnemyHexed(ICharacter unit, CCValueTimer timer)
    {
        if (_Owner is not { } jubaba)
            return;
        // Only a living unit enters the count, and only with isSign20; the attack transfer below
        // runs without this condition.
        if (isSign20 && unit is CCharacter hexed && hexed.IsAlive())
        {
            // A unit hexed again keeps its first timer, so it leaves the count when that first hex
            // ends.
            currentHexedEnemiesCaching.TryAdd(unit, timer);
            // The old reduction goes before the new one is added, so several hexes give one
            // reduction: at 30, three hexed units still take 30 points off, not 90.
            if (decreaseDamageTimer is not null)
                jubaba.RemoveModifyPercentDecreaseDamge(decreaseDamageTimer, this);
            decreaseDamageTimer = new(TimerConstant.TIME_BATTLE, 0f, percentDameTransferToHexTarget);
            jubaba.DoModifyPercentDecreaseDamge(decreaseDamageTimer, this);
            jubaba.OnCalculateDamageBeforeDecrease -= DamageBeforeDecrease;
            jubaba.OnCalculateDamageBeforeDecrease += DamageBeforeDecrease;
            // A counted unit can leave in two ways, by its hex ending or by its death, and both
            // handlers end in the same check.
            timer.OnCCTimerEnd -= HexEnd;
            timer.OnCCTimerEnd += HexEnd;
            hexed.OnRealDead -= HexEnemyDied;
            hexed.OnRealDead += HexEnemyDied;
        }
        TransferAttack(jubaba, unit);
    }

    /// <summary>Every hex adds a new pair of modifiers; both last the battle.</summary>
    void TransferAttack(BaseCharacter jubaba, ICharacter unit)
    {
        if (unit is not CCharacter victim)
            return;
        var amount = percentAttackTransfer * victim.AttributeRef.baseAttr.atkDamage / 100f;
        var taken = new __DebuffTimer(AbilityManager.TIME_BATTLE, 0f, -amount);
        // A unit that blocks or resists the debuff gives nothing away.
        if (victim.DoModifyAttackDamage(taken, this) == 0f || taken.IsCompleted())
            return;
        // Chosen anew for each hex, by AttackDamage as it stands now, so two hexes may strengthen
        // two different units; the cap uses base attack instead.
        var receiver = Strongest(jubaba);
        var cap = percentAllyAttackCap * receiver.AttributeRef.baseAttr.atkDamage / 100f;
        // With 20 percent of a victim's 150 the amount is 30; with a cap of 10 percent of a
        // receiver's 200 the gain is 20, and the other 10 are lost. Math.Max keeps the upper bound
        // from falling below 0, where Math.Clamp would throw.
        var gain = Math.Clamp(amount, 0f, Math.Max(cap, 0f));
        receiver.DoModifyAttackDamage(new __BuffTimer(AbilityManager.TIME_BATTLE, 0f, gain), this);
        FX_TransferDamgaged?.Spawn(receiver.Transform, true, -1f);
    }

    /// <summary>The living unit of her side with the highest attack; on a tie the first met, Jubaba before all.</summary>
    static BaseCharacter Strongest(BaseCharacter jubaba)
    {
        var chosen = jubaba;
        foreach (var controller in GameManager.instance?.heroesManager.listHeroOnBoard ?? [])
        {
            var unit = controller.OrNull()?.Character;
            if (unit is null || !unit.IsAlive() || unit.IdTeam != jubaba.IdTeam)
                continue;
            if (unit.AttackDamage > chosen.AttackDamage)
                chosen = unit;
        }
        return chosen;
    }

    public void OnHexEnd(CCValueTimer timer)
    {
        timer.OnCCTimerEnd -= HexEnd;
        foreach (var (unit, counted) in currentHexedEnemiesCaching)
        {
            // Looks the unit up by its timer, since the event names no unit. A timer that is not
            // in the dictionary, such as that of a second hex on a counted unit, removes nothing.
            if (counted != timer)
                continue;
            currentHexedEnemiesCaching.Remove(unit);
            break;
        }
        CheckForRemoveReduceDame();
    }

    public void OnHexEnemyDied(CCharacter unit)
    {
        currentHexedEnemiesCaching.Remove(unit);
        CheckForRemoveReduceDame();
    }

    /// <summary>
    /// Answers true when nobody is counted any more, after taking the reduction and the damage
    /// handler off her; calling it again in that state changes nothing further.
    /// </summary>
    public bool CheckForRemoveReduceDame()
    {
        if (currentHexedEnemiesCaching.Count > 0)
            return false;
        if (_Owner is { } jubaba)
        {
            if (decreaseDamageTimer is not null)
                jubaba.RemoveModifyPercentDecreaseDamge(decreaseDamageTimer, this);
            jubaba.OnCalculateDamageBeforeDecrease -= DamageBeforeDecrease;
        }
        decreaseDamageTimer = null;
        return true;
    }

    /// <summary>The critters share the hit evenly, before her own reduction is taken off it.</summary>
    public void OnCalculateDamageBeforeDecrease(CCharacter? attacker, int damage)
    {
        // Also keeps the division below from running with a count of 0.
        if (CheckForRemoveReduceDame())
            return;
        // At 30 percent, a hit of 200 on her with three units counted gives 30 * 200 / 100 / 3 =
        // 20 for each. The share is fixed before the loop, so a unit dying from it does not raise
        // the others' part.
        var share = percentDameTransferToHexTarget * damage / 100f / currentHexedEnemiesCaching.Count;
        // Works on a copy of the keys, because a unit killed by its share is taken out of the
        // dictionary through OnHexEnemyDied, which may happen while the loop runs.
        foreach (var unit in currentHexedEnemiesCaching.Keys.ToList())
            CreateTransferDamage(_Owner, [unit], DamageType.Pure, share, null);
    }

    public static void CreateTransferDamage(
        ICharacter? attacker,
        List<ICharacter>? targets,
        DamageType type,
        float value,
        AbilityController? controller
    )
    {
        if (targets is null || targets.Count == 0)
            return;
        var striker = attacker as BaseCharacter;
        foreach (var target in targets)
        {
            if (!target.IsTargetable() || target is not BaseCharacter unit)
                continue;
            var v = controller is null ? value : new DamagedHasVistior(value, type).Accept(controller.GetAllModifier());
            // Jubaba counts as the striker for a hex share, so the race factor is hers against the
            // critter, not that of the unit that hit her.
            var final = v * RaceCounter.CalculateFactor(striker, unit);
            var result = unit.OnTakeDamageLeoricSignatureCurse(
                final,
                final,
                type,
                false,
                striker?.SceneObject,
                false,
                true
            );
            if (HUDTextManager.IsInstanceValid)
                HUDTextManager.Instance.SpawnHUD(result, unit.Transform.Position);
        }
    }

    public void OnUseSkillUltimate(Skill skill)
    {
        if (skill._AbilityController is not { } controller)
            return;
        controller.OnAbilityBeforeStart -= UltimateBeforeStart;
        controller.OnAbilityBeforeStart += UltimateBeforeStart;
    }

    public void OnUltimateAbilityBeforeStart(AbilityController controller, BaseAbility? ability)
    {
        if (ability is not JubabaUltimateAbility wards)
            return;
        wards.OnWardSummoned -= WardSummoned;
        wards.OnWardSummoned += WardSummoned;
    }

    public void OnWardSummoned(AIController ward)
    {
        // Jubaba acts and the ward is the only target, so the extra shots are given to each ward
        // as it is summoned.
        if (_Owner is { } jubaba && ward.OrNull()?.Character is { } unit)
            extraNormalAttack?.Act(jubaba, [unit], null);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_Owner.OrNull() is not { } jubaba || !jubaba.IsAlive())
            _IsCompleted = true;
    }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }
}
