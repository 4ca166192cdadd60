namespace Ombrelis.Roster;

/// <summary>The boss Fellow's punishment: for a while, every heal a unit near it receives hurts that unit.</summary>
public class BossFellowAbility2 : BaseAbility
{
    [Authored]
    public AOETerm? Terms;

    [Authored]
    public float Duration;

    public BaseCharacter? _Owner;
    public float _CurrentTime;
    public float _AmountTick;
    public List<ICharacter> ALlCharacters = [];

    [Authored]
    public List<KSkill.Action?> DamageWhenHeal = [];

    System.Action<float, float, CCharacter>? onHealed;

    System.Action<float, float, CCharacter> OnHealed => onHealed ??= OnBuffHP;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        ALlCharacters = BossFellowArea.Of(Terms, controller.Caster);
        foreach (var unit in ALlCharacters)
        {
            if (unit is not CCharacter character)
                continue;
            character.OnAbsorbHP -= OnHealed;
            character.OnAbsorbHP += OnHealed;
        }
    }

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        _CurrentTime += deltaTime;
        if (_Owner is { IsDied: false } && _CurrentTime <= Duration)
            return;
        _IsCompleted = true;
        Exit(controller);
    }

    // The area is asked again and only the units it holds now are let go: one that has walked out keeps its hook.
    public override void Exit(AbilityController controller)
    {
        ALlCharacters = BossFellowArea.Of(Terms, controller.Caster);
        foreach (var unit in ALlCharacters)
        {
            if (unit is CCharacter character)
                character.OnAbsorbHP -= OnHealed;
        }
    }

    public override void TurnOffVFX() { }

    public void OnBuffHP(float restored, float requested, CCharacter unit) =>
        BossFellowArea.Act(DamageWhenHeal, _Owner, [unit]);
}
