/*
 * Hooks one static handler with an empty body to the skill event of each target that has a skill
 * controller, so a used skill changes nothing here; a null target list is accepted.
 */
namespace KSkill;

/// <summary>Listens to its targets' skills and does nothing with them.</summary>
public class NetherWard : Action
{
    public List<ICharacter> _Caching = [];

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets ?? [])
        {
            if (target is CCharacter { skillController: { } skills })
                skills.OnSkillUsed += Heard;
        }
    }

    static void Heard(Skill skill) { }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    public override void Reset() { }
}
