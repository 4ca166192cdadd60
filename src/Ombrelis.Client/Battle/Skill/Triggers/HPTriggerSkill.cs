/*
 * Compares a whole-number percent of the owner's hit points with a limit, and asks the trigger
 * chain each time a coming hit renews that number. Attach seeds the number from the unit's current
 * state, and Init then asks at once, so an owner already past the limit can fire without being
 * hit. Decide also grants a single pass by skill level, ahead of the comparison.
 */
namespace KSkill;

/// <summary>Fires when a hit is about to leave the owner's hit points in the given relation to a percent.</summary>
public class HPTriggerSkill : OwnerWatchTrigger
{
    [Authored]
    public RelativeValue Relative = RelativeValue.Smaller;

    [Authored]
    public float Percent = 10f;

    /// <summary>From this skill level on, the skill also fires once when its chain starts.</summary>
    [Authored]
    public int triggerWhenBattleStartAtSkillLv = -1;

    public bool triggerWhenBattleStart;
    public int AfterCalculateHpPercent;
    public Skill? SkillOwner;

    System.Action<CCharacter, long, long>? onHit;

    System.Action<CCharacter, long, long> OnHit =>
        onHit ??= (_, _, after) =>
        {
            AfterCalculateHpPercent = unchecked((int)after);
            ChainDecide(SkillOwner);
        };

    public override void Init(Skill controller)
    {
        Reset();
        SkillOwner = controller;
        if (!Exists(controller.owner))
            return;
        Watch(controller.owner!);
        ChainDecide(SkillOwner);
    }

    public override bool Decide(Skill controller)
    {
        // A setting below 1, such as the default -1, turns this off. With 3, a level 3 skill
        // passes the first time it is asked, whatever the percent; the flag then sends later calls
        // to the comparison.
        if (
            triggerWhenBattleStartAtSkillLv >= 1
            && controller.skillLevel >= triggerWhenBattleStartAtSkillLv
            && !triggerWhenBattleStart
        )
        {
            triggerWhenBattleStart = true;
            return true;
        }
        return KSkillHelper.Result(AfterCalculateHpPercent, Percent, Relative);
    }

    public override void Exit(Skill controller)
    {
        Unwatch();
        SkillOwner = null;
    }

    protected override void Attach(CCharacter unit)
    {
        // The cast drops the fraction, so 10.9 is compared as 10.
        AfterCalculateHpPercent = (int)unit.CurrentHpPercent;
        unit.OnPrevCalculateHp += OnHit;
    }

    protected override void Detach(CCharacter unit) => unit.OnPrevCalculateHp -= OnHit;
}
