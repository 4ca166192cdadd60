/*
 * Act and every DoUpdate run the same two steps: Checked sets IsHas from the targets' HP, and
 * ProcessAfterChecked compares it with IsBonused to give or take back the bonus only when the
 * state changes. DoIncrease and DoDecrease hold the bonus itself, so a subclass can extend them as
 * a pair. The caster's effects are looked up by the action's Name on the first update.
 */
namespace KSkill;

/// <summary>An attack-speed bonus for the caster while a watched unit is under an HP threshold.</summary>
public class LioniasPassive1 : ActionOverTime
{
    const float MarkerSeconds = 100f;

    [Authored]
    public float HPPercentTrigger = 50f;

    [Authored]
    public SoftCCValueTimer percentAttackSpeedBonus = new(0f, 0f, 0f);

    public VfxOnMarker[] VfxOnCasterMarkers = [];
    /// <summary>
    /// Whether the bonus is held now; it keeps repeated checks from stacking the attack speed.
    /// </summary>
    public bool IsBonused;
    public ICharacter? targetCaching;

    /// <summary>Whether the last check found a unit at or under <see cref="HPPercentTrigger"/>.</summary>
    public bool IsHas;

    public bool _triedToFetchFX;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        Checked(targets);
        ProcessAfterChecked(caster);
    }

    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float delaTime,
        List<IVisitor>? extra
    )
    {
        FetchFX();
        Checked(targets);
        ProcessAfterChecked(caster);
    }

    void FetchFX()
    {
        if (_triedToFetchFX)
            return;
        // Set before the lookup, so a Name with no rows is not searched again on each update.
        _triedToFetchFX = true;
        List<VfxOnMarker> found = [];
        foreach (var row in GameConfigManager.configEffectSkill.GetConfigsByUsage(Name))
            found.Add(new(MarkerSeconds, row.PrefabName, row.DummyName, row.IsLocal));
        // When no row is found, the markers already in the array stay in use.
        if (found.Count > 0)
            VfxOnCasterMarkers = [.. found];
    }

    /// <summary>
    /// DoDecrease hands over this same value object, so both methods must keep using one field.
    /// </summary>
    public virtual void DoIncrease(CCharacter caster) => caster.DoModifyAttackSpeed(percentAttackSpeedBonus, caster);

    public virtual void DoDecrease(CCharacter caster) =>
        caster.RemoveModifyAttackSpeed(percentAttackSpeedBonus, caster);

    /// <summary>The first unit at or under the threshold is the one watched.</summary>
    public virtual void Checked(List<ICharacter>? targets)
    {
        // Cleared first, so an empty or null list counts as nobody low and ends the bonus.
        IsHas = false;
        foreach (var unit in targets ?? [])
        {
            if (unit is not CCharacter watched || watched.CurrentHpPercent > HPPercentTrigger)
                continue;
            (IsHas, targetCaching) = (true, unit);
            return;
        }
    }

    public virtual void ProcessAfterChecked(IAbilityExecuter? caster)
    {
        if (caster is not CCharacter unit)
            return;
        // With a threshold of 50, a unit going 60, 45, 40, 55 gives the bonus at 45, changes
        // nothing at 40 and takes it back at 55.
        if (IsHas && !IsBonused)
        {
            IsBonused = true;
            DoIncrease(unit);
            foreach (var marker in VfxOnCasterMarkers)
            {
                // A caster without a transform still gets the bonus, only without the effect.
                if (unit._Transform is { } place)
                    marker.SpawnBasedOnDummy(place);
            }
        }
        else if (!IsHas && IsBonused)
        {
            IsBonused = false;
            DoDecrease(unit);
            foreach (var marker in VfxOnCasterMarkers)
                marker.RemoveAll();
        }
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        // Takes the speed back only if a check has given it.
        if (IsBonused && caster is CCharacter unit)
            DoDecrease(unit);
    }

    public override void Reset() { }
}
