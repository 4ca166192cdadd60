/*
 * Waits for Ava's health to fall below a threshold, then buffs her and sends out a blessing, once
 * per Initialize. Initialize copies the buffs and listens to her health; OnChangeHPPercent checks
 * the threshold, calls InitSkill and stops listening. DoUpdate moves the thrown blessings, and
 * their hits return through OnHitBlessingTargets, which hands out the same buff list.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Ava's blessing: the first time her HP falls below the threshold she buffs herself and throws a blessing whose hit
/// units get the same buffs.
/// </summary>
public class AvaAbility1 : BaseAbility
{
    [Authored]
    public float belowHPPercentToTrigger;

    [Authored]
    public TargetBehaviour? blessingTargetFinder;

    [Authored]
    public ParabolProjectile? avaBlessingProjAction;

    [Authored]
    public List<KSkill.Action?> avaBuffsWhenBelowHp = [];

    public BaseCharacter? ava;
    /// <summary>
    /// Shared by Ava's own buff and by the blessing's hits, so replacing it affects both.
    /// </summary>
    public List<KSkill.Action?> currentAvaBuffsWhenBelowHp = [];
    public List<ParabolProjectile> currentAvaBlessingProjs = [];

    System.Action<CCharacter, float, float>? onHp;
    System.Action<ICharacter, List<ICharacter>, Projectile>? onHit;

    System.Action<CCharacter, float, float> OnHp => onHp ??= OnChangeHPPercent;

    System.Action<ICharacter, List<ICharacter>, Projectile> OnHit => onHit ??= OnHitBlessingTargets;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        ava = controller.owner as BaseCharacter;
        if (avaBuffsWhenBelowHp.Count > 0)
            currentAvaBuffsWhenBelowHp.AddRange(CopyAll(avaBuffsWhenBelowHp));
        if (ava is not null)
        {
            ava.OnChangeHPPercent -= OnHp;
            ava.OnChangeHPPercent += OnHp;
        }
        currentAvaBlessingProjs.Clear();
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        // Landed blessings stay in the list and are skipped; Initialize is what empties it.
        foreach (var blessing in currentAvaBlessingProjs)
        {
            if (!blessing.IsCompleted)
                blessing.DoUpdate(null!, [], deltaTime, null);
        }
    }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }

    /// <summary>Blesses the unit that fell low, and throws the blessing from where it stands.</summary>
    public virtual void InitSkill(IAbilityExecuter unit)
    {
        if (unit is not ICharacter blessed)
            return;
        ApplyAction(currentAvaBuffsWhenBelowHp, [blessed]);
        if (avaBlessingProjAction is null)
            return;
        var blessing = (ParabolProjectile)avaBlessingProjAction.DeepCopy();
        // Without a finder the blessing is still thrown, with an empty target list.
        var targets = blessingTargetFinder?.Func(unit, blessed.Position) ?? [];
        blessing.Act(unit, targets, null);
        blessing.OnHitTargets -= OnHit;
        blessing.OnHitTargets += OnHit;
        currentAvaBlessingProjs.Add(blessing);
    }

    public virtual void ApplyAction(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, ava, targets);

    public virtual void OnChangeHPPercent(CCharacter unit, float before, float after)
    {
        // Reads Ava's current health and not the values passed in. The threshold itself does not
        // trigger: at 30, health of 30 does nothing and 29 does.
        if (ava is null || ava.CurrentHpPercent >= belowHPPercentToTrigger)
            return;
        InitSkill(ava);
        // Makes the blessing happen once; healing above the threshold and falling again has no
        // effect until Initialize listens anew.
        ava.OnChangeHPPercent -= OnHp;
    }

    /// <summary>
    /// The buffs are read when the blessing lands, so a list changed during its flight is the one
    /// its targets receive.
    /// </summary>
    public virtual void OnHitBlessingTargets(ICharacter caster, List<ICharacter> hits, Projectile projectile) =>
        ApplyAction(currentAvaBuffsWhenBelowHp, hits);

    /// <summary>
    /// Keeps the given list itself, not a copy, so later changes the caller makes to it also show
    /// here.
    /// </summary>
    public void ChangeBuffList(List<KSkill.Action?> buffs) => currentAvaBuffsWhenBelowHp = buffs;
}
