namespace Ombrelis.Roster;

/// <summary>Dusk's relic: the stun of his javelins, and from 60, once his ultimate has struck, its strikes.</summary>
public class DuskRelicAbility : AfterUltimateRelicAbility<float>
{
    [Authored]
    public string BuffName = "";

    protected override void HookFirstTier(BaseCharacter owner)
    {
        if (this.Buff30(Level30Buff) is { } seconds)
            foreach (var skill in HeroRelics.SkillsOf<DuskAbility1>(owner))
                if (skill._AbilityController?.CachingInit is DuskAbility1 copy)
                    copy.Stun = new(seconds);
    }

    public override void OnCreateDamage(KSkill.Action action) => StrikeNamed(action, BuffName);
}
