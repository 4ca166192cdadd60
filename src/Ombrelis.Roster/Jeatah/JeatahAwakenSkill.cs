namespace Ombrelis.Roster;

/// <summary>
/// The awakened Jeatah's awakening: every friend starts behind a shield of hers, and once all of them have broken her
/// spears answer on the whole enemy team.
/// </summary>
public class JeatahAwakenSkill : BaseAbility
{
    public BaseCharacter? _Owner;
    public float allyCount;
    public float counter;

    [Authored]
    public CreateShield? _Shield;

    public CreateShield? ShieldInGame;

    [Authored]
    public List<KSkill.Action?> ActionAfterShieldBroke = [];

    /// <summary>This copy's own actions: the designer's keep the units they touched, past their battle.</summary>
    List<KSkill.Action?> afterShieldBrokeUsed = [];

    public List<CreateShield> ShieldCach = [];

    /// <summary>Kept for the designers; nothing reads it.</summary>
    [Authored]
    public float Duration;

    System.Action<CreateShield, ICharacter>? onBreak;

    System.Action<CreateShield, ICharacter> Break => onBreak ??= OnBreak;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        (allyCount, counter, ShieldCach) = (0f, 0f, []);
        afterShieldBrokeUsed = HeroActions.Own(afterShieldBrokeUsed, ActionAfterShieldBroke);
        if (_Owner is null)
            return;
        var allies = FinderCharacter.FindBasedOnIdTeam(_Owner.IdTeam);
        allies.Remove(_Owner);
        foreach (var ally in allies)
        {
            if (_Shield?.DeepCopy() is not CreateShield shield)
                continue;
            ShieldInGame = shield;
            ShieldCach.Add(shield);
            allyCount = allies.Count;
            shield.Act(ally, [ally], null);
        }
        foreach (var shield in ShieldCach)
        {
            shield.OnShieldBroken -= Break;
            shield.OnShieldBroken += Break;
        }
    }

    /// <summary>Heard also after her fall: the answer then comes from her as she was.</summary>
    public void OnBreak(CreateShield shield, ICharacter victim)
    {
        counter++;
        if (counter < allyCount || _Owner is null)
            return;
        var power = _Owner.GetPowerSpellFactor();
        foreach (var action in afterShieldBrokeUsed)
        {
            if (action is not { IsDestroyed: false })
                continue;
            var enemies = FinderCharacter.FindBasedOnIdTeam(_Owner.IdTeam == 0 ? 1 : 0);
            action.Act(_Owner, enemies, power);
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (!_IsCompleted && _Owner is { IsDied: true })
            _IsCompleted = true;
    }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}
