namespace Ombrelis.Roster;

/// <summary>
/// Ava's ultimate: one list of buffs once, a second stacked by her HP, and a third for everyone else while her HP is
/// high. It does all its work as it starts.
/// </summary>
public class AvaUltimateAbility : BaseAbility
{
    [Authored]
    public int hpPercentToBuffs3;

    [Authored]
    public int hpPercentToIncreaseBuffs2;

    [Authored]
    public TargetBehaviour? targetsFinder;

    [Authored]
    public List<KSkill.Action?> buffs1 = [];
    public List<KSkill.Action?> buffs1Used = [];

    [Authored]
    public List<KSkill.Action?> buffs2 = [];
    public List<KSkill.Action?> buffs2Used = [];

    [Authored]
    public List<KSkill.Action?> buffs3 = [];
    public List<KSkill.Action?> buffs3Used = [];

    public int buffs2Stack;
    public float currentHPPercent;
    public BaseCharacter? ava;
    public List<ICharacter> targets = [];
    public Action<AvaUltimateAbility>? changeThreeBuffLists;
    public Action<int>? actionWithTargetsCount;

    // This copy's own three lists. A cast that re-enters the copy renews only these: a list the rune skill put in their
    // place is the rune skill's, and destroying its actions would leave every later cast with nothing to bless.
    List<KSkill.Action?>? own1,
        own2,
        own3;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        ava = controller.owner as BaseCharacter;
        HeroActions.Renew(buffs1Used = own1 ??= buffs1Used, buffs1);
        HeroActions.Renew(buffs2Used = own2 ??= buffs2Used, buffs2);
        HeroActions.Renew(buffs3Used = own3 ??= buffs3Used, buffs3);
        changeThreeBuffLists?.Invoke(this);
        if (ava is null)
            return;
        currentHPPercent = ava.CurrentHpPercent;
        if (hpPercentToIncreaseBuffs2 >= 1)
            buffs2Stack = (int)currentHPPercent / hpPercentToIncreaseBuffs2;
        if (targetsFinder is null)
            return;
        targets = targetsFinder.Func(ava, ava.Position);
        if (ReferenceEquals(targets, FinderCharacter.EmptyList))
            targets = [];
        ApplyBuffs(buffs1Used, targets);
        for (var stack = 0; stack < buffs2Stack; stack++)
            ApplyBuffs(buffs2Used, targets);
        if (currentHPPercent > hpPercentToBuffs3)
        {
            targets.Remove(ava);
            ApplyBuffs(buffs3Used, targets);
        }
        actionWithTargetsCount?.Invoke(targets.Count);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }

    public virtual void ApplyBuffs(List<KSkill.Action?> buffs, List<ICharacter> units) =>
        HeroActions.Apply(buffs, ava, units);

    /// <summary>Puts the given lists in place of this cast's three, destroying the copies it held.</summary>
    public void ChangeThreeBuffLists(List<KSkill.Action?> list1, List<KSkill.Action?> list2, List<KSkill.Action?> list3)
    {
        foreach (var used in (List<KSkill.Action?>[])[buffs1Used, buffs2Used, buffs3Used])
        {
            foreach (var copy in used)
                copy?.DestroyNow();
        }
        buffs1Used = list1;
        buffs2Used = list2;
        buffs3Used = list3;
    }
}
