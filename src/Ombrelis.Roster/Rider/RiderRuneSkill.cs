namespace Ombrelis.Roster;

/// <summary>
/// The Rider's rune skill: from three runes every foe he holds with crowd control loses defense and magic resistance
/// for as long as the hold lasts; from nine it takes his debuffs too.
/// </summary>
public class RiderRuneSkill : BaseRuneAbility
{
    const int FirstRunes = 3;
    const int FullRunes = 9;
    const float ResistCut = -20f;

    [Authored]
    public List<KSkill.Action?> debuffsWhenReceiveCC = [];

    public BaseCharacter? rider;

    System.Action<CCharacter, CCValueTimer, CCharacter?>? onCC;

    System.Action<CCharacter, CCValueTimer, CCharacter?> AfterCC => onCC ??= OnEnemyAfterReceiveCC;

    /// <summary>Each copy of the skill casts copies of its own: a designer's action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (RiderRuneSkill)base.DeepCopy();
        copy.debuffsWhenReceiveCC = KScriptableObject.CopyAll(debuffsWhenReceiveCC);
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        rider = controller.owner as BaseCharacter;
        if (rider is null || levelImmortal < FirstRunes)
            return;
        // The enemy side, team 1, whichever side he stands on: on team 1 he hooks his own, whom he never holds.
        foreach (var unit in FinderCharacter.GetAllEnemies())
        {
            if (unit is not CCharacter { IsDied: false } enemy)
                continue;
            enemy.OnAfterReceiveCC -= AfterCC;
            enemy.OnAfterReceiveCC += AfterCC;
        }
    }

    public void OnEnemyAfterReceiveCC(CCharacter victim, CCValueTimer timer, CCharacter? caster)
    {
        if (rider is null || caster != rider)
            return;
        victim.DoModifyDefense(new SoftCCValueTimer(timer.TotalTime, ResistCut, 0f), caster);
        victim.DoModifyMagicResist(new SoftCCValueTimer(timer.TotalTime, 0f, ResistCut), caster);
        if (levelImmortal >= FullRunes)
            ApplyActions(debuffsWhenReceiveCC, [victim]);
    }

    public void ApplyActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, rider, targets);

    public void RemoveActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Remove(actions, rider, targets);
}
