namespace KSkill;

/// <summary>Holds its targets in a material for a while, as a stasis shows; bosses never change their looks.</summary>
[Authored]
public class StasisMaterials : ChangeMaterials
{
    /// <summary>Adds to the units already changed, so that a second cast takes the first one's off too.</summary>
    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        IsCompleted = false;
        currentOverTime = 0f;
        if (targets is not { Count: > 0 })
            return;
        foreach (var target in targets)
        {
            if (target._Transform is null || target is BossCharacter)
                continue;
            FillColorModel.Change(target, materialToChange, true);
            beChanged.Add(target);
        }
    }
}
