namespace Ombrelis.Roster;

/// <summary>
/// Viktor's ultimate: an electric vortex that shocks every enemy inside it each beat for a share of his attack, drags
/// and silences them while they stay, and drifts towards its mark whenever it holds nobody.
/// </summary>
public class ViktorUltimateAbility : ViktorField, IAbilityTag
{
    /// <summary>The farthest the vortex ever reaches, in cells.</summary>
    public const float MaxRange = 7f;

    const float ArcHeight = 5f;

    [Authored]
    public AbilityTag Tag = AbilityTag.ViktorUltimate;

    /// <summary>Where the vortex drifts while it is empty.</summary>
    [Authored]
    public PrevFindPositionToPerform? SubFind;

    [Authored]
    public float SpeedElectric;

    /// <summary>A plain factor of his attack, not a percentage.</summary>
    [Authored]
    public FlatValue percentAttackDamaged = new();

    [Authored]
    public DamageType dmgType;

    [Authored]
    public bool IsSlowAndDisableTarget;

    /// <summary>
    /// The silence on a unit inside. Each unit gets a timer of its own of this length: one timer on several units would
    /// run down once for each of them every tick.
    /// </summary>
    [Authored]
    public CCValueTimer Silient = new();

    [Authored]
    public VFXSettings VFXElectric = new();

    [Authored]
    public VFXSettings Hit = new();

    [Authored]
    public VFXSettings LineHitEffect = new();

    [Authored]
    public string CameraShake = "";

    /// <summary>In cells; a signature may raise it, but the search never goes past <see cref="MaxRange"/>.</summary>
    [Authored]
    public float Range;

    [Authored]
    public bool DontIgnoreUntargetable;

    public Vector3 ElectricVortexPosition;
    public BaseCharacter? VikTor;
    public EffectBehaviour? _VFXElectricIngame;
    public Dictionary<ICharacter, CCValueTimer> cachingSilient = [];

    public int A_Tag => (int)Tag;

    public override void Initialize(AbilityController controller)
    {
        VikTor = controller.Caster as BaseCharacter;
        cachingAttackSpeed = [];
        cachingMovevmentSpeed = [];
        cachingSilient = [];
        ElectricVortexPosition = StartClock(controller);
        InElectric = [];
        if (!HeroLooks.Holds(this, _VFXElectricIngame))
            _VFXElectricIngame = HeroLooks.Keep(
                this,
                VFXElectric.Spawn(ElectricVortexPosition)?.GetComponent<EffectBehaviour>()
            );
        if (HeroLooks.Holds(this, _VFXElectricIngame))
            _VFXElectricIngame!.Transform.Position = ElectricVortexPosition;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        if (controller.Caster is null)
        {
            _IsCompleted = true;
            return;
        }
        RunClock(controller, deltaTime);
    }

    // The vortex strikes at the delay itself.
    protected override int FirstCharge => 0;

    protected override void OnCheck(AbilityController controller, float deltaTime)
    {
        CheckOutSide(controller);
        if (InElectric.Count == 0)
            Drift(controller, deltaTime);
    }

    protected override void OnEnd(AbilityController controller)
    {
        if (IsSlowAndDisableTarget)
            foreach (var unit in InElectric)
                UnSlow(unit, controller._CharacterOwner);
        TurnOffVFX();
    }

    protected override void Leave(AbilityController controller, ICharacter unit)
    {
        if (IsSlowAndDisableTarget)
            UnSlow(unit, controller._CharacterOwner);
    }

