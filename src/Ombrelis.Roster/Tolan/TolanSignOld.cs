/*
 * Counts the owner's normal hits, throws a knife or a pair when the count is full, and tracks each
 * thrown knife until it ends. Initialize copies the configured actions and subscribes the
 * handlers; CacheTolanKnife then enters new knives in tolanKnifeList. The ultimate sends out a
 * blade, whose turn moves the waiting knives to knivesComingHome. OnKnifeHits tells outward cuts
 * from returning ones by the knife's path, and returns feed the stun and heal counters. DoUpdate
 * drives both projectile actions and ends knives that have outstayed their time.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Tolan's knife-thrower signature: every few hits he flings a knife past the farthest enemy within reach, where it
/// hangs until his ultimate calls it home. Knives cut on the way out and on the way back; enemies cut often enough
/// by returning knives are stunned, and knives that come home heal him.
/// </summary>
public class TolanSignOld : BaseSignature
{
    // A knife thrown in a pair leaves this far to one side of his hand.
    const float PairSpread = 0.2f;
    /// <summary>
    /// Range multiplies by this when there is no GameManager and drops the fraction: 0.6 metres
    /// gives 3.6, counted as 3 cells and so still within a reach of 3.
    /// </summary>
    const float CellsPerMetre = 6f;

    /// <summary>
    /// Hits on different victims add to one count. With 0 or less no knife is thrown, because the
    /// count is already at least 1 when it is compared.
    /// </summary>
    [Authored]
    public int attackCountToThrowKnife;

    /// <summary>2 throws a pair side by side; anything else a single knife.</summary>
    [Authored]
    public int totalKnifePerThrowAction = 1;

    [Authored]
    public float percentKnifeDamageBasedOnAttack;

    [Authored]
    public int totalKnifeToHeal = 2;

    /// <summary>Percent of his attack healed per count of returns; 0 or less heals nothing.</summary>
    [Authored]
    public float percentKnifeHealBasedOnAttack;

    [Authored]
    public int totalKnifeToStun = 3;

    /// <summary>
    /// Limits two waits separately: how long a knife may hang before it is called, and how long it
    /// may then take to get back. At 0 or less a knife ends at the next DoUpdate.
    /// </summary>
    [Authored]
    public float tolanKnifeLifetime;

    [Authored]
    public float tolanKnifeRange = 3f;

    [Authored]
    public ConditionalSwingbackProjectileAction? tolanKnifeActionConfig;

    [Authored]
    public CreateDamage? tolanKnifeDamageConfig;

    [Authored]
    public ShadowbladeProjectile? shadowbladeProjectileActionConfig;

    [Authored]
    public UnitTerm? farthestIn3Cell;

    [Authored]
    public CreateDamage? tolanUltimateDamageConfig;

    [Authored]
    public BuffHardCC? tolanUltimateStunConfig;

    public BaseCharacter? _Owner;
    public int currentAttackCount;
    public int currentKnifeToHeal;
    public ConditionalSwingbackProjectileAction? tolanKnifeAction;
    public CreateDamage? tolanKnifeDamage;
    public ShadowbladeProjectile? shadowbladeProjectileAction;
    public CreateDamage? tolanKnifeBackDamage;
    public BuffHardCC? tolanKnifeBackStun;
    public int ultimateLevel = 1;
    public List<Projectile> tolanKnifeList = [];

    /// <summary>Knives called home and not yet there, with the time each had flown when it was called.</summary>
    public List<(Projectile Knife, float CalledAt)> knivesComingHome = [];
    public Dictionary<ICharacter, int> tolanKnifeHitCaching = [];
    /// <summary>
    /// Set by a cast and cleared by the first turn of the blade, so further turns from the same
    /// cast recall nothing.
    /// </summary>
    public bool isJustUseUltimate;

    Skill? ultimate;
    System.Action<Skill>? onUse;
    Action<CCharacter>? onDead;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData>? onHit;
    Action<ICharacter, List<ICharacter>, Projectile>? onKnifeHits;
    Action<ICharacter, List<ICharacter>, Projectile>? onBladeBack;

    System.Action<Skill> UseUlt => onUse ??= OnUseSkillUltimate;
    Action<CCharacter> Dead => onDead ??= OnTolanDead;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData> Hit => onHit ??= OnNormalAttackWhenHit;
    Action<ICharacter, List<ICharacter>, Projectile> KnifeHits => onKnifeHits ??= OnKnifeHits;
    Action<ICharacter, List<ICharacter>, Projectile> BladeBack => onBladeBack ??= OnShadowbladeHitWhenBack;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        (currentAttackCount, currentKnifeToHeal, isJustUseUltimate) = (0, 0, false);
        tolanKnifeList = [];
        knivesComingHome = [];
        tolanKnifeHitCaching = [];
        if (_Owner is not { } tolan)
            return;
        // The copies take the percent, offsets and handlers set by this signature, which leaves
        // the configured actions as they were.
        tolanKnifeAction = tolanKnifeActionConfig?.DeepCopyWithParam(CacheTolanKnife);
        tolanKnifeDamage = tolanKnifeDamageConfig?.DeepCopy() as CreateDamage;
        tolanKnifeDamage?.PercentBasedOnCasterAttribute = new FlatValue(percentKnifeDamageBasedOnAttack);
        // The level is read once: a hero without a config record counts as Common, and a level
        // gained later changes nothing until Initialize runs again.
        var rarity = GameConfigManager.configHero.GetConfigRecordById(tolan.Id)?.GetHeroRarity ?? ItemRarity.Common;
        ultimateLevel = GameConfigManager.configSkillLevel.GetLevelUltimateSkill(rarity, tolan.level);
        shadowbladeProjectileAction = shadowbladeProjectileActionConfig?.DeepCopyWithShadowBladeCallBack(
            OnUltProjectileBack
        );
        if (shadowbladeProjectileAction is { } blade && percentKnifeHealBasedOnAttack > 0f)
        {
            blade.OnHitTargetsWhenBack -= BladeBack;
            blade.OnHitTargetsWhenBack += BladeBack;
        }
        tolanKnifeBackDamage = tolanUltimateDamageConfig?.DeepCopy() as CreateDamage;
        tolanKnifeBackStun = tolanUltimateStunConfig?.DeepCopy() as BuffHardCC;
        ultimate = tolan.skillController?.FindUltimateSkill();
        if (ultimate is not null)
        {
            // Taking each handler off before adding it keeps a single subscription when Initialize
            // runs again; a doubled Hit would count every blow twice.
            ultimate.OnUseSkill -= UseUlt;
            ultimate.OnUseSkill += UseUlt;
        }
        tolan.OnRealDead -= Dead;
        tolan.OnRealDead += Dead;
        tolan.OnNormalAttackWhenHit -= Hit;
        tolan.OnNormalAttackWhenHit += Hit;
    }

    public void OnNormalAttackWhenHit(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data)
    {
        currentAttackCount++;
        if (currentAttackCount != attackCountToThrowKnife)
            return;
        // The count is spent before the throw, so a full count with nobody in reach is lost rather
        // than saved for the next hit.
        currentAttackCount = 0;
        Throw();
    }

    /// <summary>A knife, or a pair, at the farthest enemy within the knife's reach; nothing when there is none.</summary>
    public void Throw()
    {
        if (_Owner is not { } tolan || tolanKnifeAction is not { } knives)
            return;
        if (FarthestInReach(tolan) is not { } target)
            return;
        if (totalKnifePerThrowAction != 2)
        {
            knives.Act(tolan, [target], null);
            return;
        }
        var (first, second) = PairOffsets(target.Position - tolan.Position);
        foreach (var offset in (Vector3[])[first, second])
        {
            // The offset is held by the one action both knives share, so each must be set right
            // before its own Act.
            knives.SetProjectileOffset(offset);
            knives.Act(tolan, [target], null);
        }
    }

    /// <summary>
    /// Scans the characters for the one at the greatest range still within tolanKnifeRange. An
    /// equal range passes the test, so the later unit in the list wins a tie; null means nobody
    /// qualified.
    /// </summary>
    ICharacter? FarthestInReach(BaseCharacter tolan)
    {
        // This is the side to spare. When mesmerized he spares the other team and aims at his own:
        // on team 0, (0 + 1) % 2 gives 1.
        var side = tolan.IsMesmerized ? (tolan.IdTeam + 1) % 2 : tolan.IdTeam;
        var from = tolan._Transform?.Position ?? tolan.Position;
        ICharacter? pick = null;
        var farthest = 0f;
        foreach (var unit in CCharacterManager.Instance.OrNull()?.AllCharacter ?? [])
        {
            if (unit is null || !unit.IsAlive() || !unit.IsTargetable())
                continue;
            if (unit is CCharacter { IsIgnored: true } or CCharacter { IsStasis: true })
                continue;
            var range = Range(from, unit.Position);
            if (range > tolanKnifeRange || range < farthest)
                continue;
            if (unit.IdTeam == side)
                continue;
            (pick, farthest) = (unit, range);
        }
        return pick;
    }

    /// <summary>Where each knife of a pair leaves from, so that the two fly side by side toward the target.</summary>
    public static (Vector3 First, Vector3 Second) PairOffsets(Vector3 toTarget)
    {
        // Only the signs of x and z decide the offsets, which run across the line of flight. For a
        // target at (3, 0, 4) both are positive, giving (-0.2, 0, 0.2) and (0.2, 0, -0.2), one on
        // each side of the diagonal. A target on the same spot gets a zero direction, which avoids
        // dividing by zero and falls to the x == 0 case.
        var length = toTarget.Length;
        var direction = length <= 1e-5f ? Vector3.Zero : toTarget / length;
        var (x, z) = (direction.X, direction.Z);
        if (x == 0f)
            return (new(PairSpread, 0f, 0f), new(-PairSpread, 0f, 0f));
        if (z == 0f)
            return (new(0f, 0f, PairSpread), new(0f, 0f, -PairSpread));
        return (x > 0f) == (z > 0f)
            ? (new(-PairSpread, 0f, PairSpread), new(PairSpread, 0f, -PairSpread))
            : (new(PairSpread, 0f, PairSpread), new(-PairSpread, 0f, -PairSpread));
    }

    /// <summary>Cells between two points on the board; off the board, a straight measure.</summary>
    static float Range(Vector3 from, Vector3 to) =>
        GameManager.instance is not null
            ? KMathf.RangeHexOdd_R(BoardGeometryHexagon.KGridFromPoint(from), BoardGeometryHexagon.KGridFromPoint(to))
            : (int)(Vector3.Distance(from, to) * CellsPerMetre);

    public void CacheTolanKnife(Projectile knife)
    {
        knife.OnHits -= KnifeHits;
        knife.OnHits += KnifeHits;
        tolanKnifeList.Add(knife);
    }

    public void OnKnifeHits(ICharacter owner, List<ICharacter> units, Projectile knife)
    {
        if (_Owner is not { } tolan)
            return;
        var path = knife.Path as ConditionalSwingbackTracjectory;
        var returning = path?.IsBack ?? false;
        foreach (var unit in units)
        {
            // An enemy met by a returning knife fails this test and takes the returning cut below
            // instead.
            if (unit.IdTeam != tolan.IdTeam && !returning)
                tolanKnifeDamage?.Act(tolan, [unit], null);
            else if (!ReferenceEquals(unit, tolan))
                CutOnTheWayBack(tolan, unit);
            else if (returning)
            {
                // His own touch counts only on the way back. The path is completed whether or not
                // healing is on, and DoUpdate then drops the knife from knivesComingHome.
                if (percentKnifeHealBasedOnAttack > 0f)
                    CountReturn(tolan);
                path?.CompleteOnCall();
            }
        }
    }

    /// <summary>
    /// With totalKnifeToStun at 3, the first cut stores 1, the second 2, and the third reaches 3,
    /// stuns and stores 0, so the next stun takes three more. Even at 1 the first cut does not
    /// stun. Below ultimate level 2 a cut only does damage.
    /// </summary>
    void CutOnTheWayBack(BaseCharacter tolan, ICharacter unit)
    {
        tolanKnifeBackDamage?.Act(tolan, [unit], null);
        if (ultimateLevel < 2)
            return;
        // The first returning cut only marks the enemy; the count runs from there.
        if (!tolanKnifeHitCaching.TryGetValue(unit, out var count))
        {
            tolanKnifeHitCaching[unit] = 1;
            return;
        }
        count++;
        if (count >= totalKnifeToStun)
        {
            count = 0;
            tolanKnifeBackStun?.Act(tolan, [unit], null);
        }
        tolanKnifeHitCaching[unit] = count;
    }

    /// <summary>
    /// Returning knives and the blade's hits on its way back share this counter. With
    /// totalKnifeToHeal at 2, the second return heals and the count starts again at 0; because the
    /// test is for equality, a setting of 0 heals nothing.
    /// </summary>
    void CountReturn(BaseCharacter tolan)
    {
        currentKnifeToHeal++;
        if (currentKnifeToHeal != totalKnifeToHeal)
            return;
        Heal(tolan);
        currentKnifeToHeal = 0;
    }

    public void OnUseSkillUltimate(Skill skill)
    {
        currentKnifeToHeal = 0;
        tolanKnifeHitCaching.Clear();
        isJustUseUltimate = true;
        if (_Owner is not { } tolan || shadowbladeProjectileAction is not { } blade)
            return;
        var from = tolan._Transform?.Position ?? tolan.Position;
        if (farthestIn3Cell?.Func(tolan, from) is { Count: > 0 } targets)
            blade.Act(tolan, targets, null);
    }

    /// <summary>His shadow blade has turned: every knife still hanging out there comes home.</summary>
    public void OnUltProjectileBack()
    {
        if (!isJustUseUltimate)
            return;
        isJustUseUltimate = false;
        foreach (var knife in tolanKnifeList)
        {
            knife.ClearBeHit();
            (knife.Path as ConditionalSwingbackTracjectory)?.SwingbackOnCall();
            // The clock is read after the recall, and DoUpdate measures the return from it: with a
            // lifetime of 5, a knife called at 4 may fly until its clock shows 9.
            knivesComingHome.Add((knife, knife.Path?.Time ?? 0f));
        }
        tolanKnifeList.Clear();
    }

    public void Heal(BaseCharacter tolan)
    {
        // An attack of 200 at 30 percent heals 60.
        var value = tolan.AttackDamage * percentKnifeHealBasedOnAttack / 100f;
        HealingSystem.Instance.Heal(tolan, [tolan], new HealingValue(value), null, 0f);
    }

    public void OnShadowbladeHitWhenBack(ICharacter owner, List<ICharacter> units, Projectile blade)
    {
        if (_Owner is { } tolan)
            CountReturn(tolan);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_Owner is not { } tolan)
            return;
        tolanKnifeAction?.DoUpdate(tolan, [], deltaTime, null);
        shadowbladeProjectileAction?.DoUpdate(tolan, [], deltaTime, null);
        tolanKnifeList.RemoveAll(knife =>
        {
            if ((knife.Path?.Time ?? 0f) < tolanKnifeLifetime)
                return false;
            End(knife);
            return true;
        });
        // A knife ends when it reaches his hand; one that cannot (he is out of reach or gone) ends once it has been
        // on its way as long as a knife may hang.
        knivesComingHome.RemoveAll(home =>
        {
            if (home.Knife.IsCompleted())
                return true;
            if (!tolan.IsDied && (home.Knife.Path?.Time ?? 0f) - home.CalledAt < tolanKnifeLifetime)
                return false;
            End(home.Knife);
            return true;
        });
    }

    static void End(Projectile knife) => (knife.Path as ConditionalSwingbackTracjectory)?.CompleteOnCall();

    /// <summary>
    /// Both lists are emptied, since a dead owner can neither call the hanging knives nor catch the
    /// returning ones.
    /// </summary>
    public void OnTolanDead(CCharacter unit)
    {
        foreach (var knife in tolanKnifeList)
            End(knife);
        tolanKnifeList.Clear();
        foreach (var (knife, _) in knivesComingHome)
            End(knife);
        knivesComingHome.Clear();
    }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }
}
