/*
 * Hooks Keepy's store and her enemies' events according to levelImmortal. Each watched enemy first
 * carries the Hit hook; her own hit swaps it for the Dead hook, whose call buffs her and counts
 * toward maxBuffStack. currentAllEnemies holds the enemies still waiting for her hit, and each
 * such hit searches around her again for newcomers.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Keepy's rune skill: from three immortal runes she keeps part of her store after each use; from nine, every enemy
/// she has hit buffs her when it falls, up to a number of buffs a battle.
/// </summary>
public class KeepyRuneSkill : BaseRuneAbility
{
    const int LevelThatKeeps = 3;
    const int LevelThatBuffs = 9;
    const int SearchRange = 7;

    [Authored]
    public int maxBuffStack;

    /// <summary>
    /// A fraction, not a percent: 0.25 of a store of 400 keeps 100.
    /// </summary>
    [Authored]
    public float hpCachedPercentKept;

    [Authored]
    public List<KSkill.Action?> buffsWhenKillEnemy = [];

    /// <summary>This copy's own actions: the designer's keep the units they touched, past their battle.</summary>
    List<KSkill.Action?> killBuffsUsed = [];

    public int currentBuffStack;
    public BaseCharacter? keepy;
    public List<ICharacter> currentAllEnemies = [];

    Func<float, float>? onUsed;
    System.Action<CCharacter?, CCharacter, float>? onHit;
    System.Action<CCharacter>? onDead;

    Func<float, float> Used => onUsed ??= OnHPCachedUsed;
    System.Action<CCharacter?, CCharacter, float> Hit => onHit ??= OnEnemyPrevCalculateTakeDamage;
    System.Action<CCharacter> Dead => onDead ??= OnEnemyDead;

    public override void Initialize(AbilityController controller)
    {
        keepy = controller.owner as BaseCharacter;
        (currentBuffStack, currentAllEnemies) = (0, []);
        killBuffsUsed = HeroActions.Own(killBuffsUsed, buffsWhenKillEnemy);
        // Below the first threshold nothing is hooked; from nine runes both effects apply, since
        // the store is hooked before the second test.
        if (keepy is null || levelImmortal < LevelThatKeeps)
            return;
        if (keepy.skillController?.FindPassiveSkill()?._AbilityController?.CachingInit is KeepyAbility1 store)
        {
            store.OnHPCachedUsed -= Used;
            store.OnHPCachedUsed += Used;
        }
        if (levelImmortal >= LevelThatBuffs)
            WatchEnemies();
    }

    public float OnHPCachedUsed(float store) => hpCachedPercentKept * store;

    /// <summary>
    /// Searches around where she stands now, so enemies out of range at the start are picked up by
    /// a later call. Those already listed are skipped.
    /// </summary>
    void WatchEnemies()
    {
        if (keepy is null)
            return;
        var near = FinderCharacter.FindAOECharacterDontIgnoreUntargetable(
            keepy,
            keepy.Position,
            SearchRange,
            RelationShip.Enemies,
            1
        );
        foreach (var unit in near)
        {
            if (unit is not CCharacter enemy || currentAllEnemies.Contains(enemy) || enemy.IsDied)
                continue;
            enemy.OnPrevCalculateTakeDamge -= Hit;
            enemy.OnPrevCalculateTakeDamge += Hit;
            currentAllEnemies.Add(enemy);
        }
    }

    public void OnEnemyPrevCalculateTakeDamage(CCharacter? attacker, CCharacter victim, float damage)
    {
        // Once the cap is reached, the next hit on a watched enemy, whoever deals it, unhooks all
        // those still listed. Enemies already taken off the list may keep their Dead hook, and
        // OnEnemyDead refuses them by the same cap.
        if (currentBuffStack >= maxBuffStack)
        {
            foreach (var unit in currentAllEnemies)
            {
                if (unit is not CCharacter enemy)
                    continue;
                enemy.OnPrevCalculateTakeDamge -= Hit;
                enemy.OnRealDead -= Dead;
            }
            return;
        }
        if (attacker != keepy)
            return;
        // A later search can list this enemy again, so its Dead hook is taken off first to make
        // its fall count once.
        victim.OnRealDead -= Dead;
        victim.OnRealDead += Dead;
        victim.OnPrevCalculateTakeDamge -= Hit;
        // Must come before the removal: while the victim is still listed the search skips it and
        // does not put back the Hit hook just taken off.
        WatchEnemies();
        currentAllEnemies.Remove(victim);
    }

    /// <summary>Any fall counts, whoever dealt it, once she has hit the enemy.</summary>
    public void OnEnemyDead(CCharacter enemy)
    {
        enemy.OnRealDead -= Dead;
        // With a maxBuffStack of 3, falls at counts 0, 1 and 2 buff her and a fourth does nothing.
        if (currentBuffStack >= maxBuffStack || keepy is null)
            return;
        ApplyActions(killBuffsUsed, [keepy]);
        currentBuffStack++;
    }

    public void ApplyActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, keepy, targets);
}
