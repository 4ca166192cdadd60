namespace Ombrelis.Roster;

/// <summary>August's relic: meteors answer more attacks, and from 60, once his ultimate has fallen, its strikes.</summary>
public class AugustRelicAbility : AfterUltimateRelicAbility<int>
{
    [Authored]
    public string BuffUltimateName = "";

    protected override void HookFirstTier(BaseCharacter owner)
    {
        if (this.Buff30(Level30Buff) is { } chance)
            foreach (var skill in HeroRelics.SkillsOf<AugustAbility1>(owner))
                if (skill._AbilityController?.CachingInit is AugustAbility1 copy)
                    copy.percentToDropMeteorWhenEnemiesAttack = (int)chance;
    }

    public override void OnCreateDamage(KSkill.Action action) => StrikeNamed(action, BuffUltimateName);
}
