namespace Ombrelis.Roster;

/// <summary>
/// Awakened Succubus's rune skill: from three runes the units her ultimate charms strike harder until the charm ends;
/// from nine, for a few seconds after a foe she has cut dies, her passive's cuts are stronger.
/// </summary>
public class SuccubusAwakenRuneSkill : BaseRuneAbility
{
    const int FirstRunes = 3;
    const int FullRunes = 9;

    [Authored]
    public float MesmerisedTargetExtraDamageAmount;

    [Authored]
    public float ReduceResExtraDuration = 4f;

    [Authored]
    public float ReduceResMultiply = 2f;

    public BaseCharacter? succubus;

    /// <summary>The last damage-dealt modifier given.</summary>
    public SoftCCValueTimer? PercentDamageDealTimer;

    public SuccubusAwakenUltimate? cachUltimate;
    public SuccubusAwakenAbility1? cachPassive;
    public List<BaseCharacter> CachEnemyInPassive = [];
    public bool isBuffReduceRes;
    public float currentReduceResDuration;

    Action<KSkill.Action>? onSpecial;
    System.Action<IAbilityExecuter, List<ICharacter>>? onUlti;
    Action<CCharacter>? onEnd;
    Action<BaseCharacter>? onCut;

    Action<KSkill.Action> Special => onSpecial ??= OnSpecialTriggerCallback;
    System.Action<IAbilityExecuter, List<ICharacter>> Ulti => onUlti ??= OnUlti;
    Action<CCharacter> End => onEnd ??= OnEndMesmerise;
    Action<BaseCharacter> Cut => onCut ??= OnSuccubusApplied;

    public override void Initialize(AbilityController controller)
    {
        succubus = controller.Caster as BaseCharacter;
        if (succubus is null)
            return;
        if (levelImmortal >= FullRunes)
        {
            cachPassive =
                succubus.skillController?.FindPassiveSkill()?._AbilityController?.CachingInit as SuccubusAwakenAbility1;
            if (cachPassive.IsAlive())
            {
                cachPassive.OnSuccubusAwakenApplyPassiveDebuff -= Cut;
                cachPassive.OnSuccubusAwakenApplyPassiveDebuff += Cut;
            }
        }
        if (levelImmortal < FirstRunes)
            return;
        if (succubus.skillController is { } skills)
        {
            skills.OnAnotherAbility -= Ulti;
            skills.OnAnotherAbility += Ulti;
        }
        succubus.OnSpecialTriggerCallback -= Special;
        succubus.OnSpecialTriggerCallback += Special;
    }

    public void OnSpecialTriggerCallback(KSkill.Action action)
    {
        if (action is not SuccubusAwakenUltimate { CachEnemy.Count: > 0 } ultimate || succubus is null)
            return;
        cachUltimate = ultimate;
        foreach (var enemy in ultimate.CachEnemy)
        {
            PercentDamageDealTimer = new SoftCCValueTimer(ultimate.Duration, 0f, MesmerisedTargetExtraDamageAmount);
            enemy.DoModifyPercentDamageDeal(PercentDamageDealTimer, succubus);
        }
    }

    public void OnUlti(IAbilityExecuter caster, List<ICharacter> targets)
    {
        foreach (var target in targets)
        {
            if (target is not CCharacter unit)
                continue;
            unit.OnEndMesmerise -= End;
            unit.OnEndMesmerise += End;
        }
    }

    /// <summary>
    /// The end of a charm asks for the extra damage back without naming its timer, which takes nothing off: the extra
    /// runs out by its own clock, as long as the charm was cast to last.
    /// </summary>
    public void OnEndMesmerise(CCharacter unit)
    {
        if (PercentDamageDealTimer is { } extra)
            unit.ExtraPercentDamageDeal?.RemoveSoftWithoutTimer(extra, succubus);
    }

    public void OnSuccubusApplied(BaseCharacter unit)
    {
        if (!CachEnemyInPassive.Contains(unit))
            CachEnemyInPassive.Add(unit);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        if (controller.Caster is not CCharacter { IsDied: false })
            _IsCompleted = true;
        var fallen = CachEnemyInPassive.FirstOrDefault(unit =>
            unit.IsDied
            && unit.ExtraMagicRegsist is { Effected.Count: > 0 } cuts
            && succubus is not null
            && cuts.Effected.ContainsKey(succubus)
        );
        if (fallen is not null)
        {
            CachEnemyInPassive.Remove(fallen);
            if (cachPassive is not null)
                cachPassive.ResReduceMultiplier = ReduceResMultiply;
            currentReduceResDuration = ReduceResExtraDuration;
            isBuffReduceRes = true;
        }
        else if (!isBuffReduceRes)
            return;
        if (currentReduceResDuration > 0f)
            currentReduceResDuration -= deltaTime;
        // An exact 0 ends the window too, or the multiplier would stay for good.
        if (currentReduceResDuration <= 0f)
        {
            isBuffReduceRes = false;
            if (cachPassive is not null)
                cachPassive.ResReduceMultiplier = 1f;
        }
    }
}
