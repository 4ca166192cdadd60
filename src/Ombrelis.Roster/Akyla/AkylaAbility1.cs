/*
 * Answers a basic attack on Akyla with a dodge that teleports her and keeps her from being chosen.
 * Initialize attaches Dodge to her FDodgeNormalAttack hook; Dodge starts the teleport and sets
 * IsDodged, and DoUpdate then advances the teleport until it completes and clears both the flag
 * and the state. At level 2 a dodge also arms EffectBuff, which raises one attack and detaches
 * itself. Initialize must run before the other steps, since it finds Akyla and makes the timer
 * they share.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Akyla's first skill: the next basic attack that would hit her misses and she teleports away, unchosen until she
/// lands. From level 2 her next attack hits harder; at level 3 the dodge also bursts around her.
/// </summary>
public class AkylaAbility1 : BaseAbility
{
    /// <summary>The stages still to come; nothing decides by it.</summary>
    [Flags]
    public enum PassiveStep
    {
        Completed = 1,
        Step1 = 2,
        Step2 = 4,
        Step3 = 8,
    }

    const int DodgeSkillIndex = 1;
    const float DodgeAnimation = 0.5f;

    [Authored]
    public TeleportAction? teleport;

    [Authored]
    public CCValueTimer ForceCantBeChosen = new();

    [Authored]
    public bool IsLevel2;

    [Authored]
    public FlatValue PercentIncreaseDamaged = new();

    [Authored]
    public bool IsLevel3;

    [Authored]
    public VFXSettings? Effect;

    [Authored]
    public ProjectileAction? Suriken;

    [Authored]
    public ProjectileAction? SurikenInGame;

    /// <summary>
    /// True from a dodge until DoUpdate sees the teleport completed. While it is true, Dodge starts
    /// nothing new and DoUpdate advances the teleport.
    /// </summary>
    public bool IsDodged;

    [Authored]
    public AOETerm? ExploseDamageRange;

    [Authored]
    public CreateDamage? WoodDamage;

    public PassiveStep _Step;
    public BaseCharacter? Akyla;

    // The state put on Akyla runs a clock of its own, so that a second dodge starts from the designer's length.
    CCValueTimer unchosen = new();

    /// <summary>
    /// Made once by DodgeHook and reused, so repeated attaching and detaching allocates no new
    /// delegate.
    /// </summary>
    Func<BaseCharacter, BaseCharacter, bool>? dodge;
    Action<BaseCharacter, BaseCharacter, BasicAttackData>? effectBuff;

    Func<BaseCharacter, BaseCharacter, bool> DodgeHook => dodge ??= Dodge;

    Action<BaseCharacter, BaseCharacter, BasicAttackData> EffectBuffHook => effectBuff ??= EffectBuff;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    /// <summary>Each copy of the skill casts copies of its own: a designer's action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (AkylaAbility1)base.DeepCopy();
        copy.WoodDamage = WoodDamage?.DeepCopy() as CreateDamage;
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        Akyla = controller._CharacterOwner as BaseCharacter;
        unchosen = new(ForceCantBeChosen.TotalTime, ForceCantBeChosen._IsForce);
        if (Akyla is not null)
        {
            // Detaching first leaves a single subscription however often Initialize runs.
            Akyla.FDodgeNormalAttack -= DodgeHook;
            Akyla.FDodgeNormalAttack += DodgeHook;
        }
        _IsCompleted = false;
        // The flags add up with the level switches: 1 + 2 = 3 with neither, 7 with IsLevel2, 15
        // with IsLevel3 as well.
        _Step = PassiveStep.Completed | PassiveStep.Step1;
        if (IsLevel2)
            _Step |= PassiveStep.Step2;
        if (IsLevel3)
            _Step |= PassiveStep.Step3;
    }

    bool Dodge(BaseCharacter attacker, BaseCharacter defender)
    {
        // An attack that arrives during a running dodge also gets true, but does not restart the
        // teleport, the animation or the burst.
        if (IsDodged || Akyla is null)
            return true;
        teleport?.Reset();
        // The action that is started here is a fresh copy, and it replaces the field because
        // DoUpdate has to advance and check that same copy.
        teleport = teleport?.DeepCopy() as TeleportAction;
        teleport?.Act(defender, [defender], null);
        Akyla.DoCantBeChosen(unchosen, this);
        Effect?.Spawn(defender.Transform, false, -1f);
        if (defender.Controller?.CharAnimator.OrNull() is { } animator)
        {
            animator.OnSetSkillIndex(DodgeSkillIndex);
            animator.OnStartPerformSkill(DodgeAnimation);
        }
        IsDodged = true;
        _Step &= ~PassiveStep.Step1;
        if (IsLevel2)
        {
            // Two dodges with no attack between them still leave one boost, because the hook is
            // taken off before it is put on.
            Akyla.OnNormalAttackWhenDo -= EffectBuffHook;
            Akyla.OnNormalAttackWhenDo += EffectBuffHook;
        }
        // The burst's range is taken around the position the defender has once teleport.Act has
        // returned.
        if (IsLevel3 && ExploseDamageRange is not null && WoodDamage is not null)
            WoodDamage.Act(defender, ExploseDamageRange.Func(defender, defender.Position), Akyla.GetPowerSpellFactor());
        return true;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        // Checked before the teleport is advanced, so the landing is handled on the update after
        // the one that completes it. Setting IsCompleted back to false makes this branch run once
        // per teleport.
        if (teleport is { IsCompleted: true })
        {
            Akyla?.Controller?.CharAnimator.OrNull()?.OnEndPerformSkill();
            IsDodged = false;
            Akyla?.RemoveCantBeChosen(unchosen, this);
            teleport.IsCompleted = false;
            _IsCompleted = true;
            return;
        }
        if (!IsDodged || Akyla is null)
            return;
        // Passes Akyla as both caster and sole target, as Dodge did with the defender.
        teleport?.DoUpdate(Akyla, [Akyla], deltaTime, null);
        if (!IsLevel3 || SurikenInGame is null)
            return;
        if (SurikenInGame.IsCompleted)
            _Step &= ~PassiveStep.Step3;
        else
            SurikenInGame.DoUpdate(Akyla, [], deltaTime, null);
    }

    void EffectBuff(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data)
    {
        // Accept gives a fraction to add: 0.3 turns 100 damage into 130. The hook then detaches
        // itself, so a dodge strengthens one attack only.
        data.dmgDealt *= 1f + PercentIncreaseDamaged.Accept(attacker.GetPowerSpellFactor());
        attacker.OnNormalAttackWhenDo -= EffectBuffHook;
        _Step &= ~PassiveStep.Step2;
    }

    public override void Exit(AbilityController controller)
    {
        _IsCompleted = true;
        if (Akyla.OrNull() is not { } akyla)
            return;
        akyla.RemoveCantBeChosen(unchosen, this);
        akyla.FDodgeNormalAttack -= DodgeHook;
    }

    public override void TurnOffVFX() { }
}
