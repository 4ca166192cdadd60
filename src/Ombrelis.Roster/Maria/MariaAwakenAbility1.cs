namespace Ombrelis.Roster;

/// <summary>
/// Awakened Maria's first skill: she shields herself for more the more units her finder finds, strengthens herself and
/// weakens the units found. Every standing shield of this kind ends first.
/// </summary>
public class MariaAwakenAbility1 : BaseAbility
{
    [Authored]
    public ShieldBasedOnMaxHp? _Shield;

    public ShieldBasedOnMaxHp? ShieldInGame;

    [Authored]
    public TargetBehaviour? targetsFinder;

    [Authored]
    public List<KSkill.Action?> buffsForMaria = [];

    public List<KSkill.Action?> buffsForMariaUsed = [];

    [Authored]
    public List<KSkill.Action?> debuffsForEnemies = [];

    public List<KSkill.Action?> debuffsForEnemiesUsed = [];
    public List<ICharacter> targets = [];
    public BaseCharacter? maria;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        maria = controller.Caster as BaseCharacter;
        if (maria is null)
        {
            _IsCompleted = true;
            return;
        }
        targets = targetsFinder?.Func(maria, maria.Position) ?? [];
        if (_Shield.IsAlive() && _Shield.DeepCopy() is ShieldBasedOnMaxHp copy)
        {
            ShieldInGame = copy;
            EndOlderShields(copy.Name);
            copy.PercentBasedOnMaxHP = new(copy.PercentBasedOnMaxHP._Value * targets.Count);
            copy.Reset();
            copy.Act(maria, [maria], null);
        }
        buffsForMariaUsed.AddRange(KScriptableObject.CopyAll(buffsForMaria));
        debuffsForEnemiesUsed.AddRange(KScriptableObject.CopyAll(debuffsForEnemies));
        ApplyBuffsDebuffs(buffsForMariaUsed, [maria]);
        ApplyBuffsDebuffs(debuffsForEnemiesUsed, targets);
        _IsCompleted = true;
    }

    /// <summary>
    /// Ends every standing shield of this asset, whoever cast it: copies of one asset share a name, so a ward of an
    /// awakened Maria on the other side ends as well.
    /// </summary>
    void EndOlderShields(string name)
    {
        if (!ShieldManager.IsInstanceValid)
            return;
        var standing = ShieldManager.Instance.ShieldAction.AllShields;
        var i = 0;
        while (i < standing.Count)
        {
            var shield = standing[i];
            if (shield.Name == name && shield.CacheShieldWithObject.Count > 0)
            {
                shield.Reset();
                Log.Debug("Found Shield");
                if (i < standing.Count && ReferenceEquals(standing[i], shield))
                    i++;
                continue;
            }
            i++;
        }
    }

    public void ApplyBuffsDebuffs(List<KSkill.Action?> actions, List<ICharacter> units) =>
        HeroActions.Reapply(actions, maria, units);

    public void RemoveDebuffs(List<KSkill.Action?> actions, List<ICharacter> units) =>
        HeroActions.Remove(actions, maria, units);

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}
