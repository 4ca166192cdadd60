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

    [Authored]
    public int percentDamageIncreaseEverytimeUsed;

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

    [Authored]
    public float delayBefore2ndWave;

    /// <summary>One wave of souls: the units, their paths and effects in the same order, and who has been hit.</summary>
    public sealed class Wave
    {
        public List<ICharacter> targets = [];
        public List<FollowTrajectory> trajectories = [];
        public List<SceneObject> vfxs = [];
        public List<ICharacter> hitTargets = [];
    }

    BaseCharacter? Hades;
    Skill? hadesUltimateSkill;
    int usingSignStack;
    bool setup2ndWave;
    float currentDelayBefore2ndWave;

    public Wave First { get; } = new();
    public Wave Second { get; } = new();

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
            ultimate.OnCompleted -= Complete;
            ultimate.OnCompleted += Complete;
        }
        First.vfxs.Clear();
        Second.vfxs.Clear();
    }

    /// <summary>A wave still in flight swallows the ultimate: no new wave and no growth.</summary>
    public void OnCompleteUlti(ICharacter unit, Skill skill)
    {
        if (First.trajectories.Count > 0 || Second.trajectories.Count > 0 || Hades is not { } hades)
            return;
        setup2ndWave = false;
        usingSignStack++;
        Setup(First, hades);
        setup2ndWave = lv30 && hades.IsGhosted;
    }

    void Setup(Wave wave, BaseCharacter hades)
    {
        wave.hitTargets.Clear();
        if (targetsFinder is not null)
            wave.targets = [.. targetsFinder.Func(hades, hades.Position)];
        foreach (var unit in wave.targets)
        {
            if (unit is not null)
                wave.trajectories.Add(new(hades.Position, unit._Transform, releaseVFXSpeed, 0.5f, 1f));
        }
        while (wave.targets.Count > wave.vfxs.Count && VFXProjectile?.Spawn(hades.Transform, false) is { } soul)
            wave.vfxs.Add(soul);
        foreach (var soul in wave.vfxs)
        {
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
        Fly(First, hades, deltaTime);
        if (setup2ndWave)
        {
            currentDelayBefore2ndWave += deltaTime;
            if (delayBefore2ndWave <= currentDelayBefore2ndWave)
            {
                Setup(Second, hades);
                setup2ndWave = false;
                currentDelayBefore2ndWave = 0f;
            }
        }
        Fly(Second, hades, deltaTime);
    }

    void Fly(Wave wave, BaseCharacter hades, float deltaTime)
    {
        if (wave.trajectories.Count == 0)
            return;
        if (wave.trajectories.Count == wave.hitTargets.Count)
        {
            wave.trajectories.Clear();
            return;
        }
        for (var i = 0; i < wave.trajectories.Count; i++)
        {
            if (i >= wave.vfxs.Count || wave.vfxs[i].OrNull() is not { } soul)
                continue;
            var path = wave.trajectories[i];
            soul.Transform.Position = path.Calculate(deltaTime);
            soul.Transform.LocalPosition += releaseVFXOffset;
            if (path.Target is { } target)
                soul.Transform.LookAt(target.Position);
        }
        for (var i = 0; i < wave.trajectories.Count && i < wave.targets.Count; i++)
        {
            var unit = wave.targets[i];
            if (wave.hitTargets.Contains(unit) || !wave.trajectories[i].IsCompleted())
                continue;
            wave.hitTargets.Add(unit);
            if (i < wave.vfxs.Count)
                wave.vfxs[i].OrNull()?.SetActive(false);
            Strike(hades, unit);
        }
    }

    void Strike(BaseCharacter hades, ICharacter unit)
    {
        if (createMagicDamage?.DeepCopy() is not CreateDamage damage)
            return;
        var v = createMagicDamage.PercentBasedOnCasterAttribute._Value;
        damage.PercentBasedOnCasterAttribute = new(v + v * percentDamageIncreaseEverytimeUsed * usingSignStack / 100f);
        damage.Act(hades, [unit], hades.GetPowerSpellFactor());
    }

    public override void Exit(AbilityController controller) => DestroySouls();

    public override void OnEndBattle() => DestroySouls();

    void DestroySouls()
    {
        foreach (var soul in First.vfxs.Concat(Second.vfxs))
            soul.OrNull()?.Destroy();
    }

    public override void Clear() { }
}
