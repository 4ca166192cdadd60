/*
 * Asks the skill chain when a watched unit's hit-point percentage meets the authored relation to
 * HPpercent. Init picks the units once through targetBehaviour, asks for those that already
 * qualify, then subscribes to their changes. Each asking path first stores the unit in
 * senderChanged, because Decide is given only the skill and tests whichever unit is stored there.
 */
namespace KSkill;

/// <summary>Watches the hit points of the units its finder picks at set-up.</summary>
public class RuvinaTrigger : SkillTrigger
{
    [Authored]
    public TargetBehaviour? targetBehaviour;

    [Authored]
    public float HPpercent;

    [Authored]
    public RelativeValue relative;

    public Skill? controllerCaching;
    public List<ICharacter> cachingTracked = [];
    public ICharacter? senderChanged;

    System.Action<CCharacter, float, float>? onChange;

    System.Action<CCharacter, float, float> OnChange => onChange ??= OnHpPercentChanged;

    public override void Init(Skill controller)
    {
        Unwatch();
        var owner = controller.owner!;
        var watched = targetBehaviour?.Func(owner, owner.Position) ?? [];
        controllerCaching = controller;
        foreach (var unit in watched)
        {
            if (unit is CCharacter character && Holds(character))
            {
                senderChanged = unit;
                ChainDecide(controllerCaching);
            }
        }
        // Handlers go on only after the first pass, so a percentage change caused by a skill
        // requested there does not come back through OnChange in the middle of the loop.
        foreach (var unit in watched)
        {
            if (unit is not CCharacter character)
                continue;
            character.OnChangeHPPercent += OnChange;
            cachingTracked.Add(unit);
        }
    }

    public void OnHpPercentChanged(CCharacter sender, float prevHpPercent, float currentHpPercent)
    {
        senderChanged = sender;
        // The live percentage is tested, not the two arguments, so the chain is asked on each
        // change while the relation holds, not only when it is first met.
        if (Holds(sender))
            ChainDecide(controllerCaching);
    }

    public void DoCheck(ICharacter target)
    {
        senderChanged = target;
        ChainDecide(controllerCaching);
    }

    public override bool Decide(Skill controller) => senderChanged is CCharacter unit && Holds(unit);

    public override void Exit(Skill controller)
    {
        Unwatch();
        senderChanged = null;
        controllerCaching = null;
    }

    public override void SwitchCaster(Skill skill, CCharacter newCaster) { }

    protected override void OnDestroy() => Unwatch();

    bool Holds(CCharacter unit) => KSkillHelper.Result(unit.CurrentHpPercent, HPpercent, relative);

    void Unwatch()
    {
        foreach (var unit in cachingTracked)
        {
            if (unit.OrNull() is CCharacter character)
                character.OnChangeHPPercent -= OnChange;
        }
        cachingTracked = [];
    }
}
