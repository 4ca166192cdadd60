/*
 * Holds two triggers that ask the skill chain when the owner's hit points change, one judging the
 * amount left and the other the size of the change. In both, Init stores the skill and watches the
 * owner; the event handler stores a figure and calls ChainDecide, and Decide compares that stored
 * figure, not the live unit. Watch drops the former unit first, so at most one unit is heard, and
 * Exit or OnDestroy ends the watch.
 */
namespace KSkill;

/// <summary>Fires when the owner's hit points stand in the given relation to a flat amount.</summary>
public class HpSpecificTrigger : SkillTrigger
{
    [Authored]
    public RelativeValue Relative = RelativeValue.Smaller;

    [Authored]
    public float FlatHP;

    public long HPAfter;
    public Skill? SkillOwner;

    CCharacter? watched;
    System.Action<CCharacter, long, float>? onChange;

    System.Action<CCharacter, long, float> OnChange =>
        onChange ??= (_, _, after) =>
        {
            // The cast drops the fraction, so 99.9 is compared as 99.
            HPAfter = (long)after;
            ChainDecide(SkillOwner);
        };

    public override void Init(Skill controller)
    {
        Reset();
        SkillOwner = controller;
        if (!Exists(controller.owner))
            return;
        // Seeds the figure so that Decide has a real value before the first change. The chain is
        // not asked here, so a relation that already holds waits for the next change.
        HPAfter = (long)controller.owner!.CurrentHp;
        Watch(controller.owner);
    }

    public override bool Decide(Skill controller) => KSkillHelper.Result(HPAfter, FlatHP, Relative);

    public override void Exit(Skill controller)
    {
        Unwatch();
        SkillOwner = null;
    }

    public override void SwitchCaster(Skill skill, CCharacter newCaster) => Watch(newCaster);

    protected override void OnDestroy() => Unwatch();

    void Watch(CCharacter unit)
    {
        Unwatch();
        watched = unit;
        unit.OnHPChange += OnChange;
    }

    void Unwatch()
    {
        if (watched.OrNull() is { } unit)
            unit.OnHPChange -= OnChange;
        watched = null;
    }
}

/// <summary>Fires when one change takes the given share of the owner's maximum hit points.</summary>
public class HPPercentChangedTrigger : SkillTrigger
{
    [Authored]
    public RelativeValue Relative = RelativeValue.LargeEqual;

    [Authored]
    public float percentChangeToTrigger = 10f;

    /// <summary>Negative for a heal.</summary>
    public float percentLost;
    public Skill? SkillOwner;

    CCharacter? watched;
    System.Action<CCharacter, long, float>? onChange;

    System.Action<CCharacter, long, float> OnChange =>
        onChange ??= (unit, prev, after) =>
        {
            // With MaxHP 1000, a fall from 800 to 650 gives 15, which passes the default 10; the
            // heal back gives -15. Each change is judged alone, so two losses of 6 do not add up
            // to 12.
            percentLost = (prev - after) * 100f / unit.MaxHP;
            ChainDecide(SkillOwner);
        };

    public override void Init(Skill controller)
    {
        Reset();
        SkillOwner = controller;
        if (Exists(controller.owner))
            Watch(controller.owner!);
    }

    public override bool Decide(Skill controller) => KSkillHelper.Result(percentLost, percentChangeToTrigger, Relative);

    public override void Exit(Skill controller)
    {
        Unwatch();
        SkillOwner = null;
    }

    public override void SwitchCaster(Skill skill, CCharacter newCaster) => Watch(newCaster);

    protected override void OnDestroy() => Unwatch();

    void Watch(CCharacter unit)
    {
        Unwatch();
        watched = unit;
        unit.OnHPChange += OnChange;
    }

    void Unwatch()
    {
        if (watched.OrNull() is { } unit)
            unit.OnHPChange -= OnChange;
        watched = null;
    }
}
