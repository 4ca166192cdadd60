/*
 * Heals Rafiki's friends around his nether wards and raises shades from kills. Uses of his
 * ultimate pass through Checked and ListenAbilityController to CatchNetherWard, which hooks the
 * ward just before it starts; the ward's own events then add it to _NetherWards and take it out
 * again. DoUpdate walks that dictionary and sends the healing waves. The optional opening ward
 * runs as an extra ability but joins the same path. Kills go to SummonWard, which borrows the
 * RafikiAbility1 instance found in Initialize.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Rafiki's signature: each nether ward heals the friends around it when it rises and in waves while it stands; the
/// battle may open with an extra ward on a set cell; and, when switched on, whoever Rafiki or one of his shades kills
/// leaves a shade of its own behind.
/// </summary>
public class RafikiSign0 : BaseSignature, ISonataNothingTodo
{
    /// <summary>
    /// Seconds from a ward's rise to its first wave; later waves keep this offset.
    /// </summary>
    const float FirstWave = 0.1f;

    [Authored]
    public TargetBehaviour? _Friends;

    [Authored]
    public VFXSettings _VFxRange = new();

    /// <summary>A fraction of each healed unit's own attack.</summary>
    [Authored]
    public float PercentHealingBasedOnAttack;

    /// <summary>A fraction of Rafiki's maximum HP, for each wave.</summary>
    [Authored]
    public float PercentHealingBasedOnMaxHPRafiki;

    [Authored]
    public VFXSettings _VfxHealing = new();

    [Authored]
    public float Interval = 1f;

    /// <summary>The column and row of the extra ward that opens the battle; -1, -1 for none.</summary>
    [Authored]
    public int[] GridToPutNetherWard = [-1, -1];

    [Authored]
    public bool AnotherDeath;

    /// <summary>
    /// A class and not a struct, so DoUpdate can change the timer in place although it walks a copy
    /// of the dictionary.
    /// </summary>
    public sealed class WardTimer
    {
        public float _CurrentTime;
        public int _Amount;
    }

    /// <summary>
    /// An array of any length other than two counts as no cell.
    /// </summary>
    public Vector2Int StartCell =>
        GridToPutNetherWard is [var column, var row] ? new(column, row) : BoardGeometryHexagon.EMPTY_GRID;

    public BaseCharacter? _Rafiki;
    public Dictionary<RafikiUltimateAbility, WardTimer> _NetherWards = [];
    public RafikiAbility1? _DeathWardReference;

    System.Action<CCharacter, Skill>? onChecked;
    System.Action<AbilityController, BaseAbility?>? onCatch;
    System.Action<RafikiUltimateAbility>? onAdd;
    System.Action<RafikiUltimateAbility>? onRemove;
    System.Action<RafikiUltimateAbility>? onPlace;
    System.Action<CCharacter, CCharacter>? onKill;

    System.Action<CCharacter, Skill> Checking => onChecked ??= Checked;
    System.Action<AbilityController, BaseAbility?> Catch => onCatch ??= CatchNetherWard;
    System.Action<RafikiUltimateAbility> Add => onAdd ??= AddWards;
    System.Action<RafikiUltimateAbility> Remove => onRemove ??= RemoveWard;
    System.Action<RafikiUltimateAbility> Place => onPlace ??= PlaceStartWard;
    System.Action<CCharacter, CCharacter> Kill => onKill ??= SummonWard;

    public override void Initialize(AbilityController controller)
    {
        _Rafiki = controller.Caster as BaseCharacter;
        _NetherWards = [];
        if (_Rafiki is null)
            return;
        // This ward is listened to through its own controller, so it does not depend on the
        // OnUseSkill hook added below.
        if (StartCell.GridValid())
            RaiseStartWard(_Rafiki);
        _Rafiki.OnUseSkill += Checking;
        if (!AnotherDeath)
            return;
        _Rafiki.OnKill += Kill;
        var shade = _Rafiki.skillController?.AllSkills.Find(skill =>
            AbilityManager.GetAbility(skill.AbilityName) is RafikiAbility1
        );
        // Takes the running instance and not the shared asset. If that ability is not the
        // controller's current state at this moment, the reference stays null and SummonWard does
        // nothing.
        if (shade is not null)
            _DeathWardReference = shade._AbilityController?.currentState as RafikiAbility1;
    }

    void RaiseStartWard(BaseCharacter rafiki)
    {
        if (rafiki.skillController?.FindUltimateSkill() is not { } ultimate)
            return;
        if (AbilityManager.GetAbility(ultimate.AbilityName) is not { } asset)
            return;
        if (AbilityManager.AddExtraAbility(rafiki, asset) is not { } extra)
            return;
        // Both hooks must be in place before StartAbility: one lets the signature catch the ward,
        // the other makes the ward ask PlaceStartWard for its position.
        ListenAbilityController(extra);
        extra.OnAbilityBeforeStart += (_, ability) =>
        {
            if (ability is RafikiUltimateAbility ward)
                ward.ModifyPositionWard += Place;
        };
        extra.StartAbility();
    }

    void PlaceStartWard(RafikiUltimateAbility ward)
    {
        if (_Rafiki?.skillController?.FindUltimateSkill() is { } ultimate)
            _Rafiki.Controller?.CharAnimator?.OnStartPerformAdditionalSkill(ultimate.Perform.TotalTime);
        // Having a listener makes the ward skip its own search for a place, so this write alone
        // decides where it stands.
        ward.PositionOfWard = BoardGeometryHexagon.KPointFromGrid(StartCell);
    }

    public void Checked(CCharacter unit, Skill skill)
    {
        // The asset is tested for its type, so Rafiki's other skills pass through without being
        // hooked.
        if (
            AbilityManager.GetAbility(skill.AbilityName) is RafikiUltimateAbility
            && skill._AbilityController is { } cast
        )
            ListenAbilityController(cast);
    }

    void ListenAbilityController(AbilityController controller)
    {
        controller.OnAbilityBeforeStart += Catch;
        // Catch comes off when the cast completes, so the next use of the same controller does not
        // hook it a second time.
        controller.OnCompleted += () => controller.OnAbilityBeforeStart -= Catch;
    }

    public void CatchNetherWard(AbilityController controller, BaseAbility? ability)
    {
        if (ability is not RafikiUltimateAbility ward)
            return;
        // Removing before adding keeps AddWards from running twice for one rise if this ward
        // instance was hooked before.
        ward.SpawnNether -= Add;
        ward.SpawnNether += Add;
        ward.RemoveNetherWard += Remove;
    }

    public void AddWards(RafikiUltimateAbility ward)
    {
        var timer = new WardTimer();
        if (_VFxRange.Spawn(ward.PositionOfWard) is { } range && range.GetComponent<EffectBehaviour>() is { } look)
            look.duration = ward.Duration;
        // Assigned by index, not added, so the same ward instance rising again restarts its timer
        // instead of throwing on a duplicate key.
        _NetherWards[ward] = timer;
        if (_Rafiki is null || _Friends is null)
            return;
        foreach (var friend in _Friends.Func(_Rafiki, ward.PositionOfWard))
        {
            // The opening heal differs by unit: at 0.5, a friend with 80 attack gets 40. The later
            // waves give every friend the same amount, taken from Rafiki's maximum HP.
            if (friend is CCharacter unit)
                Heal([unit], PercentHealingBasedOnAttack * unit.AttackDamage);
        }
    }

    void Heal(List<ICharacter> units, float amount) =>
        HealingSystem.Instance.Heal(_Rafiki, units, new HealingValue(amount), null, 0f);

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        // Walks a copy, because a ward added in the middle of the loop would break a walk over the
        // dictionary itself.
        foreach (var (ward, timer) in _NetherWards.ToList())
        {
            timer._CurrentTime += deltaTime;
            // With Interval 1 the waves fall due at 0.1, 1.1 and 2.1 seconds. One update sends at
            // most one wave per ward, so after a long frame the missed waves follow in the next
            // updates.
            if (timer._CurrentTime < Interval * timer._Amount + FirstWave)
                continue;
            timer._Amount++;
            HealWave(ward.PositionOfWard);
        }
    }

    void HealWave(Vector3 position)
    {
        if (_Rafiki is null || _Friends is null)
            return;
        // Friends are searched anew for each wave, so one who has walked in is healed and one who
        // has left is not.
        var friends = _Friends.Func(_Rafiki, position);
        Heal(friends, PercentHealingBasedOnMaxHPRafiki * _Rafiki.MaxHP);
        foreach (var friend in friends)
            _VfxHealing.Spawn(friend._Transform, true);
    }

    public void RemoveWard(RafikiUltimateAbility ward)
    {
        _NetherWards.Remove(ward);
        ward.SpawnNether -= Add;
        ward.RemoveNetherWard -= Remove;
    }

    public void SummonWard(CCharacter killer, CCharacter victim)
    {
        // An illusion leaves no shade.
        if (_DeathWardReference is null || KRulesFind.IsIllusion(victim as BaseCharacter))
            return;
        // The shade joins the killer's side and stands on the victim's cell, but it is built from
        // Rafiki's data and attributes. Hooking its kills as well lets one shade's victim raise
        // the next.
        if (_DeathWardReference.SummonDeathWard(victim, killer.SceneObject.Tag) is { } ward)
            ward.LiveCharacter.OnKill += Kill;
    }

    public override void Exit(AbilityController controller)
    {
        if (_Rafiki is not null)
            _Rafiki.OnUseSkill -= Checking;
    }

    public override void Clear()
    {
        _NetherWards.Clear();
        _VFxRange.RemoveAll();
    }

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell) { }
}
