using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Tolan's signature: every few hits on one enemy steal its mana and mark it, and his next shadow step spends the
/// mark, cutting deeper into the marked enemy or, when the step lands on someone else first, stunning the marked one.
/// </summary>
public class TolanSign0 : BaseSignature
{
    [Authored]
    public int attackCountToThrowKnife;

    [Authored]
    public float ManaSteal = 20f;

    /// <summary>Keeps mana stolen beyond a full bar and gives it back when the ultimate ends.</summary>
    [Authored]
    public bool isManaTransfer;

    [Authored]
    public CCValueTimer RowanMark = new();

    [Authored]
    public VFXSettings? VFXMark;

    [Authored]
    public VFXSettings? VFXManaRestore;

    [Authored]
    public CreateDamage? AdditionalUltiDamage;

    [Authored]
    public CCValueTimer StunTarget = new();

    public BaseCharacter? _Owner;
    public float ManaNumberExtend;
    public TolanUltimateAbility? currentRowanUltimate;
    public BaseCharacter? targetMarked;
    public Dictionary<ICharacter, int> BeHitted = [];

    // The mark's own clock on the marked enemy, so that taking it off finds it.
    CCValueTimer? markInGame;
    readonly List<EffectBehaviour> markEffects = [];
    Skill? ultimate;

    System.Action<Skill>? onUse;
    System.Action<ICharacter, Skill>? onFinish;
    Action<CCharacter>? onDied;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData>? onHit;
    System.Action<AbilityController, BaseAbility?>? onBefore;
    System.Action<ICharacter>? onStruck;

    System.Action<Skill> UseUlt => onUse ??= OnUseSkillUltimate;
    System.Action<ICharacter, Skill> FinishUlt => onFinish ??= OnFinishUseSkillUltimateWithManaSteal;
    Action<CCharacter> Died => onDied ??= OnDied;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData> Hit => onHit ??= OnNormalAttackWhenHit;
    System.Action<AbilityController, BaseAbility?> BeforeStart => onBefore ??= OnAbilityBeforeStart;
    System.Action<ICharacter> Struck => onStruck ??= OnUltimateDamageEnemies;

    /// <summary>Each copy of the skill casts copies of its own: a designer's action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (TolanSign0)base.DeepCopy();
        copy.AdditionalUltiDamage = AdditionalUltiDamage?.DeepCopy() as CreateDamage;
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is not { } tolan)
            return;
        ultimate = tolan.skillController?.FindUltimateSkill();
        if (ultimate is not null)
        {
            ultimate.OnUseSkill -= UseUlt;
            ultimate.OnUseSkill += UseUlt;
            ultimate.OnCompleted -= FinishUlt;
            ultimate.OnCompleted += FinishUlt;
        }
        tolan.OnRealDead -= Died;
        tolan.OnRealDead += Died;
        tolan.OnNormalAttackWhenHit -= Hit;
        tolan.OnNormalAttackWhenHit += Hit;
    }

    public void OnNormalAttackWhenHit(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data)
    {
        var count = BeHitted.GetValueOrDefault(victim) + 1;
        BeHitted[victim] = count;
        if (count < attackCountToThrowKnife)
            return;
        StealMana(victim);
        // An enemy marked before keeps its state until it runs out, but its fall no longer concerns the mark.
        if (targetMarked.OrNull() is { } earlier && earlier != victim)
            earlier.OnRealDead -= Died;
        targetMarked = victim;
        BeHitted.Remove(victim);
        victim.OnRealDead -= Died;
        victim.OnRealDead += Died;
        // An immune enemy refuses the state but stays the one the next ultimate spends the mark on.
        markInGame = (CCValueTimer)RowanMark.Clone();
        markInGame.ResetTimer();
        victim.DoRowanMark(markInGame, _Owner!);
        if (victim._Transform is { } body && VFXMark?.Spawn(body, true, -1f) is { } spawned)
            if (spawned.GetComponent<EffectBehaviour>() is { } effect)
                markEffects.Add(HeroLooks.Keep(this, effect)!);
    }

    public void StealMana(BaseCharacter victim)
    {
        if (_Owner is not { } tolan || !victim.IsAlive() || victim.IsIgnored)
            return;
        if (tolan._Transform is { } body)
            VFXManaRestore?.Spawn(body, true, -1f);
        // A foe below an empty bar (a boss whose fury is spent by its own rules) has nothing to give.
        var stolen = Math.Clamp(ManaSteal, 0f, MathF.Max(victim.Fury, 0f));
        victim.Fury -= stolen;
        tolan.Fury = stolen + tolan.Fury;
        if (tolan.Fury <= 100f)
            return;
        if (isManaTransfer)
            ManaNumberExtend = tolan.Fury - 100f;
        tolan.Fury = 100f;
    }

    public void OnFinishUseSkillUltimateWithManaSteal(ICharacter unit, Skill skill)
    {
        if (ManaNumberExtend <= 0f || _Owner is not { } tolan)
            return;
        tolan.Fury += ManaNumberExtend;
        ManaNumberExtend = 0f;
    }

    public void OnUseSkillUltimate(Skill skill)
    {
        if (skill._AbilityController is not { } controller)
            return;
        controller.OnAbilityBeforeStart -= BeforeStart;
        controller.OnAbilityBeforeStart += BeforeStart;
    }

    public void OnAbilityBeforeStart(AbilityController controller, BaseAbility? ability)
    {
        if (ability is not TolanUltimateAbility step)
            return;
        currentRowanUltimate = step;
        step.OnUltimateDamageEnemy -= Struck;
        step.OnUltimateDamageEnemy += Struck;
    }

    /// <summary>The first enemy a step strikes spends the mark: more damage on the marked one, a stun otherwise.</summary>
    public void OnUltimateDamageEnemies(ICharacter enemy)
    {
        if (targetMarked.OrNull() is not { } marked || _Owner is not { } tolan)
            return;
        if (ReferenceEquals(enemy, marked) || (enemy._Transform is { } body && body == marked._Transform))
            AdditionalUltiDamage?.Act(tolan, [marked], null);
        else
        {
            var stun = (CCValueTimer)StunTarget.Clone();
            stun.ResetTimer();
            marked.DoStun(stun, tolan);
        }
        EndMark();
    }

    /// <summary>Only Tolan's own fall or that of the enemy he has marked now ends the mark.</summary>
    public void OnDied(CCharacter unit)
    {
        if (ReferenceEquals(unit, _Owner) || ReferenceEquals(unit, targetMarked))
            EndMark();
    }

    void EndMark()
    {
        if (targetMarked.OrNull() is { } marked)
        {
            marked.OnRealDead -= Died;
            if (markInGame is not null && _Owner is { } tolan)
                marked.RemoveRowanMark(markInGame, tolan);
        }
        targetMarked = null;
        markInGame = null;
        foreach (var effect in markEffects)
        {
            HeroLooks.Drop(this, effect);
        }
        markEffects.Clear();
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (targetMarked is not null && (targetMarked.OrNull() is null || targetMarked.IsDied))
            EndMark();
    }

    public override void Exit(AbilityController controller) => BeHitted.Clear();

    public override void Clear() { }
}
