using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Pi's ultimate: each of his two guardians fires a ray toward the foe he picks; every unit a ray sweeps and every unit
/// its mark catches takes damage that passes through resistance as his basic attacks do, and leeches life by the
/// friends his circle counts.
/// </summary>
public class PiUltimateAbility : BaseAbility
{
    const int Guardians = 2;

    /// <summary>The points of his model the two rays start from when he has no signature.</summary>
    [Authored]
    public string[] guardiansTransformNames = ["", ""];

    [Authored]
    public TargetBehaviour? laserDirTargetFinder;

    [Authored]
    public RayProjectileAction? rayProjectileAction;

    [Authored]
    public CreateDamageReduceResWithCrit? eachLaserDamage;

    [Authored]
    public CreateDamageReduceResWithCrit? eachLaserMarkDamage;

    public System.Action<List<ICharacter>>? OnRayHitTargets;
    public Transform?[] guardiansTf = new Transform?[Guardians];
    public BaseCharacter? pi;
    public ICharacter? laserDirTarget;

    // What the rays are handed at every update.
    List<ICharacter>? noTargets;
    public PiAbility1? piAbility1;
    public PiSign0? piSign0;
    public CreateDamageReduceResWithCrit? currentEachLaserDamage;
    public CreateDamageReduceResWithCrit? currentEachLaserMarkDamage;
    public Vector3 lasersDirPoint;
    public RayProjectileAction?[] currentInitialRays = new RayProjectileAction?[Guardians];

    System.Action<ICharacter, List<ICharacter>, Projectile>? onHit;
    System.Action<List<ICharacter>>? onMark;

    System.Action<ICharacter, List<ICharacter>, Projectile> Hit => onHit ??= OnHitTargets;
    System.Action<List<ICharacter>> Mark => onMark ??= OnLaserMarksHitTargets;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        pi = controller.owner as BaseCharacter;
        if (pi is null)
        {
            _IsCompleted = true;
            return;
        }
        // The signature runs beside his skills, as the battle's signatures do.
        piSign0 =
            pi.skillController?.AllSkills.Select(skill => skill._AbilityController?.CachingInit)
                .OfType<PiSign0>()
                .FirstOrDefault()
            ?? (SignatureManager.StartedOn(pi)?.OfType<PiSign0>().FirstOrDefault());
        for (var slot = 0; slot < Guardians; slot++)
        {
            var name = guardiansTransformNames.ElementAtOrDefault(slot);
            guardiansTf[slot] =
                piSign0 is not null ? piSign0.guardiansTf.ElementAtOrDefault(slot)
                : string.IsNullOrEmpty(name) ? null
                : pi.Transform.FindDeepChild(name);
        }
        currentEachLaserDamage = eachLaserDamage?.DeepCopy() as CreateDamageReduceResWithCrit;
        currentEachLaserMarkDamage = eachLaserMarkDamage?.DeepCopy() as CreateDamageReduceResWithCrit;
        laserDirTarget = laserDirTargetFinder?.Func(pi, pi.Position) is [var first, ..] ? first : null;
        // Nobody to aim at: the rays stay with their guardians and the cast ends.
        if (laserDirTarget is null || rayProjectileAction is null)
        {
            _IsCompleted = true;
            return;
        }
        lasersDirPoint = laserDirTarget.Position with { Y = 0f };
        HeroLooks.Face(pi.Transform, laserDirTarget.Position);
        // Each ray's own kind carries its start, its aim and the mark hook; the designer's kind is left as it is, so
        // that it holds nothing of this battle.
        for (var slot = 0; slot < Guardians; slot++)
        {
            var ray = (RayProjectileAction)rayProjectileAction.DeepCopy();
            if (ray._Current is RayProjectileKType kind)
            {
                if (guardiansTf[slot] is { } start)
                {
                    // The sweep starts from the guardian as it stands unshaken: a hit's shake is only looks.
                    var still = pi.Unshaken(start);
                    kind.customStartPos = new(still.X, -1f, still.Z);
                    kind.rayStartPointTransform = start;
                }
                kind.customRayEndPointDirPos = lasersDirPoint;
                kind.onRayMarkHit = Mark;
            }
            ray.OnHitTargets -= Hit;
            ray.OnHitTargets += Hit;
            ray.Act(pi, [laserDirTarget], null);
            currentInitialRays[slot] = ray;
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        var flying = false;
        foreach (var ray in currentInitialRays)
        {
            if (ray is null || ray.IsCompleted)
                continue;
            ray.DoUpdate(null!, TargetLists.None(ref noTargets), deltaTime, null);
            flying = true;
        }
        if (!flying)
            _IsCompleted = true;
    }

    public void OnHitTargets(ICharacter caster, List<ICharacter> units, Projectile projectile)
    {
        OnRayHitTargets?.Invoke(units);
        Strike(currentEachLaserDamage, units);
    }

    public void OnLaserMarksHitTargets(List<ICharacter> units) => Strike(currentEachLaserMarkDamage, units);

    void Strike(CreateDamageReduceResWithCrit? damage, List<ICharacter> units)
    {
        piAbility1 ??= GetPiAbility();
        if (damage is null || pi is null)
            return;
        if (piAbility1 is not null)
        {
            damage.ignore = piAbility1.ignoreResistanceType;
            damage.IgnoreAmount = piAbility1.percentSkipResistance;
            damage.PercentLifeLeech = piAbility1.percentHealForEachTeammate * piAbility1.currentTeamateCount * 100f;
        }
        damage.Act(pi, units, pi.GetPowerSpellFactor());
    }

    public PiAbility1? GetPiAbility() =>
        pi?.skillController?.FindPassiveSkill()?._AbilityController?.CachingInit as PiAbility1;

    public void ApplyActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, pi, targets);

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}
