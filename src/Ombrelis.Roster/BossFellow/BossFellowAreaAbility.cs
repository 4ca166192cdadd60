namespace Ombrelis.Roster;

/// <summary>
/// A skill of the boss Fellow that holds over the units of its area for a while: it ends once the boss has fallen or
/// its time is up.
/// </summary>
public abstract class BossFellowAreaAbility : BaseAbility
{
    [Authored]
    public AOETerm? Terms;

    [Authored]
    public float Duration;

    public BaseCharacter? _Owner;
    public float _CurrentTime;
    public float _AmountTick;
    public List<ICharacter> ALlCharacters = [];

    public override void DoActions(AbilityController controller, float deltaTime) { }

    /// <summary>Counts the skill's time, ending it once the boss has fallen or the time is up. False once it has ended.</summary>
    protected bool Tick(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return false;
        _CurrentTime += deltaTime;
        if (_Owner is not { IsDied: false } || _CurrentTime > Duration)
        {
            _IsCompleted = true;
            Exit(controller);
        }
        return true;
    }

    public override void TurnOffVFX() { }
}
