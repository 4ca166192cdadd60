namespace Ombrelis.Roster;

/// <summary>
/// Golemus's relic: his stone shield hardens him more while it holds, and from 60 the landing of his throw strikes
/// harder.
/// </summary>
public class GolemusRelicAbility : NamedRelicAbility<float>
{
    protected override void Hook(BaseCharacter owner)
    {
        if (First is { } defense)
            foreach (var (_, copy) in HeroRelics.SkillCopies(owner))
                if (copy is GolemusAbility1 stone)
                    Harden(stone, defense);
        if (!this.HasSecondTier)
            return;
        HearSkillDamage(owner, OnCreateDamage);
    }

    // A shield raised before the relic woke hardens him at once, not only from the next one on.
    static void Harden(GolemusAbility1 stone, float defense)
    {
        if (stone.defenseBonusTimer is { } bonus && bonus.percent == stone.percentDefenseBonusWithShield)
            bonus.percent = defense;
        stone.percentDefenseBonusWithShield = defense;
    }

    public void OnCreateDamage(KSkill.Action action) => StrikeUltimate(action, Second);
}
