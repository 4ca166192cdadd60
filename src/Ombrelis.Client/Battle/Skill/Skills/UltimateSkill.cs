/*
 * Adds two steps in front of an active skill's use: it empties the owner's fury, unless the data
 * says to keep it, and shows a short flash at the unit. The active skill's own phases follow
 * through base.DoUseSkill.
 */
namespace KSkill;

/// <summary>The skill that a full fury bar fires.</summary>
public class UltimateSkill : ActiveSkill
{
    const float FlashSeconds = 1.5f;

    public bool IsKeepingManaAfterCastingSkill;

    public override void InitDataSkill(DataSkill data, int level)
    {
        ReadCommon(data, level);
        IsKeepingManaAfterCastingSkill = data.IsKeepingManaAfterCastingSkill;
    }

    public override void DoUseSkill()
    {
        // The bar is emptied before the phases start, so fury gained during them is not wiped by
        // this step.
        CalculateMana();
        if (owner.OrNull() is { } unit)
            Flash(unit);
        base.DoUseSkill();
    }

    public virtual void CalculateMana()
    {
        if (!IsKeepingManaAfterCastingSkill && owner is not null)
            owner.Fury = 0f;
    }

    static void Flash(CCharacter unit)
    {
        var name = unit.IdTeam == 0 ? "Fx_Ulti_Ally" : "Fx_Ulti_Enemy";
        if (BattlePool.Current.Spawn(name, unit.Position, Quaternion.Identity) is not { } fx)
            return;
        fx.Transform.LocalScale = Vector3.One;
        // A pooled effect may already carry the behaviour from an earlier flash; reusing it keeps
        // copies from piling up.
        var life = fx.GetComponent<EffectBehaviour>() ?? fx.AddComponent<EffectBehaviour>();
        life.duration = FlashSeconds;
        life.Reset();
    }
}
