/*
 * Credits Farah with the deaths of enemies she has hurt, and strengthens her ultimate. HookEnemies
 * listens to nearby enemies, the damage handler records those she hurts, and OnDead pays a
 * recorded one through FarahAbility1 and then looks for new enemies. For the ultimate,
 * OnUseUltiSkill applies the cast buffs and starts listening to the zone, OnUltiInitZone applies
 * the stolen speed and the debuffs, and OnEndUlti takes them off. The cast buffs end separately,
 * in OnCompleteUlti. The two halves are hooked independently, each by its own level.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Farah's rune skill: from three immortal runes the death of any enemy she has hurt earns her the spoils of a kill;
/// from nine her ultimate strengthens her while it is cast, and its zone steals attack speed from the enemies it
/// catches and weakens them until it ends.
/// </summary>
public class FarahRuneSkill : BaseRuneAbility
{
    const int LevelThatCreditsKills = 3;
    const int LevelThatStealsSpeed = 9;
    const float HookRange = 7f;
    /// <summary>
    /// An upper limit: OnEndUlti or the next zone takes the speed off if it comes sooner.
    /// </summary>
    const float StolenSpeedSeconds = 99f;

    [Authored]
    public float percentEnemiesAttackSpeedSteal = 0.1f;

    [Authored]
    public List<KSkill.Action?> buffsWhenStartUlti = [];

    [Authored]
    public List<KSkill.Action?> debuffsForEnemiesWhenInitZone = [];

    public BaseCharacter? farah;
    public FarahAbility1? farahAbility1;
    public FarahUltimateAbility? farahUltimate;
    /// <summary>
    /// The very object given to Farah, needed to take the speed off again; null while none is held.
    /// </summary>
    public SoftCCValueTimer? cachedAttackSpeedSoft;
    /// <summary>
    /// Enemies stay here after their handlers are dropped, so a later scan does not hook them
    /// twice.
    /// </summary>
    public List<ICharacter> cachedEnemiesSetUpCallBacks = [];
    /// <summary>
    /// The units the zone debuffs were put on, so that removal reaches the same ones.
    /// </summary>
    public List<ICharacter> cachedEnemiesInitZoneDebuffs = [];
    public List<ICharacter> cachedEnemiesReceiveDmgFromFarah = [];

    /// <summary>This battle's own copies of the designer's lists: an action keeps the units it touched.</summary>
    public List<KSkill.Action?> buffsWhenStartUltiUsed = [];

    public List<KSkill.Action?> debuffsForEnemiesWhenInitZoneUsed = [];

    System.Func<float, DamageType, bool, BaseCharacter, BaseCharacter, int>? onReceiveDamage;
    System.Action<BaseCharacter>? onDead;
    System.Action<Skill>? onUseUlti;
    System.Action<ICharacter, Skill>? onCompleteUlti;
    System.Action<List<ICharacter>>? onInitZone;
    System.Action? onEndUlti;

    System.Func<float, DamageType, bool, BaseCharacter, BaseCharacter, int> ReceiveDamage =>
        onReceiveDamage ??= OnCharacterReceiveDamage;
    System.Action<BaseCharacter> Dead => onDead ??= OnDead;
    System.Action<Skill> UseUlti => onUseUlti ??= OnUseUltiSkill;
    System.Action<ICharacter, Skill> CompleteUlti => onCompleteUlti ??= OnCompleteUlti;
    System.Action<List<ICharacter>> InitZone => onInitZone ??= OnUltiInitZone;
    System.Action EndUlti => onEndUlti ??= OnEndUlti;

    public override void Initialize(AbilityController controller)
    {
        farah = controller.owner as BaseCharacter;
        cachedEnemiesSetUpCallBacks.Clear();
        cachedEnemiesInitZoneDebuffs.Clear();
        cachedEnemiesReceiveDmgFromFarah.Clear();
        cachedAttackSpeedSoft = null;
        HeroActions.Own(buffsWhenStartUltiUsed, buffsWhenStartUlti);
        HeroActions.Own(debuffsForEnemiesWhenInitZoneUsed, debuffsForEnemiesWhenInitZone);
        if (levelImmortal < LevelThatCreditsKills || farah?.skillController is not { } skills)
            return;
        if (skills.FindPassiveSkill()?._AbilityController is { } passive)
            farahAbility1 = passive.CachingInit as FarahAbility1;
        // Without her passive there is nobody to pay the reward, so no enemy is listened to; the
        // ultimate's part below does not depend on it.
        if (farahAbility1 is not null)
            HookEnemies();
        if (levelImmortal < LevelThatStealsSpeed || skills.FindUltimateSkill() is not { } ulti)
            return;
        ulti.OnUseSkill -= UseUlti;
        ulti.OnUseSkill += UseUlti;
        ulti.OnCompleted -= CompleteUlti;
        ulti.OnCompleted += CompleteUlti;
    }

    /// <summary>Listens to every living enemy near Farah that it does not listen to yet.</summary>
    void HookEnemies()
    {
        if (farah is null)
            return;
        // The scan is centred on where Farah stands now. An enemy out of range at the start is
        // picked up only by a scan after a hooked enemy's death.
        foreach (
            var unit in FinderCharacter.FindAOECharacterDontIgnoreUntargetable(
                farah,
                farah.Position,
                HookRange,
                RelationShip.Enemies,
                1
            )
        )
        {
            if (cachedEnemiesSetUpCallBacks.Contains(unit) || unit is not BaseCharacter enemy)
                continue;
            enemy.OnCharacterReceiveDamage -= ReceiveDamage;
            enemy.OnCharacterReceiveDamage += ReceiveDamage;
            enemy.OnDead -= Dead;
            enemy.OnDead += Dead;
            cachedEnemiesSetUpCallBacks.Add(enemy);
        }
    }

    /// <summary>Remembers who Farah has hurt; the damage itself is never changed.</summary>
    public int OnCharacterReceiveDamage(
        float damage,
        DamageType type,
        bool critical,
        BaseCharacter attacker,
        BaseCharacter victim
    )
    {
        // Damage from others leaves the listener in place, so a later hit by Farah still counts.
        if (!ReferenceEquals(attacker, farah))
            return 0;
        cachedEnemiesReceiveDmgFromFarah.Add(victim);
        // One hit is enough to be recorded, so listening ends here and no victim is listed twice.
        victim.OnCharacterReceiveDamage -= ReceiveDamage;
        return 0;
    }

    public void OnDead(BaseCharacter enemy)
    {
        // Who dealt the last blow does not matter. InitPassive leaves the kill count alone, so the
        // reward follows the kills she has made herself.
        if (cachedEnemiesReceiveDmgFromFarah.Contains(enemy))
            farahAbility1?.InitPassive();
        // The dead enemy is still in the hooked list, so this scan cannot hook it again.
        HookEnemies();
        enemy.OnDead -= Dead;
    }

    public void OnUseUltiSkill(Skill skill)
    {
        // Applied before the ultimate is looked up, so the buffs come even if the zone cannot be
        // listened to.
        ApplyActions(buffsWhenStartUltiUsed, Farah());
        farahUltimate = skill._AbilityController?.CachingInit as FarahUltimateAbility;
        if (farahUltimate is null)
            return;
        farahUltimate.OnInitZone -= InitZone;
        farahUltimate.OnInitZone += InitZone;
        farahUltimate.OnEndUlti -= EndUlti;
        farahUltimate.OnEndUlti += EndUlti;
    }

    public void OnCompleteUlti(ICharacter owner, Skill skill) => RemoveActions(buffsWhenStartUltiUsed, Farah());

    /// <summary>A share of the caught enemies' attack speed passes to Farah, and they carry the zone's curse.</summary>
    public void OnUltiInitZone(List<ICharacter> caught)
    {
        if (farah is null)
            return;
        // Three enemies with attack speeds 1, 0.8 and 1.2 give 0.3 at a share of 0.1; an empty
        // catch gives 0. The sum is taken before the debuffs below change, and nothing here lowers
        // the enemies' own speed: what they carry is the debuff actions.
        var stolen = caught.Sum(unit => unit.AttackSpeed * percentEnemiesAttackSpeedSteal);
        // The former theft comes off first, so zones replace each other instead of adding up.
        if (cachedAttackSpeedSoft is not null)
            farah.RemoveModifyAttackSpeed(cachedAttackSpeedSoft, farah);
        cachedAttackSpeedSoft = new SoftCCValueTimer(StolenSpeedSeconds, 0f, stolen);
        farah.DoModifyAttackSpeed(cachedAttackSpeedSoft, farah);
        // The former zone's units must be released before the list is cleared, or it would no
        // longer be known who carries the debuffs.
        RemoveActions(debuffsForEnemiesWhenInitZoneUsed, cachedEnemiesInitZoneDebuffs);
        cachedEnemiesInitZoneDebuffs.Clear();
        ApplyActions(debuffsForEnemiesWhenInitZoneUsed, caught);
        // Copies the units, so later changes to the ultimate's own list do not affect the removal.
        cachedEnemiesInitZoneDebuffs.AddRange(caught);
    }

    /// <summary>
    /// A repeated call finds no speed held and no units listed, so it takes nothing off twice.
    /// </summary>
    public void OnEndUlti()
    {
        if (cachedAttackSpeedSoft is not null)
            farah?.RemoveModifyAttackSpeed(cachedAttackSpeedSoft, farah);
        RemoveActions(debuffsForEnemiesWhenInitZoneUsed, cachedEnemiesInitZoneDebuffs);
        cachedEnemiesInitZoneDebuffs.Clear();
        cachedAttackSpeedSoft = null;
    }

    /// <summary>
    /// Empty when there is no owner, so the callers need no null check.
    /// </summary>
    List<ICharacter> Farah() => farah is null ? [] : [farah];

    /// <summary>
    /// The spread passes a new list, so an action that keeps or changes its targets does not touch
    /// the caller's, which may be cleared right afterwards.
    /// </summary>
    public void ApplyActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, farah, [.. targets]);

    public void RemoveActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Remove(actions, farah, [.. targets]);
}
