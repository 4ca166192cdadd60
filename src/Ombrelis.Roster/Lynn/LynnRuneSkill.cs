namespace Ombrelis.Roster;

/// <summary>
/// Lynn's rune skill: from three runes a unit that slips out of her gale and is caught again is struck as on its first
/// touch, once a cast; from nine her whole side starts the battle shielded and buffed, and a friend whose shield breaks
/// is given buffs of its own.
/// </summary>
public class LynnRuneSkill : BaseRuneAbility
{
    const int FirstRunes = 3;
    const int FullRunes = 9;

    /// <summary>Finds Lynn's friends; unset, nobody is shielded at the start.</summary>
    [Authored]
    public TargetBehaviour? allTeamates;

    [Authored]
    public List<KSkill.Action?> windShieldBuffs = [];

    /// <summary>Given in place of the first skill's break buffs to a friend other than Lynn.</summary>
    [Authored]
    public List<KSkill.Action?> buffsWhenEndWindShieldForTeamates = [];

    public Skill? ulti;
    public BaseCharacter? lynn;
    public LynnAbility1? lynnAbility1;
    public LynnUltimateAbility? lynnUltimateAbility;
    public List<ICharacter> secondUltiHitChars = [];

    List<KSkill.Action?> teamBreakUsed = [];

    System.Action<Skill>? onUse;
    System.Action<ICharacter, Skill>? onComplete;
    Action<ICharacter, List<KSkill.Action?>>? onBreak;
    System.Action<List<ICharacter>, List<ICharacter>>? onWind;

    System.Action<Skill> UseUlti => onUse ??= OnUseUlti;
    System.Action<ICharacter, Skill> CompleteUlti => onComplete ??= OnCompleteUlti;
    Action<ICharacter, List<KSkill.Action?>> Break => onBreak ??= OnBuffWhenShieldEnd;
    System.Action<List<ICharacter>, List<ICharacter>> Wind => onWind ??= OnUltiWindHitTargets;

    public override void Initialize(AbilityController controller)
    {
        lynn = controller._CharacterOwner as BaseCharacter;
        if (levelImmortal < FirstRunes || lynn is null)
            return;
        ulti = lynn.skillController?.FindUltimateSkill();
        if (ulti is not null)
        {
            ulti.OnUseSkill -= UseUlti;
            ulti.OnUseSkill += UseUlti;
            ulti.OnCompleted -= CompleteUlti;
            ulti.OnCompleted += CompleteUlti;
        }
        if (levelImmortal < FullRunes)
            return;
        if (lynn.skillController?.FindPassiveSkill() is not { } passive)
            return;
        lynnAbility1 = passive._AbilityController?.CachingInit as LynnAbility1;
        if (lynnAbility1 is null)
            return;
        if (allTeamates is not null)
        {
            windShieldBuffs = KScriptableObject.CopyAll(windShieldBuffs);
            var team = allTeamates.Func(lynn, lynn.Position);
            lynnAbility1.lynn ??= lynn;
            lynnAbility1.SetUpShield(team);
            team.Add(lynn);
            ApplyAction(windShieldBuffs, team);
        }
        lynnAbility1.OnBuffWhenShieldEnd -= Break;
        lynnAbility1.OnBuffWhenShieldEnd += Break;
    }

    /// <summary>Raised as the ultimate starts, before its cast is entered: the gale it looses will carry the notice.</summary>
    public void OnUseUlti(Skill skill)
    {
        lynnUltimateAbility = skill._AbilityController?.CachingInit as LynnUltimateAbility;
        if (lynnUltimateAbility is null)
            return;
        if (lynnUltimateAbility.ultiProjectile is { } wind)
        {
            wind.lingeringProjectile.detectNewTargetsAction -= Wind;
            wind.lingeringProjectile.detectNewTargetsAction += Wind;
        }
        secondUltiHitChars = [];
    }

    public void OnCompleteUlti(ICharacter character, Skill skill)
    {
        if (lynnUltimateAbility?.ultiProjectile is { } wind)
            wind.lingeringProjectile.detectNewTargetsAction -= Wind;
    }

    /// <summary>A friend's break gives it the rune's buffs; Lynn's own keeps those of her first skill.</summary>
    public void OnBuffWhenShieldEnd(ICharacter character, List<KSkill.Action?> actions)
    {
        if (lynn is not null && ReferenceEquals(character, lynn))
            return;
        foreach (var copy in actions)
            copy?.DestroyNow();
        actions.Clear();
        // Every friend's break is given the same actions, this rune's own copies of the designer's.
        actions.AddRange(HeroActions.Own(teamBreakUsed, buffsWhenEndWindShieldForTeamates));
    }

    public void OnUltiWindHitTargets(List<ICharacter> oldTargets, List<ICharacter> newTargets)
    {
        if (lynnUltimateAbility is not { } cast)
            return;
        foreach (var unit in newTargets.ToList())
        {
            if (!cast.firstHitTargets.Contains(unit) || oldTargets.Contains(unit) || secondUltiHitChars.Contains(unit))
                continue;
            secondUltiHitChars.Add(unit);
            cast.ApplyDebuffsFirstHitTarget([unit]);
        }
    }

    public void ApplyAction(List<KSkill.Action?> buffs, List<ICharacter> targets) =>
        HeroActions.Apply(buffs, lynn, targets);
}
