using KSignature;

namespace Ombrelis.Roster;

/// <summary>The Pharmacist's first signature: it listens to his ultimate and adds nothing in battle yet.</summary>
public class PharmacistSign0 : BaseSignature, ISonataNothingTodo
{
    /// <summary>Kept for the assets that carry it; nothing reads it.</summary>
    [Authored]
    public float PercentHPMissing;

    public BaseCharacter? _Owner;

    System.Action<Skill>? onUse;

    System.Action<Skill> Use => onUse ??= AddExtraPower;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.owner as BaseCharacter;
        foreach (var skill in _Owner?.skillController?.AllSkills ?? [])
        {
            if (skill is not UltimateSkill)
                continue;
            skill.OnUseSkill -= Use;
            skill.OnUseSkill += Use;
        }
    }

    public void AddExtraPower(Skill skill) { }

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell) { }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }
}
