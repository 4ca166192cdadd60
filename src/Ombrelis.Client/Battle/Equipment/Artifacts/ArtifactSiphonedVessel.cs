/*
 * Fills the owner's fury a limited number of times, then applies debuffs that last until its next
 * ultimate. FuryChanged spends a charge at once if the owner can act; otherwise it sets
 * readyToUltiAfterCC, and CCEnded spends the charge when an effect ends. Both paths share
 * currentFirstUltisCount and finish in ApplyDebuffs, and UltimateUsed later lifts the debuffs.
 */
namespace Ombrelis.Battle;

/// <summary>
/// Readies its owner's first ultimates as soon as its fury reaches a share of the maximum (or once a crowd-control
/// effect on it ends), then lays debuffs on it until the ultimate is used again.
/// </summary>
public sealed class ArtifactSiphonedVessel : BaseArtifact
{
    const float FullFury = 100f;

    [Authored]
    public int firstUltisCount;

    /// <summary>A share of the maximum fury, not a percent.</summary>
    [Authored]
    public float percentManaToTriggerFirstUltis;

    [Authored]
    public List<KSkill.Action?> debuffsAfterFirstUltis = [];

    public bool readyToUltiAfterCC;
    public bool appliedDebuffs;
    /// <summary>
    /// Charges left. Hook refills it, so a new caster starts with the full number.
    /// </summary>
    public int currentFirstUltisCount;
    public Skill? ultiSkill;
    public BaseCharacter? owner;

    public override void Initialize(AbilityController controller)
    {
        debuffsAfterFirstUltis = ArtifactTeams.Copies(debuffsAfterFirstUltis);
        Hook(controller.Caster as BaseCharacter);
    }

    void Hook(BaseCharacter? unit)
    {
        owner = unit;
        currentFirstUltisCount = firstUltisCount;
        if (unit is null)
            return;
        ultiSkill = unit.skillController?.FindUltimateSkill();
        if (ultiSkill is not null)
        {
            ultiSkill.OnUseSkill -= UltimateUsed;
            ultiSkill.OnUseSkill += UltimateUsed;
        }
        unit.OnBeforeReceiveCC -= BeforeCC;
        unit.OnBeforeReceiveCC += BeforeCC;
        unit.OnFuryChange -= FuryChanged;
        unit.OnFuryChange += FuryChanged;
    }

    void Unhook()
    {
        if (ultiSkill is not null)
            ultiSkill.OnUseSkill -= UltimateUsed;
        if (owner is null)
            return;
        owner.OnBeforeReceiveCC -= BeforeCC;
        owner.OnFuryChange -= FuryChanged;
    }

    void FuryChanged()
    {
        if (owner.OrNull() is not { } unit)
            return;
        // A dead unit spends no charge, and ApplyDebuffs still acts only if none are left.
        if (unit.IsDied)
        {
            unit.OnFuryChange -= FuryChanged;
            ApplyDebuffs(unit);
            return;
        }
        // Both sides are cut to whole numbers: a share of 0.5 of 125 gives 62.5, cut to 62, so a
        // fury of 62.4 is enough.
        if (currentFirstUltisCount >= 1 && (int)unit.Fury >= (int)(percentManaToTriggerFirstUltis * unit.MaxFury))
        {
            if (CanAct(unit))
            {
                // Lowered before fury is set, so a handler run by that change already sees the new
                // count.
                currentFirstUltisCount--;
                unit.Fury = FullFury;
            }
            else
                readyToUltiAfterCC = true;
        }
        ApplyDebuffs(unit);
    }

    static bool CanAct(CCharacter unit) =>
        !(
            unit.IsAirBoned
            || unit.IsStunned
            || unit.IsRooted
            || unit.IsIntoStone
            || unit.IsSleep
            || unit.IsTaunted
            || unit.IsStasis
            || unit.IsSilenced
        );

    void ApplyDebuffs(BaseCharacter unit)
    {
        // Callers may call this at any time: it does nothing while charges remain or the debuffs
        // are on. With firstUltisCount 0 the first fury change applies them.
        if (currentFirstUltisCount > 0 || appliedDebuffs)
            return;
        appliedDebuffs = true;
        ArtifactTeams.ActOn(unit, debuffsAfterFirstUltis);
        unit.OnFuryChange -= FuryChanged;
    }

    void BeforeCC(CCharacter victim, CCharacter? caster, CCValueTimer timer)
    {
        // Each incoming effect has its own timer, so the end handler is attached per timer and
        // CCEnded takes it off again.
        timer.OnCCTimerEnd -= CCEnded;
        timer.OnCCTimerEnd += CCEnded;
    }

    void CCEnded(CCValueTimer timer)
    {
        timer.OnCCTimerEnd -= CCEnded;
        // An effect that ends without the threshold having been reached during a block changes
        // nothing.
        if (!readyToUltiAfterCC || owner.OrNull() is not { } unit)
            return;
        if (currentFirstUltisCount > 0)
        {
            currentFirstUltisCount--;
            unit.Fury = FullFury;
            // With two charges, the first delayed one leaves 1, clears the flag and keeps
            // listening. The second leaves 0 and goes on to the debuffs and the unsubscribing
            // below.
            if (currentFirstUltisCount > 0)
            {
                readyToUltiAfterCC = false;
                return;
            }
        }
        if (!appliedDebuffs)
            ApplyDebuffs(unit);
        unit.OnFuryChange -= FuryChanged;
        unit.OnBeforeReceiveCC -= BeforeCC;
        readyToUltiAfterCC = false;
    }

    void UltimateUsed(Skill skill)
    {
        // Ultimates used before the debuffs are on are ignored. The first one after that lifts
        // them and ends the listening.
        if (!appliedDebuffs || owner is null)
            return;
        appliedDebuffs = false;
        ArtifactTeams.RemoveFrom(owner, debuffsAfterFirstUltis);
        if (ultiSkill is not null)
            ultiSkill.OnUseSkill -= UltimateUsed;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void SwitchCaster(CCharacter newCaster)
    {
        // Needs the old owner and ultiSkill, both of which Hook may overwrite.
        Unhook();
        appliedDebuffs = false;
        Hook(newCaster as BaseCharacter);
    }
}
