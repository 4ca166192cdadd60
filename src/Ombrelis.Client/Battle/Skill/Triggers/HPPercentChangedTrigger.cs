namespace KSkill;

/// <summary>Fires when one change takes the given share of the owner's maximum hit points.</summary>
public class HPPercentChangedTrigger : HpWatchTrigger
{
    [Authored]
    public RelativeValue Relative = RelativeValue.LargeEqual;

    [Authored]
    public float percentChangeToTrigger = 10f;

    /// <summary>Negative for a heal.</summary>
    public float percentLost;

    protected override void OnHpChanged(CCharacter unit, long before, float after)
    {
        percentLost = (before - after) * 100f / unit.MaxHP;
        ChainDecide(SkillOwner);
    }

    public override void Init(Skill controller)
    {
        Reset();
        SkillOwner = controller;
        if (Exists(controller.owner))
            Watch(controller.owner!);
    }

    public override bool Decide(Skill controller) => KSkillHelper.Result(percentLost, percentChangeToTrigger, Relative);
}
