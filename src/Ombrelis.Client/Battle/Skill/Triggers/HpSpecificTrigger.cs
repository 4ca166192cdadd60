namespace KSkill;

/// <summary>Fires when the owner's hit points stand in the given relation to a flat amount.</summary>
public class HpSpecificTrigger : HpWatchTrigger
{
    [Authored]
    public RelativeValue Relative = RelativeValue.Smaller;

    [Authored]
    public float FlatHP;

    public long HPAfter;

    protected override void OnHpChanged(CCharacter unit, long before, float after)
    {
        HPAfter = (long)after;
        ChainDecide(SkillOwner);
    }

    public override void Init(Skill controller)
    {
        Reset();
        SkillOwner = controller;
        if (!Exists(controller.owner))
            return;
        HPAfter = (long)controller.owner!.CurrentHp;
        Watch(controller.owner);
    }

    public override bool Decide(Skill controller) => KSkillHelper.Result(HPAfter, FlatHP, Relative);
}
