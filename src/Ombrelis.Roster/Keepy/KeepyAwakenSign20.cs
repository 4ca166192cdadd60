namespace Ombrelis.Roster;

/// <summary>
/// The awakened Keepy's signature at 20: like her old one, her ultimate marks what it hits, and each mark also lays
/// her debuffs on the unit; her rune skill listens for every unit she marks.
/// </summary>
public sealed class KeepyAwakenSign20 : KeepyMarkSign
{
    /// <summary>Raised with each unit, just before it is marked.</summary>
    public event System.Action<ICharacter>? OnKeepyAwakenMark;

    /// <summary>Laid by Keepy on each unit she marks; while it is empty her rune skill marks nobody.</summary>
    [Authored]
    public List<KSkill.Action?> DebuffList = [];

    /// <summary>This copy's own actions: the designer's keep the units they touched, past their battle.</summary>
    List<KSkill.Action?> debuffsUsed = [];

    public override void Initialize(AbilityController controller)
    {
        debuffsUsed = HeroActions.Own(debuffsUsed, DebuffList);
        base.Initialize(controller);
    }

    protected override void BeforeMark(ICharacter unit) => OnKeepyAwakenMark?.Invoke(unit);

    protected override void AfterMark(IAbilityExecuter caster, ICharacter unit)
    {
        foreach (var action in debuffsUsed)
            action?.Act(caster, [unit], null);
    }
}
