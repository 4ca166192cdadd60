namespace KSkill;

/// <summary>The steps that the resistance-ignoring skill damages share around their hits.</summary>
public static class PiercingHits
{
    /// <summary>Shakes the camera and opens the ultimate's view; false with no caster or no one to strike.</summary>
    public static bool Begin(
        CreateDamage action,
        IAbilityExecuter? caster,
        List<ICharacter>? targets,
        out BaseCharacter? striker
    )
    {
        striker = caster as BaseCharacter;
        if (caster is null)
            return false;
        SkillHits.Shake(action.CameraShake);
        if (targets is not { Count: > 0 })
            return false;
        ViewUltimate.Add(striker, action, targets);
        return true;
    }

    /// <summary>One hit through the victim's skill-damage entry with the action's ignore flags.</summary>
    public static ResultDamaged Pierce(
        CreateDamage action,
        IgnoreResistant ignore,
        float ignoreAmount,
        BaseCharacter victim,
        float damage,
        DamageType type,
        bool critical,
        IAbilityExecuter caster
    ) =>
        victim.OnTakeSkillDamage(
            damage,
            damage,
            type,
            critical,
            SkillHits.SourceOf(caster),
            action.Tag,
            IsAttackerReceiveMana: false,
            sendingDmgMessage: true,
            ignore,
            ignoreAmount
        );

    /// <summary>Announces and shows a hit; answers whether it counts for the leech.</summary>
    public static bool Landed(
        CreateDamage action,
        BaseCharacter? striker,
        BaseCharacter victim,
        DamagedHasVistior record,
        ResultDamaged result
    )
    {
        action.RaiseCreatingDamage(striker, victim, record);
        action.finalDamage = result.Damaged;
        SkillHits.ShowNumber(result, victim.Position);
        return result.Status != EResultDamaged.Block;
    }

    /// <summary>The hit sound, the leech of the last hit and the end of the ultimate's view.</summary>
    public static void Finish(CreateDamage action, IAbilityExecuter caster, float leechSum)
    {
        if (caster is ICharacter unit)
            SkillHits.PlaySound(action.SFXname, unit, Vector3.Zero);
        if (caster is CCharacter leecher)
        {
            var own = leecher.LifeLeech;
            if (leechSum > 0f)
            {
                leecher.LifeLeech = action.PercentLifeLeech;
                DamagedHasVistior dealt = new(action.finalDamage);
                LifeLeechSystem.Instance.SkillLeech(
                    leecher,
                    null,
                    ref dealt,
                    leecher.LifeLeech + action.PercentLifeLeech
                );
            }
            leecher.LifeLeech = own;
        }
        ViewUltimate.Remove(action);
    }
}
