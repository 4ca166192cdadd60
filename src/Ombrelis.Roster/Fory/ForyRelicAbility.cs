/*
 * Adjusts two of Fory's abilities through their fields: Hook writes the second-tier amount
 * straight into her ForyAbility1 copies, while _Check, handed to HookStarts, writes the health
 * threshold into the ultimate.
 */
using Ombrelis.Roster;

namespace DRAV.GameDefine;

/// <summary>Fory's relic: her ultimate spares her health longer, and from 60 her warmth restores more fury.</summary>
public class ForyRelicAbility : TieredRelicAbility<int>
{
    public ForyUltimateAbility? CachUltimate;
    public ForyAbility1? CachAbility1;

    System.Action<Skill>? check;

    protected override void Hook(BaseCharacter owner)
    {
        HeroRelics.HookStarts(owner, skill => skill.ability is ForyUltimateAbility, check ??= _Check);
        if (!this.HasSecondTier || this.Buff60(Level60Buff) is not { } mana)
            return;
        foreach (var (_, copy) in HeroRelics.SkillCopies(owner))
            if (copy is ForyAbility1 warmth)
            {
                CachAbility1 = warmth;
                warmth.ManaRegenAmount = mana;
            }
    }

    public void _Check(Skill skill)
    {
        if (
            skill._AbilityController?.CachingInit is not ForyUltimateAbility ultimate
            || this.Buff30(Level30Buff) is not { } health
        )
            return;
        CachUltimate = ultimate;
        // The ultimate takes fury instead of health while her health percentage is at or below
        // this, so 40 spares her health at 40 but not at 41.
        ultimate.PercentHPNotReduce = health;
    }
}
