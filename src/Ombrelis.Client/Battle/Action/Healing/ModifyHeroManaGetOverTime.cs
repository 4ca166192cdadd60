namespace KSkill;

/// <summary>Changes the mana that its heroes get from each of their basic attacks.</summary>
public class ModifyHeroManaGetOverTime : Action
{
    /// <summary>Carried by the assets; the change lasts until the action is taken back.</summary>
    [Authored]
    public float TimeExists = 4f;

    /// <summary>Mana points added after each gain; negative takes them away.</summary>
    [Authored]
    public float ManaModify;

    public float currentOverTime;
    public List<ICharacter> beChanged = [];

    public override object DeepCopy()
    {
        var copy = (ModifyHeroManaGetOverTime)base.DeepCopy();
        copy.beChanged = [];
        return copy;
    }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        currentOverTime = 0f;
        beChanged.Clear();
        foreach (var target in targets ?? [])
        {
            if (target is not BaseCharacter hero)
                continue;
            hero.OnRestoreManaWithNormalAttack -= OnManaGet;
            hero.OnRestoreManaWithNormalAttack += OnManaGet;
            beChanged.Add(hero);
        }
    }

    public void OnManaGet(float mana, BaseCharacter hero) => hero.Fury += ManaModify;

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets ?? [])
        {
            if (target is BaseCharacter hero && hero.OrNull() is not null)
                hero.OnRestoreManaWithNormalAttack -= OnManaGet;
        }
    }

    public override void Reset()
    {
        currentOverTime = 0f;
        foreach (var target in beChanged)
        {
            if (target is BaseCharacter hero && hero.OrNull() is not null)
                hero.OnRestoreManaWithNormalAttack -= OnManaGet;
        }
        beChanged.Clear();
    }
}
