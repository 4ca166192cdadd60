/*
 * Heals its owner through a chain of event hooks, each set by the one before. Initialize listens
 * for use of the ultimate, Check then listens for the next ability start on that skill's
 * controller, and KaiserUltiamte takes the foe from the started duel and listens for its death.
 * The duel's completion or Clear drops the death hook, which closes the window for the heal.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>Kaiser's signature: when the foe of his duel really dies while that duel still runs, he heals a share of his health.</summary>
public class KaiserSign0 : BaseSignature
{
    [Authored]
    public float PercentBasedOnMaxHp;

    [Authored]
    public VFXSettings? _VfxHeal;

    public BaseCharacter? Owner;
    public BaseCharacter? Target;
    public AbilityController? _cachingController;

    System.Action<Skill>? onCheck;
    System.Action<AbilityController, BaseAbility?>? onStarted;
    System.Action? onRemoved;
    Action<CCharacter>? onDeath;

    /// <summary>
    /// Each delegate is built on first use and kept, so subscribing and unsubscribing pass the same
    /// object.
    /// </summary>
    System.Action<Skill> CheckUse => onCheck ??= Check;
    System.Action<AbilityController, BaseAbility?> Started => onStarted ??= KaiserUltiamte;
    System.Action Removed => onRemoved ??= _Removed;
    Action<CCharacter> Death => onDeath ??= _Death;

    public override void Initialize(AbilityController controller)
    {
        Owner = controller._CharacterOwner as BaseCharacter;
        if (Owner?.skillController?.FindUltimateSkill() is not { } ultimate)
        {
            _IsCompleted = true;
            return;
        }
        // Removing first keeps a single subscription when Initialize runs again; removing an
        // absent handler does nothing.
        ultimate.OnUseSkill -= CheckUse;
        ultimate.OnUseSkill += CheckUse;
    }

    /// <summary>At each use of the ultimate: hears the start of the cast it is about to run.</summary>
    public void Check(Skill skill)
    {
        if (skill._AbilityController.OrNull() is not { } controller)
            return;
        _cachingController = controller;
        controller.OnAbilityAfterStart -= Started;
        controller.OnAbilityAfterStart += Started;
    }

    public void KaiserUltiamte(AbilityController controller, BaseAbility? ability)
    {
        // Hears one start per use, whatever ability that start brings.
        controller.OnAbilityAfterStart -= Started;
        // KaiserUltimateAbility picks its foe in its own Initialize and leaves Target null when it
        // finds none, in which case no death is awaited.
        if (ability is not KaiserUltimateAbility duel || duel.Target.OrNull() is not { } foe)
            return;
        // A duel begun before the last one ended forgets that foe: only a running duel's foe heals, and once.
        if (Target.OrNull() is { } earlier)
            earlier.OnRealDead -= Death;
        Target = foe;
        foe.OnRealDead -= Death;
        foe.OnRealDead += Death;
        controller.OnCompleted -= Removed;
        controller.OnCompleted += Removed;
    }

    /// <summary>
    /// Target itself stays set, which is harmless because unhooking it again has no effect.
    /// </summary>
    public void _Removed()
    {
        if (Target.OrNull() is { } foe)
            foe.OnRealDead -= Death;
        if (_cachingController.OrNull() is { } controller)
            controller.OnCompleted -= Removed;
    }

    public void _Death(CCharacter unit)
    {
        HealKaiser();
        // Unhooked after the first death, so the same foe dying again within this duel brings no
        // second heal.
        unit.OnRealDead -= Death;
        if (Owner is { } kaiser)
            _VfxHeal?.Spawn(kaiser.Position);
    }

    void HealKaiser()
    {
        if (Owner is not { } kaiser)
            return;
        // Kaiser is both healer and sole target; the modifiers are null once the cached controller
        // is gone.
        HealingSystem.Instance._HealBasedOnAnotherHp(
            kaiser,
            [kaiser],
            new HealingValue(PercentBasedOnMaxHp),
            EBuffHPType.Maximum,
            true,
            _cachingController.OrNull()?.GetAllModifier(),
            0f
        );
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller)
    {
        Clear();
        _VfxHeal?.RemoveAll();
    }

    /// <summary>
    /// Works even if no duel ever started, since both fields are then still null.
    /// </summary>
    public override void Clear()
    {
        if (_cachingController.OrNull() is { } controller)
        {
            controller.OnAbilityAfterStart -= Started;
            controller.OnCompleted -= Removed;
        }
        if (Target.OrNull() is { } foe)
            foe.OnRealDead -= Death;
    }
}
