/*
 * Ties extra effects to the ultimate's cast and to deaths in the team. Initialize subscribes to
 * the ultimate's use and, at nine runes, to the deaths of Maria and her teammates. Each use then
 * hooks the cast's ability object: its detect event may lengthen the taunted list, and its end
 * event hands out buffs by the length of that same list. The death count decides whether the
 * stronger buffs apply at the end of a cast, and whether her own death renews the shields.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Maria's rune skill: from three runes her friends are strengthened once for every enemy her ultimate taunted; from
/// nine she taunts more, fights harder once enough of her team has fallen, and if she falls before that her shield
/// covers the team once more.
/// </summary>
public class MariaRuneSkill : BaseRuneAbility
{
    const int FirstRunes = 3;
    const int FullRunes = 9;

    [Authored]
    public int teamatesDeathCount;

    [Authored]
    public TargetBehaviour? allTeamatesTargetFinder;

    [Authored]
    public TargetBehaviour? buffsWhenUltiTargetsFinder;

    [Authored]
    public TargetBehaviour? teamatesDeathCountUltiTauntedTargetsFinder;

    [Authored]
    public List<KSkill.Action?> buffsWhenUlti = [];

    [Authored]
    public List<KSkill.Action?> buffsTeamatesDeathCountToMaria = [];

    [Authored]
    public List<KSkill.Action?> buffsTeamatesDeathCountToTeamates = [];

    // The rune's own copies of the designer's buffs, made once per battle.
    public List<KSkill.Action?> buffsWhenUltiUsed = [];
    public List<KSkill.Action?> buffsTeamatesDeathCountToMariaUsed = [];
    public List<KSkill.Action?> buffsTeamatesDeathCountToTeamatesUsed = [];

    public int currentTeamatesDeathCount;
    public Skill? ulti;
    public BaseCharacter? maria;
    public MariaAbility1? mariaAbility1;
    public MariaUltimateAbility? mariaUltimateAbility;

    System.Action<Skill>? onUse;
    Action<List<ICharacter>>? onEnd;
    Action<List<ICharacter>>? onDetect;
    Action<CCharacter>? onMariaDead;
    Action<CCharacter>? onTeamateDead;

    System.Action<Skill> UseUlti => onUse ??= OnUseUlti;
    Action<List<ICharacter>> EndUlti => onEnd ??= OnEndUlti;
    Action<List<ICharacter>> Detect => onDetect ??= OnDetectTauntedTargets;
    Action<CCharacter> MariaDead => onMariaDead ??= OnMariaDead;
    Action<CCharacter> TeamateDead => onTeamateDead ??= OnTeamateDead;

    /// <summary>
    /// Deaths count only at nine runes, and reaching the threshold exactly is enough: with 2 set,
    /// the second death turns it on.
    /// </summary>
    bool Enough => levelImmortal >= FullRunes && currentTeamatesDeathCount >= teamatesDeathCount;

    public override void Initialize(AbilityController controller)
    {
        maria = controller.Caster as BaseCharacter;
        // Initialize starts the count again from zero, and nothing else lowers it.
        currentTeamatesDeathCount = 0;
        ulti = maria?.skillController?.FindUltimateSkill();
        if (ulti is not null)
        {
            ulti.OnUseSkill -= UseUlti;
            ulti.OnUseSkill += UseUlti;
        }
        // Below nine runes no death is heard, so the count stays at zero.
        if (levelImmortal < FullRunes || maria is null)
            return;
        maria.OnRealDead -= MariaDead;
        maria.OnRealDead += MariaDead;
        // The team is looked up once, here; a unit the finder does not return now is not counted
        // when it dies. Without a finder the loop is empty.
        foreach (var unit in allTeamatesTargetFinder?.Func(maria, maria.Position) ?? [])
            if (unit is BaseCharacter teamate)
            {
                teamate.OnRealDead -= TeamateDead;
                teamate.OnRealDead += TeamateDead;
            }
    }

    public void OnTeamateDead(CCharacter unit) => currentTeamatesDeathCount++;

    public void OnUseUlti(Skill skill)
    {
        // Only a MariaUltimateAbility has the events needed; another ability type,
        // MariaAwakenUltimate included, gives null and nothing is hooked.
        mariaUltimateAbility = skill._AbilityController?.CachingInit as MariaUltimateAbility;
        if (mariaUltimateAbility is null || levelImmortal < FirstRunes)
            return;
        // The same ability object may serve several casts, so the handler is removed first; a
        // second subscription would double the buffs.
        mariaUltimateAbility.OnEndUlti -= EndUlti;
        mariaUltimateAbility.OnEndUlti += EndUlti;
        if (levelImmortal < FullRunes)
            return;
        mariaUltimateAbility.OnDetectTauntedTargets -= Detect;
        mariaUltimateAbility.OnDetectTauntedTargets += Detect;
    }

    /// <summary>
    /// Adds to the ultimate's own list, before it applies its debuffs. The added units therefore
    /// receive those debuffs and raise the count OnEndUlti uses: 3 found and 2 added make 5. A unit
    /// found by both finders is listed twice.
    /// </summary>
    public void OnDetectTauntedTargets(List<ICharacter> taunted)
    {
        if (teamatesDeathCountUltiTauntedTargetsFinder.IsAlive() && maria is not null)
            taunted.AddRange(teamatesDeathCountUltiTauntedTargetsFinder.Func(maria, maria.Position));
    }

    /// <summary>Every buff is given once for each taunted unit, so that stacking buffs stack with the crowd.</summary>
    public void OnEndUlti(List<ICharacter> taunted)
    {
        if (maria is null)
            return;
        // Dead or alive, each entry still in the list counts; an empty list gives no buffs.
        var times = taunted.Count;
        if (buffsWhenUltiTargetsFinder.IsAlive())
        {
            var allies = buffsWhenUltiTargetsFinder.Func(maria, maria.Position);
            Repeat(HeroActions.Own(buffsWhenUltiUsed, buffsWhenUlti), allies, times);
            if (Enough)
                Repeat(
                    HeroActions.Own(buffsTeamatesDeathCountToTeamatesUsed, buffsTeamatesDeathCountToTeamates),
                    allies,
                    times
                );
        }
        // Stands outside the finder check, so she gets her own buffs even when no ally finder is
        // set.
        if (Enough)
            Repeat(HeroActions.Own(buffsTeamatesDeathCountToMariaUsed, buffsTeamatesDeathCountToMaria), [maria], times);
    }

    /// <summary>
    /// Applies the same action objects again on each pass instead of making new copies, so 3
    /// taunted units mean three applications to each target.
    /// </summary>
    void Repeat(List<KSkill.Action?> actions, List<ICharacter> units, int times)
    {
        for (var i = 0; i < times; i++)
            ApplyAction(actions, units);
    }

    public void ApplyAction(List<KSkill.Action?> actions, List<ICharacter> units) =>
        HeroActions.Apply(actions, maria, units);

    /// <summary>Falling before enough of her team has, she leaves them one more shield.</summary>
    public void OnMariaDead(CCharacter unit)
    {
        // The opposite of the count test in Enough: once the threshold is reached, her death
        // brings no shield.
        if (currentTeamatesDeathCount >= teamatesDeathCount || maria is null)
            return;
        mariaAbility1 = maria.skillController?.FindPassiveSkill()?._AbilityController?.CachingInit as MariaAbility1;
        if (mariaAbility1 is null || allTeamatesTargetFinder is null)
            return;
        var team = allTeamatesTargetFinder.Func(maria, maria.Position);
        // Old shields go first; in the other order this call could take away the new ones as well.
        mariaAbility1.RemoveAllCurrentShields(null);
        mariaAbility1.CreateShields(team);
    }
}
