namespace Ombrelis.Roster;

/// <summary>
/// Hades's rune skill: from three immortal runes, a buff the first time he turns into a ghost; from nine, a chance
/// after each ultimate that his fury fills at once.
/// </summary>
public class HadesRuneSkill : BaseRuneAbility
{
    [Authored]
    public int moreUltiPercent;

    [Authored]
    public List<KSkill.Action?> buffsWhenEnterGhost = [];

    public List<KSkill.Action?> buffsWhenEnterGhostUsed = [];
    public Skill? ulti;
    public BaseCharacter? hades;

    bool refilling;
    System.Action? onGhost;
    System.Action<ICharacter, Skill>? onDone;

    System.Action Ghost => onGhost ??= OnGhost;
    System.Action<ICharacter, Skill> Done => onDone ??= OnCompleteUlti;

    public override void Initialize(AbilityController controller)
    {
        hades = controller.owner as BaseCharacter;
        if (hades is null || levelImmortal < 3)
            return;
        hades.OnGhost -= Ghost;
        hades.OnGhost += Ghost;
        if (levelImmortal < 9)
            return;
        ulti = hades.skillController?.FindUltimateSkill();
        if (ulti is null)
            return;
        ulti.OnCompleted -= Done;
        ulti.OnCompleted += Done;
    }

    public void OnGhost()
    {
        if (hades is null)
            return;
        ApplyActions(HeroActions.Own(buffsWhenEnterGhostUsed, buffsWhenEnterGhost), [hades]);
        hades.OnGhost -= Ghost;
    }

    public void OnCompleteUlti(ICharacter character, Skill skill)
    {
        // A full fury casts the ultimate again at once; when that cast is cut short it completes inside this very
        // call, and that completion must not roll again, or the refills never end.
        if (refilling || hades is null || RandomStream.Rules.Range(0, 100) >= moreUltiPercent)
            return;
        refilling = true;
        try
        {
            hades.Fury = 100f;
        }
        finally
        {
            refilling = false;
        }
    }

    public void ApplyActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, hades, targets);

    public void RemoveActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Remove(actions, hades, targets);
}
