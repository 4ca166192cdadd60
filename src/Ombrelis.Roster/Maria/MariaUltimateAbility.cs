namespace Ombrelis.Roster;

/// <summary>
/// Maria's ultimate: she calls the enemies around her to fight her, strengthens herself, and tells her other skills
/// whom she called, once when she has found them (they may call more) and once when the cast ends.
/// </summary>
public class MariaUltimateAbility : MariaTaunt
{
    public override void Initialize(AbilityController controller)
    {
        maria = controller.Caster as BaseCharacter;
        _IsCompleted = true;
        if (maria is null)
        {
            targets = [];
            return;
        }
        CallFoes(maria);
        ApplyBuffsDebuffs(buffsForMariaUsed, [maria]);
        ApplyBuffsDebuffs(debuffsForEnemiesUsed, targets);
    }

    public void ApplyBuffsDebuffs(List<KSkill.Action?> actions, List<ICharacter> units) =>
        HeroActions.Apply(actions, maria, units);

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) => TellEnd();
}
