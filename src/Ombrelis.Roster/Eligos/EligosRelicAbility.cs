/*
 * Hooks the starts of Eligos's ultimate, so that each start caches the running ultimate and
 * listens to attribute modifiers on him. When one passes BuffNameUltimate, its percent is set from
 * Level30Buff; apart from that, the Level60Buff amount is added once to his bond's fury gain
 * during Initialize.
 */
namespace Ombrelis.Roster;

/// <summary>Eligos's relic, the same at every tier: her ultimate's haste on herself, and the fury her bond restores.</summary>
public class EligosRelicAbility : BaseRelicAbility
{
    [Authored]
    public string BuffNameUltimate = "";

    [Authored]
    public List<float> Level30Buff = [];

    [Authored]
    public List<int> Level60Buff = [];

    public BaseCharacter? _Owner;
    public SpectuneUltimateAbility? CachUltimate;

    System.Action<Skill>? check;
    Action<ModifierAttribute>? onBuff;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        HeroRelics.HookStarts(
            _Owner,
            skill => skill is UltimateSkill { ability: SpectuneUltimateAbility },
            check ??= _Check
        );
        // No level-60 value means the bond keeps its authored amount; otherwise the value is added
        // on top, so 10 with a relic value of 5 gives 15.
        if (this.Buff60(Level60Buff) is not { } mana)
            return;
        foreach (var skill in HeroRelics.SkillsOf<SpectuneAbility1>(_Owner))
            if (skill._AbilityController?.CachingInit is SpectuneAbility1 copy)
                copy.ManaRegenAmount += (int)mana;
    }

    public void _Check(Skill skill)
    {
        if (_Owner is null || skill._AbilityController?.CachingInit is not SpectuneUltimateAbility ultimate)
            return;
        CachUltimate = ultimate;
        // On the first start onBuff is still null and this removal does nothing; on later starts
        // it keeps the handler from being attached twice.
        _Owner.OnModifyAttribute -= onBuff;
        _Owner.OnModifyAttribute += onBuff ??= OnBuffUltimate;
    }

    public void OnBuffUltimate(ModifierAttribute modifier)
    {
        if (modifier.controller == _Owner && modifier.Passes(BuffNameUltimate) && this.Buff30(Level30Buff) is { } value)
            HeroRelics.SetPercent(modifier, value, everyEntry: false);
    }
}
