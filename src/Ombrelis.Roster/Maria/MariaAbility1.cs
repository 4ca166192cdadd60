namespace Ombrelis.Roster;

/// <summary>
/// Maria's first skill: each time her ultimate ends she shields herself and her friends from her maximum HP, more for
/// every enemy that is attacking her; each new cast breaks the last shields first.
/// </summary>
public class MariaAbility1 : BaseAbility
{
    [Authored]
    public float increasePercentForEachEnemy;

    [Authored]
    public TargetBehaviour? enemiesFinder;

    [Authored]
    public TargetBehaviour? alliesFinder;

    [Authored]
    public ShieldBasedOnMaxHp? shield;

    public Skill? ulti;
    public BaseCharacter? maria;
    public MariaUltimateAbility? mariaUltimateAbility;
    public List<ICharacter> enemies = [];
    public List<ShieldBasedOnMaxHp> currentShields = [];

    System.Action<Skill>? onUse;
    Action<List<ICharacter>>? onEnd;

    System.Action<Skill> OnUse => onUse ??= RemoveAllCurrentShields;
    Action<List<ICharacter>> OnEnd => onEnd ??= mariaUltiCallBack;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        maria = controller.Caster as BaseCharacter;
        _IsCompleted = false;
        ulti = maria?.skillController?.FindUltimateSkill();
        if (ulti is not null)
        {
            ulti.OnUseSkill -= OnUse;
            ulti.OnUseSkill += OnUse;
        }
        currentShields.Clear();
    }

    /// <summary>Hooks each copy of the ultimate once, in the first tick it runs in.</summary>
    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (ulti is not { _isUsing: true })
            return;
        var running = ulti._AbilityController?.CachingInit as MariaUltimateAbility;
        if (running is null || ReferenceEquals(running, mariaUltimateAbility))
            return;
        mariaUltimateAbility = running;
        running.OnEndUlti -= OnEnd;
        running.OnEndUlti += OnEnd;
    }

    public override void Exit(AbilityController controller)
    {
        if (ulti is not null)
            ulti.OnUseSkill -= OnUse;
    }

    public override void TurnOffVFX() { }

    /// <summary>Breaks every shield of the last casts that still holds, with its break look.</summary>
    public void RemoveAllCurrentShields(Skill? skill)
    {
        if (currentShields.Count == 0)
            return;
        foreach (var copy in currentShields)
        {
            foreach (var held in copy._AllShieldCreated.ToArray())
                if (held.IsValid() && held.Shield.Target is { } holder)
                    copy.Break(holder);
            copy.ClearAllShield();
            copy.Completed();
        }
        currentShields.Clear();
    }

    public void mariaUltiCallBack(List<ICharacter> taunted)
    {
        List<ICharacter> shielded = maria is null ? [] : [maria];
        if (alliesFinder.IsAlive() && maria is not null)
            shielded.AddRange(alliesFinder.Func(maria, maria.Position));
        CreateShields(shielded);
    }

    /// <summary>One new shield on the units, a share of Maria's maximum HP, more for each enemy that attacks her.</summary>
    public void CreateShields(List<ICharacter> units)
    {
        if (!shield.IsAlive() || maria is null || shield.DeepCopy() is not ShieldBasedOnMaxHp copy)
            return;
        currentShields.Add(copy);
        enemies = enemiesFinder?.Func(maria, maria.Position) ?? [];
        foreach (var unit in enemies)
        {
            if (unit is not BaseCharacter enemy || enemy._Type == CharacterType.Barricade)
                continue;
            if (ReferenceEquals(BaseController.UnitOf(enemy.Controller?.target), maria))
                copy.PercentBasedOnMaxHP._Value += increasePercentForEachEnemy;
        }
        copy.Act(maria, units, maria.GetPowerSpellFactor());
    }
}
