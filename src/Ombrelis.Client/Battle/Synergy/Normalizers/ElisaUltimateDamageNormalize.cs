/*
 * Works out the extra damage of Elisa's ultimate for one victim and deals its side hits on the
 * way. LoadData must supply the owner, mark and percentages first; CalculateExtraWithData then
 * takes the hit's value, may call StrikeOthers, and settles the marked target's share. Side hits
 * go out through ExtraHits under the same Tag, while the returned amount concerns the victim
 * alone.
 */
namespace Ombrelis.Battle;

/// <summary>
/// Elisa's ultimate: on a weakened victim it also strikes the weakest other enemies; its marked target takes a bonus
/// when hit, and a hit of its own when another is.
/// </summary>
[Authored]
public class ElisaUltimateDamageNormalize : ExtraNormalize, IAbilityTag
{
    const float WholeBoard = 7f;

    public AbilityTag Tag;

    [Transient]
    public BaseCharacter? _Owner;

    public float percentDameBonusOnMain;
    public float percentDameOnMarkedTarget;

    [Transient]
    public BaseCharacter? markedTarget;

    public int totalUltExtraTarget;
    public float percentHpMainForUltOthers;
    public float percentDameUltOthers;
    public VFXSettings ultDameVfxSettings = new();

    public int A_Tag => (int)Tag;

    /// <summary>
    /// The assignment goes by position, so both tuples must keep the same order; two swapped floats
    /// would still compile.
    /// </summary>
    public void LoadData(
        BaseCharacter owner,
        float bonusOnMain,
        float onMarkedTarget,
        BaseCharacter? marked,
        int extraTargets,
        float hpMainForOthers,
        float onOthers,
        VFXSettings effect
    ) =>
        (
            _Owner,
            percentDameBonusOnMain,
            percentDameOnMarkedTarget,
            markedTarget,
            totalUltExtraTarget,
            percentHpMainForUltOthers,
            percentDameUltOthers,
            ultDameVfxSettings
        ) = (owner, bonusOnMain, onMarkedTarget, marked, extraTargets, hpMainForOthers, onOthers, effect);

    public override float CalculateExtraWithData(DamagedHasVistior value, object? data)
    {
        if (data is not BaseCharacter victim)
            return Result(0f);
        var v = value._Value;
        // Percentages are in points of 100: a value of 200 with percentDameUltOthers at 50 deals
        // 100 to each other enemy. The HP limit is strict, so a victim exactly on it sets off
        // nothing.
        if (totalUltExtraTarget > 0 && victim.CurrentHpPercent < percentHpMainForUltOthers)
            StrikeOthers(victim, v * percentDameUltOthers / 100f);
        // With no mark standing the hit gains nothing, not even the flat part.
        var extra = 0f;
        if (markedTarget.OrNull() is { } marked)
        {
            // The mark itself was hit, so its bonus joins this hit: 200 at 30 percent passes 60 to
            // Result. Otherwise the mark takes a separate hit and the victim gets only what Result
            // makes of zero.
            if (ReferenceEquals(marked, victim))
                extra = Result(v * percentDameBonusOnMain / 100f);
            else
            {
                ExtraHits.CreateDamage(
                    _Owner,
                    [marked],
                    DamageType.Physical,
                    v * percentDameOnMarkedTarget / 100f,
                    Tag
                );
                ultDameVfxSettings.Spawn(marked.Transform, true);
                extra = Result(0f);
            }
        }
        ultDameVfxSettings.Spawn(victim.Transform, true);
        return extra;
    }

    /// <summary>The weakest enemies near Elisa besides the victim, one a round, the first of equals in finding order.</summary>
    void StrikeOthers(BaseCharacter victim, float damage)
    {
        if (_Owner is null)
            return;
        var candidates = FinderCharacter.FindAOECharacter(
            _Owner,
            _Owner.Transform.Position,
            WholeBoard,
            RelationShip.Enemies
        );
        // The victim already takes the main hit. FindAll also builds a new list, so the removals
        // below leave the finder's result alone.
        candidates = candidates.FindAll(unit => !ReferenceEquals(unit, victim));
        List<ICharacter> others = [];
        // With HP of 300, 120 and 120 and two extra targets, the rounds take the first 120, then
        // the second. Too few candidates end the loop early.
        for (var round = 0; round < totalUltExtraTarget && candidates.Count > 0; round++)
        {
            var weakest = candidates[0];
            foreach (var unit in candidates)
                if (Hp(unit) < Hp(weakest))
                    weakest = unit;
            others.Add(weakest);
            candidates.Remove(weakest);
        }
        ExtraHits.CreateDamage(_Owner, others, DamageType.Physical, damage, Tag);
        foreach (var unit in others)
            ultDameVfxSettings.Spawn(unit._Transform, true);
    }

    /// <summary>
    /// Anything without readable HP ranks as the strongest, so it is picked only after the units
    /// with HP run out.
    /// </summary>
    static float Hp(ICharacter unit) => unit is CCharacter body ? body.CurrentHp : float.MaxValue;
}
