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

    // Every unit this curse hooked, wherever it stands when the curse ends.
    readonly List<CCharacter> hooked = [];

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
            hooked.Add(character);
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

    // The area is asked again for what it holds now; every unit the curse hooked, also one that has walked out of
    // it, is let go, or its heals would hurt it for the rest of the battle.
    public override void Exit(AbilityController controller)
    {
        ALlCharacters = BossFellowArea.Of(Terms, controller.Caster);
        foreach (var unit in ALlCharacters)
        {
            if (unit is CCharacter character)
                character.OnAbsorbHP -= OnHealed;
        }
        foreach (var unit in hooked)
            unit.OnAbsorbHP -= OnHealed;
        hooked.Clear();
    }

    public override void TurnOffVFX() { }

    public void OnBuffHP(float restored, float requested, CCharacter unit) =>
        BossFellowArea.Act(DamageWhenHeal, _Owner, [unit]);
}
