using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// What Fellow's signatures share: the enemies still standing, counted at the start and again every
/// <see cref="_Interval"/>, and a hook on each ultimate he casts.
/// </summary>
public abstract class FellowCountingSign : BaseSignature
{
    [Authored]
    public float _Interval = 1f / 6f;

    public BaseCharacter? _Owner;
    public int _CurrentUnit;
    public float _CurrentTime;

    Action<Skill>? onUse;

    Action<Skill> Use => onUse ??= AddExtraPower;

    /// <summary>Whether the first count takes characters alone.</summary>
    protected virtual bool FirstCountHeroesOnly => false;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.owner as BaseCharacter;
        _CurrentTime = 0f;
        _CurrentUnit = FellowEnemyCount.Count(_Owner, heroesOnly: FirstCountHeroesOnly);
        Prepare();
        foreach (var skill in _Owner?.skillController?.AllSkills ?? [])
        {
            // Only added: a second start on the same skills hears each use twice.
            if (skill is UltimateSkill)
                skill.OnUseSkill += Use;
        }
    }

    /// <summary>The signature's own copies for this battle, made before its ultimates are heard.</summary>
    protected abstract void Prepare();

    /// <summary>What the signature does as one of his ultimates is cast.</summary>
    public abstract void AddExtraPower(Skill ultimate);

    /// <summary>What a new count changes.</summary>
    protected virtual void Recounted() { }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        _CurrentTime += deltaTime;
        if (controller.owner is null)
        {
            _IsCompleted = true;
            return;
        }
        if (_CurrentTime < _Interval)
            return;
        _CurrentTime = 0f;
        _CurrentUnit = FellowEnemyCount.Count(_Owner);
        Recounted();
    }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }
}
