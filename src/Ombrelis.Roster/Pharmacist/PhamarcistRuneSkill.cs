namespace Ombrelis.Roster;

/// <summary>
/// The Pharmacist's rune skill: from three runes each foe his skills hurt takes another dose of his debuffs, up to a
/// most, and from nine a second list; a foe he leaves alone for a while shakes every dose off at once.
/// </summary>
public class PhamarcistRuneSkill : BaseRuneAbility
{
    const int FirstRunes = 3;
    const int FullRunes = 9;

    [Authored]
    public int maxLv3DebuffsStack;

    [Authored]
    public int maxLv9DebuffsStack;

    [Authored]
    public float maxStackTime;

    [Authored]
    public List<KSkill.Action?> lv3Debuffs = [];

    [Authored]
    public List<KSkill.Action?> lv9Debuffs = [];

    public BaseCharacter? pharmacist;
    public List<EnemyEffectsData> enemiesBuffsAndDebuffsStack = [];

    // This copy's own doses: an action remembers who cast it last, so two Pharmacists sharing the designer's would
    // shake their foes' doses off under each other's name and leave them on.
    List<KSkill.Action?> firstDoses = [];
    List<KSkill.Action?> fullDoses = [];

    System.Action<CCharacter, CCharacter, DamagedHasVistior>? onHit;

    System.Action<CCharacter, CCharacter, DamagedHasVistior> Hit => onHit ??= OnTakeDmgFromSkill;

    public override void Initialize(AbilityController controller)
    {
        pharmacist = controller.owner as BaseCharacter;
        firstDoses = HeroActions.Own(firstDoses, lv3Debuffs);
        fullDoses = HeroActions.Own(fullDoses, lv9Debuffs);
        if (pharmacist is null)
            return;
        // The enemy side, team 1, whichever side he stands on: on team 1 he hooks his own, whom his skills never hurt.
        foreach (var unit in FinderCharacter.GetAllEnemies())
        {
            if (unit is not BaseCharacter { IsDied: false } enemy)
                continue;
            enemy.OnTakeDameFromSkill -= Hit;
            enemy.OnTakeDameFromSkill += Hit;
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        List<EnemyEffectsData> worn = [];
        foreach (var record in enemiesBuffsAndDebuffsStack)
        {
            record.currentEffectTime += deltaTime;
            if (record.currentEffectTime >= maxStackTime)
                worn.Add(record);
        }
        foreach (var record in worn)
        {
            if (record.enemy is { } enemy)
            {
                for (var i = 0; i < maxLv3DebuffsStack; i++)
                    RemoveActions(firstDoses, [enemy]);
                for (var i = 0; i < maxLv9DebuffsStack; i++)
                    RemoveActions(fullDoses, [enemy]);
            }
            enemiesBuffsAndDebuffsStack.Remove(record);
        }
    }

    public void OnTakeDmgFromSkill(CCharacter attacker, CCharacter victim, DamagedHasVistior damage)
    {
        if (pharmacist is null || attacker != pharmacist || levelImmortal < FirstRunes)
            return;
        var record = enemiesBuffsAndDebuffsStack.Find(each => each.enemy == victim);
        if (record is null)
        {
            record = new EnemyEffectsData { enemy = victim, currentLv3DebuffsStack = 1 };
            ApplyActions(firstDoses, [victim]);
            enemiesBuffsAndDebuffsStack.Add(record);
            if (levelImmortal < FullRunes)
                return;
            record.currentLv9DebuffsStack = 1;
            ApplyActions(fullDoses, [victim]);
            return;
        }
        if (record.currentLv3DebuffsStack < maxLv3DebuffsStack)
        {
            record.currentEffectTime = 0f;
            record.currentLv3DebuffsStack++;
            ApplyActions(firstDoses, [victim]);
        }
        if (levelImmortal < FullRunes || record.currentLv9DebuffsStack >= maxLv9DebuffsStack)
            return;
        record.currentLv9DebuffsStack++;
        ApplyActions(fullDoses, [victim]);
    }

    public void ApplyActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, pharmacist, targets);

    public void RemoveActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Remove(actions, pharmacist, targets);
}

/// <summary>The doses one foe carries, and the time since its last first-list dose.</summary>
public sealed class EnemyEffectsData
{
    public int currentLv3DebuffsStack;
    public int currentLv9DebuffsStack;
    public float currentEffectTime;
    public ICharacter? enemy;
}
