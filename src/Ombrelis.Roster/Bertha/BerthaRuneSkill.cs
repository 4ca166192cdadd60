/*
 * Casts Bertha's ultimate with its mana kept when a marked ally falls, and steers the zone to
 * where that ally stood. Initialize hooks the first skill's events and the ultimate's use, and
 * DoUpdate runs the cooldown. A death stores a point and casts; the use event hooks
 * OnUltiZonePosFound onto the ultimate, and that handler hands the point over once and clears it.
 * From nine runes the first skill also passes its list of targets here, to be extended in place.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Bertha's rune skill: from three immortal runes her ultimate opens for free where a marked ally falls, at most once
/// per cooldown; from nine her marking takes more allies.
/// </summary>
public class BerthaRuneSkill : BaseRuneAbility
{
    const int LevelThatRecasts = 3;
    const int LevelThatMarksMore = 9;
    const float NoPosition = 1e-10f;

    [Authored]
    public float ultiCastCoolDown;

    [Authored]
    public TargetBehaviour? ultiTargetsFinder;

    public bool firstInitedAbility;
    public float currentUltiCastCoolDown;
    public UltimateSkill? ulti;
    public BaseCharacter? bertha;
    public Vector3 currentUltiPos;
    public BerthaAbility1? berthaAbility1;
    public BerthaUltimateAbility? berthaUltimateAbility;

    Action<BaseCharacter>? onMarkDead;
    Action<List<ICharacter>>? onDetect;
    System.Action<Skill>? onUse;
    Func<Vector3, Vector3>? onZone;

    Action<BaseCharacter> OnMarkDead => onMarkDead ??= OnMarkTargetDead;
    Action<List<ICharacter>> OnDetect => onDetect ??= OnDetectTargetsToMark;
    System.Action<Skill> OnUse => onUse ??= OnUseUlti;
    Func<Vector3, Vector3> OnZone => onZone ??= OnUltiZonePosFound;

    public override void Initialize(AbilityController controller)
    {
        bertha = controller._CharacterOwner as BaseCharacter;
        currentUltiPos = Vector3.Zero;
        // The count climbs from zero to ultiCastCoolDown, so with a cooldown of 10 a death 9
        // seconds after Initialize casts nothing.
        currentUltiCastCoolDown = 0f;
        if (bertha?.skillController is not { } skills || levelImmortal < LevelThatRecasts)
            return;
        if (skills.FindPassiveSkill()?._AbilityController?.CachingInit is BerthaAbility1 first)
        {
            berthaAbility1 = first;
            first.OnMarkTargetDead -= OnMarkDead;
            first.OnMarkTargetDead += OnMarkDead;
            if (levelImmortal >= LevelThatMarksMore)
            {
                first.OnDetectTargetsToMark -= OnDetect;
                first.OnDetectTargetsToMark += OnDetect;
            }
        }
        ulti = skills.FindUltimateSkill();
        if (ulti is null)
            return;
        ulti.OnUseSkill -= OnUse;
        ulti.OnUseSkill += OnUse;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        base.DoUpdate(controller, deltaTime);
        if (currentUltiCastCoolDown < ultiCastCoolDown)
            currentUltiCastCoolDown += deltaTime;
    }

    public virtual void OnMarkTargetDead(BaseCharacter unit)
    {
        // A death during the cooldown also drops any stored point, so the next cast keeps the
        // position it finds by itself.
        if (ulti is null || currentUltiCastCoolDown < ultiCastCoolDown)
        {
            currentUltiPos = Vector3.Zero;
            return;
        }
        // The point is stored before UseSkill so that it is ready when the cast asks where to open
        // its zone; height is flattened to 0.
        currentUltiPos = new(unit.Position.X, 0f, unit.Position.Z);
        // The flag is up for this one call; left on, it would keep her mana on the casts she pays
        // for as well.
        ulti.IsKeepingManaAfterCastingSkill = true;
        ulti._AbilityController ??= AbilityManager.Instance.OrNull()?.GetAbilityController(ulti, ulti.ability);
        ulti.UseSkill();
        ulti.IsKeepingManaAfterCastingSkill = false;
        currentUltiCastCoolDown = 0f;
    }

    public virtual void OnUseUlti(Skill skill)
    {
        if (skill._AbilityController?.CachingInit is not BerthaUltimateAbility ultimate)
            return;
        berthaUltimateAbility = ultimate;
        ultimate.OnZonePosFound -= OnZone;
        ultimate.OnZonePosFound += OnZone;
    }

    public virtual Vector3 OnUltiZonePosFound(Vector3 position)
    {
        // A zero vector stands for no stored point; the test is on the squared length, so 1e-10
        // means a length under 0.00001.
        if (currentUltiPos.LengthSquared < NoPosition)
            return position;
        var stored = new Vector3(currentUltiPos.X, 0f, currentUltiPos.Z);
        currentUltiPos = Vector3.Zero;
        return stored;
    }

    /// <summary>Tops the first marking up to two allies, and gives every later one an extra ally.</summary>
    public virtual void OnDetectTargetsToMark(List<ICharacter> targets)
    {
        if (ultiTargetsFinder is null || bertha is null)
            return;
        foreach (var unit in ultiTargetsFinder.Func(bertha, bertha.Position))
        {
            if (
                targets.Contains(unit)
                || (unit is BaseCharacter ally && berthaAbility1?._Teammates.Contains(ally) == true)
            )
                continue;
            // The unit is added before the count is tested: an empty first list takes two units, a
            // list of one takes one. If too few candidates turn up to pass one target,
            // firstInitedAbility stays false and the next marking is topped up again.
            targets.Add(unit);
            if (firstInitedAbility)
                return;
            if (targets.Count > 1)
            {
                firstInitedAbility = true;
                return;
            }
        }
    }
}
