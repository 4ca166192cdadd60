namespace Ombrelis.Roster;

/// <summary>
/// Kaiser's duel: he and one enemy bear his mark, are silenced and must fight each other until the time runs out or
/// one of them falls. Meanwhile everyone else's blows on him are softened, and he may take some of his foe's strength.
/// </summary>
public class KaiserUltimateAbility : BaseAbility
{
    [Authored]
    public float Duration;

    /// <summary>Picks the foe: the first unit found that is not Kaiser.</summary>
    [Authored]
    public TargetBehaviour? _Term;

    [Authored]
    public VFXSettings? _Vfx;

    /// <summary>How long the marks and the forced attacks last; each unit gets a clock of its own.</summary>
    [Authored]
    public CCValueTimer KaiMark = new();

    public BaseCharacter? Target;
    public BaseCharacter? Owner;
    public CCProgress _Timer = new();

    [Authored]
    public DecreaseDamageExclusive? DecreaseDamage;

    public DecreaseDamageExclusive? _DecreaseDamage;

    [Authored]
    public StealAttribute? Steal;

    [Authored]
    public CCValueTimer Silent = new();

    public StealAttribute? _Steal;

    // The clocks given to each unit, so that each is taken back exactly.
    CCValueTimer? targetMark;
    CCValueTimer? ownerMark;
    CCValueTimer? targetForce;
    CCValueTimer? ownerForce;
    CCValueTimer? targetSilence;
    CCValueTimer? ownerSilence;
    bool dueled;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _IsCompleted = false;
        dueled = false;
        _Timer = new(Duration);
        Owner = controller._CharacterOwner as BaseCharacter;
        Target = null;
        if (Owner is not { } kaiser)
        {
            _IsCompleted = true;
            return;
        }
        var found = _Term?.Func(kaiser, kaiser.Position) ?? [];
        found.Remove(kaiser);
        if (found is not [BaseCharacter foe, ..])
        {
            _IsCompleted = true;
            return;
        }
        Target = foe;
        StartDuel(controller, kaiser, foe);
    }

    void StartDuel(AbilityController controller, BaseCharacter kaiser, BaseCharacter foe)
    {
        dueled = true;
        foe.DoForceAttackTarget(targetForce = Clock(KaiMark), kaiser);
        kaiser.DoForceAttackTarget(ownerForce = Clock(KaiMark), foe);
        foe.DoKaiMark(targetMark = Clock(KaiMark), kaiser);
        kaiser.DoKaiMark(ownerMark = Clock(KaiMark), kaiser);
        foe.DoSilent(targetSilence = Clock(Silent), kaiser);
        kaiser.DoSilent(ownerSilence = Clock(Silent), kaiser);
        var modifiers = controller.GetAllModifier();
        if (DecreaseDamage is not null)
        {
            _DecreaseDamage = (DecreaseDamageExclusive)DecreaseDamage.DeepCopy();
            _DecreaseDamage.Act(kaiser, [foe], modifiers);
        }
        if (Steal is not null)
        {
            _Steal = (StealAttribute)Steal.DeepCopy();
            _Steal.Act(kaiser, [foe], modifiers);
        }
    }

    static CCValueTimer Clock(CCValueTimer designed) => new(designed.TotalTime, designed._IsForce);

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        _Timer.DoUpdate(deltaTime);
        var kaiserDown = Owner is not { IsDied: false };
        // Only a foe that fell ends the duel early; one gone from the board holds it to its time.
        var foeDown = Target.OrNull() is { IsDied: true };
        if (!_Timer.IsCompleted() && !kaiserDown && !foeDown)
            return;
        EndDuel();
        _IsCompleted = true;
    }

    void EndDuel()
    {
        if (Target.OrNull() is { } foe && Owner.OrNull() is { } kaiser)
        {
            if (targetSilence is not null)
                foe.RemoveSilent(targetSilence, kaiser);
            if (targetForce is not null)
                foe.RemoveForceAttackTarget(targetForce, kaiser);
        }
        if (Owner.OrNull() is { } owner)
        {
            if (ownerSilence is not null)
                owner.RemoveSilent(ownerSilence, owner);
            if (ownerForce is not null && Target is not null)
                owner.RemoveForceAttackTarget(ownerForce, Target);
        }
    }

    public override void Exit(AbilityController controller)
    {
        if (!dueled)
            return;
        dueled = false;
        // Whatever became of the foe, Kaiser must not keep the softening or what he took.
        if (Owner.OrNull() is not null)
        {
            _DecreaseDamage?.Reset();
            _Steal?.Reset();
        }
        if (Target.OrNull() is { } foe && targetMark is not null)
            foe.RemoveKaiMark(targetMark, Owner!);
        if (Owner.OrNull() is { } kaiser && ownerMark is not null)
            kaiser.RemoveKaiMark(ownerMark, kaiser);
    }

    public override void TurnOffVFX() { }
}
