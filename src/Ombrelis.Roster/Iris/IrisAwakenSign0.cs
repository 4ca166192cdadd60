using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// The awakened Iris's signature: once all four of her stacking stats are at their cap, her basic attacks also shoot
/// at the units around their target, each unit found gives her fury, the cap rises and every later stack gains more.
/// </summary>
public sealed class IrisAwakenSign0 : BaseSignature
{
    [Authored]
    public ExtraNormalAttack? BuffWhenMaxStack;

    /// <summary>Fury for each unit an extra shot finds around its target.</summary>
    [Authored]
    public int ManaPerEnemyHit;

    [Authored]
    public float ExtraStatBuffAmount;

    [Authored]
    public float BonusStatPerEnemy;

    BaseCharacter? _Owner;
    IrisAwakenAbility1? CachAbility1;

    public ExtraNormalAttack? BuffWhenMaxStackUsed;

    System.Action? onMax;
    System.Action<List<ICharacter>>? onTargets;

    System.Action Max => onMax ??= OnGainMaxAllStack;
    System.Action<List<ICharacter>> Targets => onTargets ??= OnGetTarget;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.owner as BaseCharacter;
        BuffWhenMaxStackUsed?.DestroyNow();
        BuffWhenMaxStackUsed = BuffWhenMaxStack?.DeepCopy() as ExtraNormalAttack;
        foreach (var skill in _Owner?.skillController?.AllSkills ?? [])
        {
            if (skill._AbilityController?.CachingInit is not IrisAwakenAbility1 form)
                continue;
            CachAbility1 = form;
            form.OnGainMaxStack -= Max;
            form.OnGainMaxStack += Max;
        }
    }

    /// <summary>Heard once: the upgrade is for the rest of the battle.</summary>
    public void OnGainMaxAllStack()
    {
        if (_Owner is { } iris && BuffWhenMaxStackUsed is { } extra)
        {
            extra.Act(iris, [iris], null);
            extra.OnGettingTargetListForExtraAttack -= Targets;
            extra.OnGettingTargetListForExtraAttack += Targets;
        }
        if (CachAbility1 is not { } form)
            return;
        form.SecondBufMaxAmount += ExtraStatBuffAmount;
        form.BonusStatGainPerEnemy = BonusStatPerEnemy;
        form.OnGainMaxStack -= Max;
    }

    /// <summary>Every unit found counts, even those the shot then passes over.</summary>
    public void OnGetTarget(List<ICharacter> units)
    {
        if (_Owner is { } iris)
            iris.Fury += units.Count * ManaPerEnemyHit;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }
}