    public override void DoActions(AbilityController controller, float deltaTime)
    {
        if (VikTor is null)
            return;
        var strength = VikTor.AttackDamage * percentAttackDamaged._Value;
        CheckOutSide(controller);
        var found = Func(controller.Caster, ElectricVortexPosition);
        ViewUltimate.Add(controller.Caster as BaseCharacter, this, found);
        if (found.Count == 0)
            return;
        if (CameraShake != "")
            Shaker.Shake(CameraShake);
        var owner = controller._CharacterOwner as BaseCharacter;
        foreach (var unit in found.ToArray())
        {
            // Each unit's shock grows from the one before it: the casting's extra carries on down the line.
            var shaped = new DamagedHasVistior(strength, dmgType).AcceptWithData(
                controller.dameModifyerByCasting,
                unit
            );
            strength = shaped;
            if (unit is not BaseCharacter victim)
                continue;
            var damage = Maths.RoundToInt(shaped * RaceCounter.CalculateFactor(owner, victim));
            var result = victim.OnTakeSkillDamage(
                damage,
                damage,
                dmgType,
                false,
                VikTor.SceneObject,
                Tag,
                false,
                false,
                IgnoreResistant.None,
                0f
            );
            if (HUDTextManager.IsInstanceValid)
                HUDTextManager.Instance.SpawnHUD(result, victim.Position);
            Arc(victim);
            if (InElectric.Contains(unit))
                continue;
            if (IsSlowAndDisableTarget)
                Slow(unit, controller._CharacterOwner);
            InElectric.Add(unit);
        }
    }

    // A bolt from high above the vortex: its first point is set toward the unit, the rest are the effect's own.
    void Arc(BaseCharacter victim)
    {
        if (
            LineHitEffect.SpawnWithYPos(ElectricVortexPosition + new Vector3(0f, ArcHeight, 0f)) is { } fx
            && fx.GetComponentInChildren<LineRenderer>(true) is { Points.Count: > 0 } line
        )
            line.Points[0] = victim.Position - ElectricVortexPosition;
        Hit.Spawn(victim.Position);
    }

    /// <summary>The enemies inside the vortex, never past <see cref="MaxRange"/>.</summary>
    public virtual List<ICharacter> Func(IAbilityExecuter? caster, Vector3 position)
    {
        // A vortex outlives a fallen Viktor; only his body's leaving the battle empties it.
        if (caster is not CCharacter body || !body.SceneObject.IsAlive())
            return FinderCharacter.EmptyList;
        if (Range > MaxRange)
            Range = MaxRange;
        var result = _FindAll(body, position);
        result.Remove(body);
        return result;
    }

    public virtual List<ICharacter> _FindAll(IAbilityExecuter caster, Vector3 position) =>
        DontIgnoreUntargetable
            ? FinderCharacter.FindAOECharacterDontIgnoreUntargetable(caster, position, Range, RelationShip.Enemies, 1)
            : FinderCharacter.FindAOECharacter(caster, position, Range, RelationShip.Enemies);

    void CheckOutSide(AbilityController controller)
    {
        DropLeavers(controller, Func(controller.Caster, ElectricVortexPosition));
    }

    void Drift(AbilityController controller, float deltaTime)
    {
        if (SubFind is null)
            return;
        var mark = SubFind.Func(controller.Caster);
        ElectricVortexPosition = Vector3.MoveTowards(ElectricVortexPosition, mark, SpeedElectric * deltaTime);
        // A vortex that ran out may be another's by now: it is not moved.
        if (HeroLooks.Holds(this, _VFXElectricIngame))
            _VFXElectricIngame!.Transform.Position = ElectricVortexPosition;
    }

    void Slow(ICharacter unit, object? caster)
    {
        if (unit is not CCharacter body)
            return;
        var silence = new CCValueTimer(Silient.TotalTime, Silient.IsForce);
        cachingSilient[unit] = silence;
        body.DoSilent(silence, caster ?? this);
        SlowSpeeds(body, unit, caster);
    }

    void UnSlow(ICharacter unit, object? caster)
    {
        if (unit is not CCharacter body)
            return;
        if (cachingSilient.Remove(unit, out var silence))
            body.RemoveSilent(silence, caster ?? this);
        UnSlowSpeeds(body, unit, caster);
    }

    public override void Exit(AbilityController controller)
    {
        cachingAttackSpeed = [];
        cachingMovevmentSpeed = [];
        cachingSilient = [];
        CurrentState = EState.ExiState;
        ViewUltimate.Remove(this);
        // A vortex handed back to the pool is never touched again: the next cast makes a fresh one.
        HeroLooks.Drop(this, _VFXElectricIngame);
        _VFXElectricIngame = null;
    }

    public override void TurnOffVFX()
    {
        HeroLooks.Drop(this, _VFXElectricIngame);
        _VFXElectricIngame = null;
        VFXElectric.RemoveAll();
        Hit.RemoveAll();
        LineHitEffect.RemoveAll();
    }
}
