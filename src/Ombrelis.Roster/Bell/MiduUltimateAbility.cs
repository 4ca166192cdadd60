/*
 * Runs a cast as a small state machine that links Midu to one ally. Initialize picks the ally,
 * prepares the star and both flight arcs, takes Midu off her cell and puts the protective states
 * on her. DoUpdate then moves through flight, attachment and a short closing wait, with the buffs
 * applied by Arrive when the star's flight ends. Exit removes the buffs and starts the landing
 * through UnlinkTransforms, and SettleReturn finishes or drops the tweens that landing created.
 * The protection is lifted in OnTweenStarReturn, so it outlasts the attachment itself.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Bell's linking form: she flies off the board to wait beside it while a star flies onto one ally and buffs it for a
/// while; meanwhile nothing can touch her and she cannot strike. Then she lands on a cell behind the ally and the star
/// comes home.
/// </summary>
public class MiduUltimateAbility : BaseAbility, IAbilityTag
{
    /// <summary>
    /// A linked cast passes through these in order; a cast that finds no partner is put straight
    /// into Out and completed.
    /// </summary>
    public enum MiduAttach
    {
        FlyToAttach = 0,
        Attaching = 1,
        Out = 2,
    }

    const float FacingSide1 = 180f;
    const float OutTime = 0.5f;
    const float ReturnTime = 0.5f;

    [Authored]
    public Vector3 standingPosUp;

    [Authored]
    public Vector3 standingPosDown;

    [Authored]
    public Vector3 StarOffsetWhenAttached;

    [Authored]
    public UnitTerm? TargetFinder;

    [Authored]
    public float starAttachSpeed;

    [Authored]
    public float miduFlyingSpeed;

    public MiduAttach MiduState;

    [Authored]
    public float TimeAttach;

    /// <summary>
    /// One clock for both Attaching and Out: Arrive sets it to zero, and it is not reset between
    /// the two states.
    /// </summary>
    public float _CurrentTimeAttach;
    public BaseCharacter? AllyAttach;
    public BaseCharacter? Midu;

    [Authored]
    public SceneObject? starTemplate;

    [Authored]
    public VFXSettings VFXAtLinker = new();

    [Authored]
    public VFXSettings VFXWhenUnlink = new();

    public KTrajectory? StarTrajectory;
    public KTrajectory? MiduTrajectory;

    [Authored]
    public List<KSkill.Action?> BuffList = [];

    /// <summary>
    /// Copies of BuffList that are really applied. Exit must remove with this same list, not with
    /// the authored one.
    /// </summary>
    public List<KSkill.Action?> BuffListUsed = [];
    public SceneObject? star;
    public Transform? miduStarTransformOnModel;
    public Tween? starTweenCaching;
    public Tween? miduTweenCaching;
    /// <summary>
    /// Tells Exit whether the search gave a candidate; when false, Exit leaves before any landing
    /// or buff removal.
    /// </summary>
    public bool IsFounded;

    // The designer's timers of the states she holds while away; each cast holds fresh copies of them, since a state
    // stretches the timer it is given.
    [Authored]
    public CCValueTimer Immune = new();

    [Authored]
    public CCValueTimer UnTargetTable = new();

    [Authored]
    public CCValueTimer IgnoreAllDamaged = new();

    [Authored]
    public CCValueTimer Ignored = new();

    [Authored]
    public CCValueTimer Disarm = new();

    /// <summary>
    /// The timers handed over when the states are put on, and handed over again to take them off,
    /// so they must not be replaced in between.
    /// </summary>
    CCValueTimer immuneHeld = new();
    CCValueTimer unTargetableHeld = new();
    CCValueTimer ignoreAllDamageHeld = new();
    CCValueTimer ignoredHeld = new();
    CCValueTimer disarmHeld = new();

    /// <summary>Raised by <see cref="Attached"/>, which the flight itself never calls.</summary>
    public event System.Action? OnAttached;

    Action<CCharacter>? onAllyDead;

    Action<CCharacter> OnAllyDead => onAllyDead ??= ProcessWhenAllyIsDead;

    public int A_Tag => (int)AbilityTag.MiduUltimate;

    public override void Initialize(AbilityController controller)
    {
        (_CurrentTimeAttach, _IsCompleted) = (0f, false);
        BuffListUsed.AddRange(CopyAll(BuffList));
        (immuneHeld, unTargetableHeld, ignoreAllDamageHeld, ignoredHeld, disarmHeld) = (
            Fresh(Immune),
            Fresh(UnTargetTable),
            Fresh(IgnoreAllDamaged),
            Fresh(Ignored),
            Fresh(Disarm)
        );
        // The search starts from the marker if there is one, otherwise from the caster, otherwise
        // from the origin. A missing TargetFinder counts as finding nobody.
        var from = controller.Marker?.Position ?? controller.Caster?.Position ?? Vector3.Zero;
        var candidates = TargetFinder?.Func(controller.Caster, from) ?? [];
        Midu = controller.Caster as BaseCharacter;
        // The cast ends here before she has left her cell or gained any state, so there is nothing
        // to undo.
        if (candidates.Count == 0 || Midu is null)
        {
            (IsFounded, _IsCompleted, MiduState) = (false, true, MiduAttach.Out);
            return;
        }
        // Only the first candidate is considered, so the order given by TargetFinder decides who
        // is linked.
        AllyAttach = candidates[0] as BaseCharacter;
        IsFounded = true;
        if (AllyAttach is null || ReferenceEquals(AllyAttach, Midu))
        {
            (_IsCompleted, MiduState) = (true, MiduAttach.Out);
            return;
        }
        if (starTemplate is not null)
        {
            // The star on her model is hidden while a separate copy flies, so that two are not
            // seen at once; OnTweenStarReturn shows it again. A flying star that still exists is
            // reused.
            miduStarTransformOnModel = StarOnModel(Midu);
            miduStarTransformOnModel?.SceneObject.SetActive(false);
            if (star.OrNull() is null)
            {
                star = starTemplate.Copy();
                star.Transform.Position = Midu.Position;
            }
        }
        Midu.Transform.Rotation = Quaternion.Euler(0f, Midu.IdTeam == 1 ? FacingSide1 : 0f, 0f);
        InitStarTrajectory();
        InitMiduTrajectory();
        MiduSetting(Midu);
        MiduState = MiduAttach.FlyToAttach;
    }

    public void InitStarTrajectory()
    {
        if (Midu is null || AllyAttach is null)
            return;
        // The star is aimed at the ally's transform, while Midu's own arc is aimed at a fixed
        // point.
        StarTrajectory = new ParabolTrajectory(Midu.Position, AllyAttach.Transform, starAttachSpeed);
        // Removing first keeps one death handler when the same ally is linked again.
        AllyAttach.OnRealDead -= OnAllyDead;
        AllyAttach.OnRealDead += OnAllyDead;
    }

    public void InitMiduTrajectory()
    {
        if (Midu is null)
            return;
        MiduTrajectory = new ParabolTrajectory(Midu.Position, StandingPoint(Midu), miduFlyingSpeed);
        // Her cell is released before her coordinates are overwritten with -1, -1, which stand for
        // being off the board. UnlinkTransforms places her on a cell again.
        BoardSet.Current?.ReleasePiece(Midu.GridPoint);
        (Midu.PosX, Midu.PosY) = (-1, -1);
    }

    public void MiduSetting(BaseCharacter caster)
    {
        // Existing crowd control is cleared first, as this call coming after the lines below could
        // strip the disarm just given.
        caster.RemoveCC();
        // Disarmed before she is immune, or her own immunity would refuse it.
        caster.DoDisarm(disarmHeld, caster);
        caster.DoImmune(immuneHeld, caster);
        caster.DoCantBeChosen(unTargetableHeld, caster);
        caster.DoIgnoreAllDamage(ignoreAllDamageHeld, caster);
        caster.DoIgnored(ignoredHeld, caster);
    }

    public void MiduUnsetting(BaseCharacter caster)
    {
        // Each state is removed with the timer and caster that put it on. Within this class only
        // OnTweenStarReturn calls this, once the way home is done.
        caster.RemoveImmune(immuneHeld, caster);
        caster.RemoveCantBeChosen(unTargetableHeld, caster);
        caster.RemoveIgnoreAllDamage(ignoreAllDamageHeld, caster);
        caster.RemoveIgnored(ignoredHeld, caster);
        caster.RemoveDisarm(disarmHeld, caster);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        // A missing ally or caster completes the cast before any state is run, so the code below
        // can use both without further checks.
        if (AllyAttach.OrNull() is not { } ally || Midu.OrNull() is not { } midu)
        {
            _IsCompleted = true;
            return;
        }
        if (_IsCompleted)
            return;
        switch (MiduState)
        {
            case MiduAttach.FlyToAttach:
                FlyingToPositions(deltaTime);
                // The star decides when the flight is over, not Midu. A missing trajectory also
                // counts as arrived, because null != false is true.
                if (StarTrajectory?.IsCompleted() != false)
                    Arrive(controller, midu, ally, deltaTime);
                break;
            case MiduAttach.Attaching:
                star.OrNull()?.Transform.Position = ally.Position + StarOffsetWhenAttached;
                _CurrentTimeAttach += deltaTime;
                // With a TimeAttach of 5 and ticks of 0.25, the clock reads 5 after 20 ticks and
                // stays here, since the test is strict. The next tick gives 5.25 and moves to Out.
                if (_CurrentTimeAttach > TimeAttach)
                    MiduState = MiduAttach.Out;
                break;
            case MiduAttach.Out:
                _CurrentTimeAttach += deltaTime;
                // Measured from arrival, not from the start of Out: with a TimeAttach of 5, the
                // cast completes once the clock passes 5.5. The star is no longer moved along with
                // the ally here.
                if (_CurrentTimeAttach > TimeAttach + OutTime)
                    _IsCompleted = true;
                break;
        }
    }

    void Arrive(AbilityController controller, BaseCharacter midu, BaseCharacter ally, float deltaTime)
    {
        // Her arc has its own speed and may be unfinished when the star arrives, so she is put on
        // her waiting point directly.
        midu.Transform.Position = StandingPoint(midu);
        DoActions(controller, deltaTime);
        VFXAtLinker.Spawn(ally.Transform, false, -1f);
        _CurrentTimeAttach = 0f;
        MiduState = MiduAttach.Attaching;
    }

    /// <summary>Moves Bell along her arc and the star along its own.</summary>
    public void FlyingToPositions(float deltaTime)
    {
        // The two arcs advance separately, and whichever is finished is left alone while the other
        // goes on.
        if (Midu is not null && MiduTrajectory is not null && !MiduTrajectory.IsCompleted())
            Midu.Transform.Position = MiduTrajectory.Calculate(deltaTime);
        if (star.OrNull() is { } flying && StarTrajectory is not null && !StarTrajectory.IsCompleted())
            flying.Transform.Position = StarTrajectory.Calculate(deltaTime);
    }

    /// <summary>Buffs the ally with every copy this battle's casts have made.</summary>
    public override void DoActions(AbilityController controller, float deltaTime)
    {
        if (AllyAttach is null || Midu is null)
            return;
        HeroActions.Apply(BuffListUsed, Midu, [AllyAttach]);
        ViewUltimate.Add(Midu, this, [AllyAttach]);
    }

    /// <summary>Buffs the ally once more and says so; the flight never calls it.</summary>
    public void Attached(AbilityController controller)
    {
        DoActions(controller, 0f);
        OnAttached?.Invoke();
    }

    /// <summary>
    /// Only marks the cast as completed. Exit then finds the ally dead, skips the buff removal and
    /// lands Midu relative to herself.
    /// </summary>
    public void ProcessWhenAllyIsDead(CCharacter ally) => _IsCompleted = true;

    public override void Exit(AbilityController controller)
    {
        _CurrentTimeAttach = 0f;
        if (!IsFounded)
            return;
        if (Midu.OrNull() is { } midu && midu.IsAlive())
        {
            if (star.OrNull() is { } flying)
                VFXWhenUnlink.Spawn(flying.Transform, false, -1f);
            if (AllyAttach.OrNull() is { } ally && ally.IsAlive())
            {
                // The buffs come off before the landing starts; UnlinkTransforms itself touches
                // only positions and tweens.
                HeroActions.Remove(BuffListUsed, midu, [ally]);
                UnlinkTransforms(ally);
            }
            else
                UnlinkTransforms(midu);
            // Must follow UnlinkTransforms, which creates the tweens that are settled here.
            SettleReturn(midu);
        }
        AllyAttach = null;
        ViewUltimate.Remove(this);
    }

    // In battle the way home is finished at once; outside it, it is dropped and the star goes.
    void SettleReturn(BaseCharacter midu)
    {
        // A missing GameManager fails this pattern too and is treated as being outside battle.
        if (GameManager.instance is { gamePhase: GamePhase.BATTLE })
        {
            miduTweenCaching?.Complete();
            starTweenCaching?.Complete();
            return;
        }
        miduTweenCaching?.Kill();
        // Running tweens are stopped before the transform is reset, otherwise they would go on
        // moving her away from the zero position.
        midu.Transform.KillTweens();
        midu.Transform.LocalPosition = Vector3.Zero;
        midu.Transform.LocalRotation = Quaternion.Identity;
        if (star.OrNull() is not { } flying)
            return;
        starTweenCaching?.Kill();
        flying.Transform.KillTweens();
        flying.Destroy();
        star = null;
    }

    /// <summary>Lands Bell on a free cell behind the unit, seen from her, and sends the star home.</summary>
    public void UnlinkTransforms(BaseCharacter unit)
    {
        if (!unit.IsAlive() || Midu is not { } midu)
            return;
        var point = unit.Position;
        Vector2Int cell;
        // The search behind the unit is tried with 1 and then with 2; the second call runs only if
        // the first fails. Success sets the landing point and its cell together.
        if (
            BoardGeometryHexagon.FindBack(midu, (IEntity)unit, out var behind, 1)
            || BoardGeometryHexagon.FindBack(midu, (IEntity)unit, out behind, 2)
        )
            (point, cell) = (behind, BoardGeometryHexagon.GridFromPoint(behind));
        else
            cell = BoardSet.Current?.FindARandomEmptySquare()?.GridPoint ?? midu.GridPoint;
        // The cell is taken at once, while her model still needs ReturnTime to get there.
        BoardSet.Current?.SetPiece(midu.SceneObject, cell);
        // The star flies to the same point in the same time as Midu, so both arrive together. Its
        // completion carries the callback, and her tween carries it only when there is no star, so
        // it is attached to just one of them.
        if (star.OrNull() is { } flying)
            starTweenCaching = flying.Transform.TweenPosition(point, ReturnTime).OnComplete(OnTweenStarReturn);
        miduTweenCaching = midu.Transform.TweenPosition(point, ReturnTime);
        // Without a star to bring home, her landing ends her protection instead.
        if (star.OrNull() is null)
            miduTweenCaching.OnComplete(OnTweenStarReturn);
    }

    public void OnTweenStarReturn()
    {
        if (Midu.OrNull() is { } midu)
        {
            MiduUnsetting(midu);
            // The model's star is shown before TurnOffVFX destroys the flying one, so the star
            // does not vanish in between.
            StarOnModel(midu)?.SceneObject.SetActive(true);
        }
        TurnOffVFX();
        starTweenCaching = null;
    }

    public override void TurnOffVFX()
    {
        VFXWhenUnlink.RemoveAll();
        VFXAtLinker.RemoveAll();
        star.OrNull()?.Destroy();
        star = null;
    }

    /// <summary>
    /// Takes over only the total time and the force flag, so time already run on the designed timer
    /// is not carried into the cast.
    /// </summary>
    static CCValueTimer Fresh(CCValueTimer designed) => new(designed.TotalTime, designed.IsForce);

    Vector3 StandingPoint(BaseCharacter caster) => caster.IdTeam == 1 ? standingPosUp : standingPosDown;

    /// <summary>
    /// Relies on the order of children: the model is the caster's first child and the star is the
    /// model's second. With fewer children the result is null, which the callers accept.
    /// </summary>
    static Transform? StarOnModel(BaseCharacter caster) =>
        caster.SceneObject.Children is [var model, ..] && model.Children is [_, var onModel, ..]
            ? onModel.Transform
            : null;
}
