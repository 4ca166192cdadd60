/*
 * Lowers fury and healing gain around a fixed point and strikes skill users there. Initialize
 * settles the position, plants the post and announces the ward; DoUpdate then rescans the area
 * every Interval and handles only who came in or went out since the last scan. TrackList remembers
 * what each unit lost, so that the same amount can be returned on leaving or in Exit. Wards of one
 * side read and edit each other's TrackList through RunningWards, which keeps a shared unit from
 * being cut or repaid twice.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Rafiki's nether ward: a cursed post planted among his enemies. Those around it gain fury and healing slower, and
/// whoever uses a skill beside it is struck by a bolt from it. Two wards of one side never lower a unit twice.
/// </summary>
public class RafikiUltimateAbility : BaseAbility, IAbilityTag
{
    public const string UltimateName = "RafikiUltimate";

    /// <summary>Heroes whose skills the ward never punishes.</summary>
    public static readonly List<int> IdHeroIgnore =
    [
        .. RosterIds.All.Where(hero => hero.Traits.HasFlag(RosterTrait.IgnoredByWard)).Select(hero => hero.Id),
    ];

    [Authored]
    public float Duration;

    [Authored]
    public float Interval;

    [Authored]
    public VFXSettings VFXConfig = new();

    [Authored]
    public VFXSettings Ward = new();

    [Authored]
    public PrevFindPositionToPerform? PrevFindPoint;

    [Authored]
    public TargetBehaviour? FinderCharacter;

    [Authored]
    public DamagedAction? Damaged;

    /// <summary>In percent points, entered negative for a cut.</summary>
    [Authored]
    public FlatValue PercentReduceManaAndHealthRegen = new(0f);

    public float _CurrentTime;
    public int _Amount;
    /// <summary>
    /// Settled once in Initialize; the scans, the bolts and the signature's healing waves all
    /// measure from it.
    /// </summary>
    public Vector3 PositionOfWard;
    public bool IsLastWard;
    /// <summary>
    /// One record for each unit this ward has lowered. Other wards of the side may remove entries
    /// from it or read them.
    /// </summary>
    public List<TrackingManaLost> TrackList = [];
    public BaseCharacter? Rafiki;
    public List<IVisitor> _SpellPowerCaching = [];
    public List<ICharacter> _CharacterInPlace = [];

    System.Action<RafikiUltimateAbility>? spawnNether;
    System.Action<RafikiUltimateAbility>? removeNetherWard;
    System.Action<RafikiUltimateAbility>? modifyPositionWard;
    System.Action<Skill>? onSkillUsed;

    System.Action<Skill> SkillUsed => onSkillUsed ??= ProcessAnotherUseSkill;

    public int A_Tag => (int)AbilityTag.RafikiUltimate;

    public event System.Action<RafikiUltimateAbility>? SpawnNether
    {
        add => spawnNether += value;
        remove => spawnNether -= value;
    }

    public event System.Action<RafikiUltimateAbility>? RemoveNetherWard
    {
        add => removeNetherWard += value;
        remove => removeNetherWard -= value;
    }

    /// <summary>A listener writes <see cref="PositionOfWard"/> in place of the designer's choice.</summary>
    public event System.Action<RafikiUltimateAbility>? ModifyPositionWard
    {
        add => modifyPositionWard += value;
        remove => modifyPositionWard -= value;
    }

    /// <summary>
    /// Worked out from the modifiers at each call, and negative for a cut, so it is added to a stat
    /// and not subtracted.
    /// </summary>
    float Value => PercentReduceManaAndHealthRegen.Accept(_SpellPowerCaching);

    public override void DoActions(AbilityController controller, float deltaTime) { }

    // The bolt is the designer's own action: it keeps nothing from one strike to the next, so every copy shares it.

    public override void Initialize(AbilityController controller)
    {
        _SpellPowerCaching = controller.GetAllModifier();
        Rafiki = controller.Caster as BaseCharacter;
        _CharacterInPlace = [];
        _CurrentTime = 0f;
        _Amount = 0;
        _IsCompleted = false;
        // A listener replaces the search altogether. Without one the place is the finder's, then
        // the caster's position if the finder gives nothing, then the origin.
        if (modifyPositionWard is not null)
            modifyPositionWard(this);
        else
            PositionOfWard = PrevFindPoint?.Func(controller.Caster) ?? controller.Caster?.Position ?? Vector3.Zero;
        // Kept, on the ground, so that the ward's end takes its post off the board with it.
        Ward.Spawn(PositionOfWard, useYPos: false);
        // Comes after the position is settled, because listeners place their effects and heals by
        // it.
        spawnNether?.Invoke(this);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        _CurrentTime += deltaTime;
        // The first scan falls in the first update, since the count starts at 0. With Interval 0.5
        // the next are due at 0.5 and 1 second, at most one in an update.
        if (_CurrentTime >= Interval * _Amount)
        {
            _Amount++;
            var units = FinderCharacter?.Func(controller.Caster, PositionOfWard) ?? [];
            _DoUpdate(controller.Caster, units, _SpellPowerCaching);
        }
        // Only the announcement and the post are dealt with here; the units get their stats back
        // in Exit.
        if (_CurrentTime >= Duration)
        {
            _IsCompleted = true;
            removeNetherWard?.Invoke(this);
            Ward.RemoveAll();
        }
    }

    void _DoUpdate(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor> extra)
    {
        if (_IsCompleted)
            return;
        // Both comparisons need the previous scan's list, so it is replaced last. If A and B were
        // inside and now B and C are, C is lowered, A is restored and B is left alone.
        ExecuteCharacterIntoPlace(CCharacterMoveToInSide(units));
        ExecuteCharacterMoveToOutSide(caster, CharacterMoveToOutSide(units));
        _CharacterInPlace = units;
    }

    List<ICharacter> CCharacterMoveToInSide(List<ICharacter> now) =>
        now.Where(unit => !_CharacterInPlace.Contains(unit)).ToList();

    List<ICharacter> CharacterMoveToOutSide(List<ICharacter> now) =>
        _CharacterInPlace.Where(unit => !now.Contains(unit)).ToList();

    /// <summary>The running nether wards of Rafiki's side, this one among them.</summary>
    List<RafikiUltimateAbility> RunningWards()
    {
        List<RafikiUltimateAbility> wards = [];
        if (!AbilityManager.IsInstanceValid || Rafiki is null)
            return wards;
        foreach (var controller in AbilityManager.Instance.AllAbilityInGame)
        {
            if (FoundList(controller) && controller.currentState is RafikiUltimateAbility ward)
                wards.Add(ward);
        }
        return wards;
    }

    /// <summary>
    /// The caster's side, the state's name and, in RunningWards, its type must all match; a
    /// destroyed state is not counted.
    /// </summary>
    bool FoundList(AbilityController controller) =>
        controller.Caster is CCharacter caster
        && Rafiki is not null
        && caster.IdTeam == Rafiki.IdTeam
        && controller.currentState is { IsDestroyed: false } state
        && state.Name.Contains(UltimateName, StringComparison.Ordinal);

    void ExecuteCharacterIntoPlace(List<ICharacter> arrivals)
    {
        if (arrivals.Count == 0)
            return;
        var value = Value;
        foreach (var arrival in arrivals)
        {
            if (arrival is not BaseCharacter unit || !unit.IsAlive() || !unit.IsTargetable())
                continue;
            // The loss is measured from the stat before and after, not assumed to equal the value.
            // At 100 with a value of -30 the unit drops to 70, and the record holds a loss of 30
            // and an original of 100.
            var before = unit.PercentManaRecover;
            if (unit.skillController.IsAlive())
                unit.skillController!.OnSkillUsed += SkillUsed;
            unit.PercentManaRecover += value;
            unit.percentHealingIsAmplified = unit.PercentHealingIsAmplified + value;
            // Healing is not pushed below the value itself. With -30, a unit at 10 goes to -20,
            // but one at -20 would reach -50 and is lifted to -30.
            if (value > unit.PercentHealingIsAmplified)
                unit.percentHealingIsAmplified = value;
            TrackList.Add(new TrackingManaLost(unit, before - unit.PercentManaRecover, before));
        }
        var wards = RunningWards();
        // This ward is normally in the list itself, so with fewer than two there is no overlap to
        // settle.
        if (wards.Count < 2)
            return;
        for (var w = 0; w < wards.Count - 1; w++)
        {
            var other = wards[w];
            if (ReferenceEquals(other, this))
                continue;
            foreach (var record in TrackList)
            {
                var theirs = other.TrackList.Find(their =>
                    their.Hero.SceneObject.Name == record.Hero.SceneObject.Name && their.Hero.IsTargetable()
                );
                // Undoes a doubled cut. A unit at 100 is at 70 from the first ward and 40 from
                // this one, with a value of -30. As 40 is below 100 - 30, it is set back to 70 and
                // this record takes over the original of 100 and a loss of 30. A unit already at
                // 70 passes the test and is left alone.
                if (theirs is null || record.Hero.PercentManaRecover >= theirs.OriginalManaRegen + value)
                    continue;
                record.OriginalManaRegen = theirs.OriginalManaRegen;
                record.Hero.PercentManaRecover = theirs.OriginalManaRegen + value;
                record.Hero.percentHealingIsAmplified = value;
                record.ManaLost = -value;
            }
        }
    }

    void ExecuteCharacterMoveToOutSide(IAbilityExecuter? caster, List<ICharacter> departures)
    {
        foreach (var departure in departures)
        {
            if (departure is not BaseCharacter unit)
                continue;
            // Done before the record is looked up, so a unit without one is unhooked too; removing
            // a handler that was never added does nothing.
            if (unit.skillController is { } skills)
                skills.OnSkillUsed -= SkillUsed;
            var record = RecordOf(TrackList, unit);
            // A unit passed over on arrival, or whose record another ward has removed, has nothing
            // to get back here.
            if (record is null)
                continue;
            GiveBack(unit, record);
            TrackList.Remove(record);
            // Overlapping wards share one cut, so it is repaid once. Their records of this unit go
            // too, or each of them would repay it again.
            foreach (var other in RunningWards())
            {
                if (!ReferenceEquals(other, this) && RecordOf(other.TrackList, unit) is { } theirs)
                    other.TrackList.Remove(theirs);
            }
        }
    }

    /// <summary>
    /// Matches by the scene object's name and not by reference, so it relies on units near the
    /// wards having distinct names.
    /// </summary>
    static TrackingManaLost? RecordOf(List<TrackingManaLost> records, BaseCharacter unit) =>
        records.Find(record => record.Hero.SceneObject.Name == unit.SceneObject.Name);

    /// <summary>
    /// ManaLost is positive for a cut, and the same amount goes back to both fury and healing.
    /// </summary>
    static void GiveBack(BaseCharacter unit, TrackingManaLost record)
    {
        unit.PercentManaRecover += record.ManaLost;
        unit.percentHealingIsAmplified = unit.PercentHealingIsAmplified + record.ManaLost;
    }

    public void ProcessAnotherUseSkill(Skill skill)
    {
        if (skill.owner is not CCharacter user || IdHeroIgnore.Contains(user.Id) || Rafiki is null)
            return;
        // The damage comes first and does not depend on the effect: if no line can be drawn, the
        // user is still struck.
        Damaged?.Act(Rafiki, [user], _SpellPowerCaching);
        if (VFXConfig.Spawn() is not { } fx || fx.GetComponentInChildren<LineRenderer>(true) is not { } line)
            return;
        // Must precede the position, which the reset would otherwise wipe out.
        fx.Transform.ResetLocal();
        fx.Transform.Position = PositionOfWard;
        // The points are offsets from the post, where the effect now stands: from 2 above it to
        // the user. With the post at (3, 0, 4) and the user at (5, 0, 4), the end is (2, 0, 0).
        line.Points = [new Vector3(0f, 2f, 0f), user.Position - PositionOfWard];
    }

    /// <summary>
    /// The hand-back hangs on this call and not on Duration, so a cast that ends early must come
    /// through here as well.
    /// </summary>
    public override void Exit(AbilityController controller)
    {
        TurnOffVFX();
        ExecuteWhenCompleted();
    }

    void ExecuteWhenCompleted()
    {
        var others = RunningWards().Where(ward => !ReferenceEquals(ward, this)).ToList();
        IsLastWard = others.Count == 0;
        ExecuteDestroyWard(others);
    }

    /// <summary>
    /// Lets go of every unit: none keeps the skill watch, and each that no other running ward of the side tracks gets
    /// back what this ward took.
    /// </summary>
    void ExecuteDestroyWard(List<RafikiUltimateAbility> others)
    {
        // This list also holds units without a record, which the loop below would not reach. For a
        // unit in both lists the second removal does nothing.
        foreach (var unit in _CharacterInPlace.OfType<BaseCharacter>())
        {
            if (unit.skillController is { } skills)
                skills.OnSkillUsed -= SkillUsed;
        }
        foreach (var record in TrackList)
        {
            if (record.Hero.skillController is { } skills)
                skills.OnSkillUsed -= SkillUsed;
            // The shared cut stays while another ward tracks the unit. If two wards each record a
            // loss of 30 on a unit at 70, the first to end leaves it at 70 and the last brings it
            // back to 100.
            if (others.Exists(other => RecordOf(other.TrackList, record.Hero) is not null))
                continue;
            GiveBack(record.Hero, record);
        }
        TrackList.Clear();
        _CharacterInPlace = [];
    }

    public override void TurnOffVFX() => Ward.RemoveAll();
}
