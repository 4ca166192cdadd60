namespace Ombrelis.Roster;

/// <summary>
/// Selene's ultimate: she dances a number of times, one every interval, each dance striking the enemies around her,
/// and dances once more after she has felled one.
/// </summary>
public class SeleneUltimate : BaseAbility, IAbilityTag
{
    public BaseCharacter? Owner;

    [Authored]
    public VFXSettings? VFXWhenDance;

    [Authored]
    public float Interval;

    /// <summary>The dances of a cast before any stacks add to them; a whole number.</summary>
    [Authored]
    public float AmountDance;

    public float CurrentAmountDance;
    public int amount;
    public float _CurrentTime;

    /// <summary>The strike of each dance: a sub-ability that finds its own targets, first of all a damage.</summary>
    [Authored]
    public KSkill.Action? Damage;

    public KSkill.Action? DamageIngame;
    public CreateDamage? CachDamage;
    public bool HasKill;

    [Authored]
    public bool isBuffIfKillTarget;

    System.Action<CCharacter, CCharacter>? onKill;

    System.Action<CCharacter, CCharacter> Kill => onKill ??= OnKillEnemy;

    public int A_Tag => (int)AbilityTag.Ultimate;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        Owner = controller.Caster as BaseCharacter;
        CurrentAmountDance = AmountDance;
        DamageIngame = Damage?.DeepCopy() as KSkill.Action;
        if (Owner is null)
            return;
        VFXWhenDance?.Spawn(Owner.Transform, false);
        if (isBuffIfKillTarget)
        {
            Owner.OnKill -= Kill;
            Owner.OnKill += Kill;
        }
        CachDamage = DamageIngame is ActionSubAbility { subActionsBasedOnTargetBeaviour: [CreateDamage first, ..] }
            ? first
            : null;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        _CurrentTime += deltaTime;
        if (CurrentAmountDance == amount)
        {
            if (isBuffIfKillTarget && HasKill)
            {
                HasKill = false;
                CurrentAmountDance += 1f;
            }
            else
            {
                HasKill = false;
                _IsCompleted = true;
                Owner?.skillController?.CurrentSkill?.Interrupt();
            }
        }
        if (_CurrentTime != 0f && _CurrentTime >= Interval * (amount + 1) && Owner is { } selene && selene.IsAlive())
        {
            amount++;
            DamageIngame?.Act(selene, [selene], null);
        }
        if (Owner is { IsDied: true })
            _IsCompleted = true;
    }

    public void OnKillEnemy(CCharacter attacker, CCharacter victim) => HasKill = true;

    public override void Exit(AbilityController controller) => VFXWhenDance?.RemoveAll();

    public override void TurnOffVFX() { }
}
