using System.Collections.Concurrent;
using System.Globalization;

namespace KSkill;

/// <summary>The steps that every damage action takes alike.</summary>
public static class SkillHits
{
    /// <summary>One skill hit through the victim's skill-damage entry, with no resistance ignored.</summary>
    public static ResultDamaged Hit(
        BaseCharacter victim,
        float damage,
        DamageType type,
        bool critical,
        IAbilityExecuter? caster,
        AbilityTag tag
    ) =>
        victim.OnTakeSkillDamage(
            damage,
            damage,
            type,
            critical,
            SourceOf(caster),
            tag,
            IsAttackerReceiveMana: false,
            sendingDmgMessage: true,
            IgnoreResistant.None,
            0f
        );

    public static float RaceFactor(IAbilityExecuter? caster, BaseCharacter victim) =>
        RaceCounter.CalculateFactor(caster as BaseCharacter, victim);

    /// <summary>The caster's scene object, none once it is gone.</summary>
    public static SceneObject? SourceOf(IAbilityExecuter? caster) => caster?._Transform?.SceneObject;

    public static void ShowNumber(ResultDamaged result, Vector3 position) =>
        HUDTextManager.Instance.OrNull()?.SpawnHUD(result, position);

    public static void Shake(string preset)
    {
        if (!string.IsNullOrEmpty(preset))
            Shaker.Shake(preset);
    }

    // A hit's sound is named from a pattern and its caster's id, and hits come every tick: each name is made once.
    static readonly ConcurrentDictionary<(string Format, int Id), string> soundNames = new();

    public static void PlaySound(string format, ICharacter caster, Vector3 position) =>
        SfxManager
            .Instance.OrNull()
            ?.Play3D_SKillBeHitted(
                soundNames.GetOrAdd(
                    (format, caster.Id),
                    static key => string.Format(CultureInfo.InvariantCulture, key.Format, key.Id)
                ),
                position
            );

    /// <summary>
    /// The caster's leech at the action's percent: for the call the caster's life leech is set to that percent, and the
    /// leech is taken at the life leech the caster then reads plus the percent. A unit in battle reads its own leech
    /// through its modifiers whatever was set, so there it leeches at its own leech plus the action's.
    /// </summary>
    public static void Leech(ICharacter caster, float damage, float percentOfAction)
    {
        if (caster is not CCharacter unit)
            return;
        var own = unit.LifeLeech;
        unit.LifeLeech = percentOfAction;
        DamagedHasVistior dealt = new(damage);
        LifeLeechSystem.Instance.SkillLeech(unit, null, ref dealt, unit.LifeLeech + percentOfAction);
        unit.LifeLeech = own;
    }

    /// <summary>The caster's leech at its own life leech plus the action's percent.</summary>
    public static void LeechOnOwn(ICharacter caster, float damage, float percentOfAction)
    {
        if (caster is not CCharacter unit)
            return;
        DamagedHasVistior dealt = new(damage);
        LifeLeechSystem.Instance.SkillLeech(unit, null, ref dealt, unit.LifeLeech + percentOfAction);
    }

    /// <summary>The effect at the target, turned from the caster toward it, and the one that rides on it.</summary>
    public static void ShowEffects(
        VFXSettings? atTarget,
        VFXSettings? onTarget,
        ICharacter target,
        Vector3 from,
        bool useOwnUpdate = true
    )
    {
        atTarget?.Spawn(target.Position, target.Position - from, false);
        onTarget?.Spawn(target._Transform, useOwnUpdate, -1f);
    }
}
