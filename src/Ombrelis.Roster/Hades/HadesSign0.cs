/*
 * Launches damaging souls whenever Hades's ultimate completes and steers them until they land.
 * Initialize hooks the skill's completion; OnCompleteUlti counts the use, sets up the first wave
 * and decides whether a second is due; DoUpdate times the second wave and flies both. The two
 * waves run through the same WaveSetup and TrajectoriesFlying, each on its own lists. A path list
 * that is not empty marks its wave as in flight, and that blocks new waves.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Hades's signature: each finished ultimate looses a wave of homing souls, one at each unit found, that strike harder
/// every time; at level 30, when the ultimate ends with him a ghost, a second wave follows after a delay.
/// </summary>
public sealed class HadesSign0 : BaseSignature
{
    [Authored]
    public TargetBehaviour? targetsFinder;

    [Authored]
    public CreateDamage? createMagicDamage;

    /// <summary>
    /// Whole percent of the authored damage added per counted ultimate, the current one included:
    /// with 10, the first strikes at 110% and the third at 130%.
    /// </summary>
    [Authored]
    public int percentDamageIncreaseEverytimeUsed;

    /// <summary>
    /// Also decides when the damage lands, since a unit is struck only once its path reports
    /// completion.
    /// </summary>
    [Authored]
    public float releaseVFXSpeed = 5f;

    [Authored]
    public VFXSettings? VFXProjectile;

    [Authored]
    public Vector3 releaseVFXScale = new(1f, 1f, 1f);

    /// <summary>Added to each soul's local position every tick.</summary>
    [Authored]
    public Vector3 releaseVFXOffset = Vector3.Zero;

    [Authored]
    public bool lv30;

    /// <summary>
    /// Counted from the end of the ultimate, not from the landing of the first wave, so both waves
    /// can be in the air together.
    /// </summary>
    [Authored]
    public float delayBefore2ndWave;

    // Each wave's units, their homing paths and soul effects in the same order (index i flies along path i), and the
    // units already struck. The effects are pooled from use to use.
    public List<ICharacter> targets1 = [];
    public List<ICharacter> targets2 = [];
    public List<FollowTrajectory> releaseVFXTrajectories1 = [];
    public List<FollowTrajectory> releaseVFXTrajectories2 = [];
    public List<SceneObject> releaseVFXs1 = [];
    public List<SceneObject> releaseVFXs2 = [];
    public List<ICharacter> hitTargets1 = [];
    public List<ICharacter> hitTargets2 = [];

    BaseCharacter? Hades;
    Skill? hadesUltimateSkill;
    int usingSignStack;
    bool setup2ndWave;
    float currentDelayBefore2ndWave;

    /// <summary>Finished ultimates that loosed a wave.</summary>
    public int UsingSignStack => usingSignStack;

    /// <summary>A second wave is waiting for its delay.</summary>
    public bool SecondWavePending => setup2ndWave;

    System.Action<ICharacter, Skill>? onComplete;

    System.Action<ICharacter, Skill> Complete => onComplete ??= OnCompleteUlti;

    public override void Initialize(AbilityController controller)
    {
        usingSignStack = 0;
        Hades = controller.owner as BaseCharacter;
        hadesUltimateSkill = Hades?.skillController?.FindUltimateSkill();
        if (hadesUltimateSkill is { } ultimate)
        {
            // Removing before adding leaves one handler on this skill however often this instance
            // is initialized.
            ultimate.OnCompleted -= Complete;
            ultimate.OnCompleted += Complete;
        }
        // Only forgets the souls; destroying them is the work of Exit and OnEndBattle.
        releaseVFXs1.Clear();
        releaseVFXs2.Clear();
    }

    /// <summary>A wave still in flight swallows the ultimate: no new wave and no growth.</summary>
    public void OnCompleteUlti(ICharacter unit, Skill skill)
    {
        if (releaseVFXTrajectories1.Count > 0 || releaseVFXTrajectories2.Count > 0 || Hades is not { } hades)
            return;
        // A second wave still waiting from the ultimate before is called off; this ultimate
        // decides afresh below.
        setup2ndWave = false;
        // Both waves of an ultimate strike with this count: it cannot rise while either flies, and
        // a new use cancels one that waits.
        usingSignStack++;
        FirstWaveSetup(hades);
        // The ghost state is read here only; a change during the delay neither adds nor cancels
        // the wave.
        setup2ndWave = lv30 && hades.IsGhosted;
    }

    void FirstWaveSetup(BaseCharacter hades) =>
        WaveSetup(hades, targets1, releaseVFXTrajectories1, releaseVFXs1, hitTargets1);

    void SecondWaveSetup(BaseCharacter hades) =>
        WaveSetup(hades, targets2, releaseVFXTrajectories2, releaseVFXs2, hitTargets2);

    /// <summary>A finder that is not set leaves the wave's units as they were.</summary>
    void WaveSetup(
        BaseCharacter hades,
        List<ICharacter> targets,
        List<FollowTrajectory> trajectories,
        List<SceneObject> vfxs,
        List<ICharacter> hitTargets
    )
    {
        hitTargets.Clear();
        if (targetsFinder is not null)
        {
            // Searched from where Hades stands at launch, so the second wave may take other units
            // than the first.
            var found = targetsFinder.Func(hades, hades.Position);
            targets.Clear();
            targets.AddRange(found);
        }
        foreach (var unit in targets)
        {
            if (unit is not null)
                trajectories.Add(new(hades.Position, unit._Transform, releaseVFXSpeed, 0.5f, 1f));
        }
        // Spawns only the shortfall: after a wave of three, five units need two more souls. A
        // spawn that yields nothing ends the loop, which would otherwise never finish.
        while (targets.Count > vfxs.Count && VFXProjectile?.Spawn(hades.Transform, false) is { } soul)
            vfxs.Add(soul);
        foreach (var soul in vfxs)
        {
            // A lost soul is passed over but keeps its slot, as removing it would shift the later
            // souls onto other paths.
            if (soul.OrNull() is null)
                continue;
            soul.SetActive(true);
            soul.Transform.LocalScale = releaseVFXScale;
            soul.Transform.Position = hades.Position;
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted || Hades is not { } hades)
            return;
        if (releaseVFXTrajectories1.Count > 0)
        {
            // True on the tick after the last hit. The call below then finds nothing to move, and
            // the next ultimate may launch again.
            if (releaseVFXTrajectories1.Count == hitTargets1.Count)
                releaseVFXTrajectories1.Clear();
            FirstWaveTrajectoriesFlying(hades, deltaTime);
        }
        if (setup2ndWave)
        {
            currentDelayBefore2ndWave += deltaTime;
            // With a delay of 0.5 and ticks of 0.2, the wave starts on the third tick, at 0.6, and
            // already takes its first step in that tick.
            if (delayBefore2ndWave <= currentDelayBefore2ndWave)
            {
                SecondWaveSetup(hades);
                setup2ndWave = false;
                currentDelayBefore2ndWave = 0f;
            }
        }
        if (releaseVFXTrajectories2.Count > 0)
        {
            if (releaseVFXTrajectories2.Count == hitTargets2.Count)
                releaseVFXTrajectories2.Clear();
            SecondWaveTrajectoriesFlying(hades, deltaTime);
        }
    }

    void FirstWaveTrajectoriesFlying(BaseCharacter hades, float deltaTime) =>
        TrajectoriesFlying(hades, deltaTime, targets1, releaseVFXTrajectories1, releaseVFXs1, hitTargets1);

    void SecondWaveTrajectoriesFlying(BaseCharacter hades, float deltaTime) =>
        TrajectoriesFlying(hades, deltaTime, targets2, releaseVFXTrajectories2, releaseVFXs2, hitTargets2);

    void TrajectoriesFlying(
        BaseCharacter hades,
        float deltaTime,
        List<ICharacter> targets,
        List<FollowTrajectory> trajectories,
        List<SceneObject> vfxs,
        List<ICharacter> hitTargets
    )
    {
        for (var i = 0; i < trajectories.Count; i++)
        {
            if (i >= vfxs.Count || vfxs[i].OrNull() is not { } soul)
                continue;
            var path = trajectories[i];
            soul.Transform.Position = path.Calculate(deltaTime);
            // The position is rewritten from the path just before, so the offset shifts the soul
            // beside its path and does not add up over ticks.
            soul.Transform.LocalPosition += releaseVFXOffset;
            if (path.Target is { } target)
                soul.Transform.LookAt(target.Position);
        }
        for (var i = 0; i < trajectories.Count && i < targets.Count; i++)
        {
            var unit = targets[i];
            // Finished paths stay listed until the whole wave has landed, which keeps the indexes
            // matched; the list of struck units is what prevents a second strike.
            if (hitTargets.Contains(unit) || !trajectories[i].IsCompleted())
                continue;
            hitTargets.Add(unit);
            if (i < vfxs.Count)
                vfxs[i].OrNull()?.SetActive(false);
            Strike(hades, unit);
        }
    }

    void Strike(BaseCharacter hades, ICharacter unit)
    {
        // The raise goes on a copy, because writing it to the authored damage would compound it
        // from strike to strike.
        if (createMagicDamage?.DeepCopy() is not CreateDamage damage)
            return;
        var v = createMagicDamage.PercentBasedOnCasterAttribute._Value;
        // An authored 200 with 10 percent on the third ultimate gives 200 + 200 * 10 * 3 / 100 =
        // 260.
        damage.PercentBasedOnCasterAttribute = new(v + v * percentDamageIncreaseEverytimeUsed * usingSignStack / 100f);
        damage.Act(hades, [unit], hades.GetPowerSpellFactor());
    }

    public override void Exit(AbilityController controller) => DestroySouls();

    public override void OnEndBattle() => DestroySouls();

    void DestroySouls()
    {
        foreach (var soul in releaseVFXs1.Concat(releaseVFXs2))
            soul.OrNull()?.Destroy();
    }

    public override void Clear() { }
}
