/*
 * Links the rune to two of Iris's other skills through their events. Initialize hooks the running
 * IrisAwakenAbility1 directly, but for the ultimate only its start, and OnUseUltimate then hooks
 * the copy that is running. From there OnOneStatIsMax adds attack speed and OnHeroUltiKill manages
 * a single timer that keeps her from being chosen.
 */
namespace Ombrelis.Roster;

/// <summary>
/// The awakened Iris's rune skill: a lasting quickening each time a hit finds a capped stat, four at most, and after
/// volleys that kill she cannot be picked out for a while, longer the more fell.
/// </summary>
public class IrisAwakenRuneSkill : BaseRuneAbility
{
    [Authored]
    public float CantChooseDuration = 2f;

    [Authored]
    public float BonusAttackSpeedPermaAmount = 4f;

    public BaseCharacter? _Owner;
    public bool isFullLevel;
    public IrisAwakenAbility1? CachAbility1;
    public IrisAwakenUltimate? CachUltimate;
    public CCValueTimer? CachTimer;
    public int attackSpeedCounter;

    System.Action? onStatMax;
    System.Action<Skill>? onUse;
    System.Action<int>? onKill;

    System.Action StatMax => onStatMax ??= OnOneStatIsMax;
    System.Action<Skill> Use => onUse ??= OnUseUltimate;
    System.Action<int> UltiKill => onKill ??= OnHeroUltiKill;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.owner as BaseCharacter;
        if (_Owner?.skillController is not { } skills)
            return;
        foreach (var skill in skills.AllSkills)
        {
            // The form must already have its running copy here, or it is not hooked at all; the
            // ultimate is matched by its authored ability instead.
            if (skill._AbilityController?.CachingInit is IrisAwakenAbility1 form)
            {
                CachAbility1 = form;
                form.OnOneStatMax -= StatMax;
                form.OnOneStatMax += StatMax;
                form.IsStillBuffAttackSpeed = true;
            }
            else if (skill.ability is IrisAwakenUltimate)
            {
                skill.OnUseSkill -= Use;
                skill.OnUseSkill += Use;
            }
        }
    }

    public void OnOneStatIsMax()
    {
        // The event comes once per capped stat on each hit, so the count follows events, not
        // different stats: with two of four stats capped, two hits use up all four gains.
        if (_Owner is null || CachAbility1 is null || attackSpeedCounter >= CachAbility1.TrackBuff.Count)
            return;
        attackSpeedCounter++;
        _Owner.DoModifyAttackSpeed(
            new SoftCCValueTimer(AbilityManager.TIME_BATTLE, BonusAttackSpeedPermaAmount, 0f),
            _Owner
        );
        // Keeps the form's running total of attack speed in step, as the form does for its own
        // early gains.
        CachAbility1.CachAttackSpeedAmount += BonusAttackSpeedPermaAmount;
    }

    public void OnUseUltimate(Skill skill)
    {
        if (skill._AbilityController?.CachingInit is not IrisAwakenUltimate volley)
            return;
        CachUltimate = volley;
        volley.OnUltiKill -= UltiKill;
        volley.OnUltiKill += UltiKill;
    }

    public void OnHeroUltiKill(int targetAmount)
    {
        if (_Owner is null)
            return;
        var duration = CantChooseDuration * targetAmount;
        // The longer time wins and times are not summed: at 2 per kill, three kills give 6, and
        // one more kill with 3 left changes nothing, while with 1 left it replaces the timer.
        if (CachTimer is not null && CachTimer.RemainTime >= duration)
            return;
        if (CachTimer is not null)
            _Owner.RemoveCantBeChosen(CachTimer, _Owner);
        CachTimer = new CCValueTimer(duration);
        _Owner.DoCantBeChosen(CachTimer, _Owner);
    }
}
