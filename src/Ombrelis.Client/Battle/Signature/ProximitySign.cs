namespace KSignature;

/// <summary>A signature whose effect is on while enough units stand near its owner, checked at an interval.</summary>
public abstract class ProximitySign : BaseSignature
{
    [Authored]
    public TargetBehaviour? _Finder;

    [Authored]
    public int AmountAvailable;

    [Authored]
    public float _Interval;

    public CCharacter? _Owner;
    public float _CurrentInterval;
    public float _CurrentTime;
    public bool _IsPromimitied;
    public int __Amount;

    /// <summary>Whether the finder around the caster finds enough units and the caster lives.</summary>
    public bool IsProximity(CCharacter caster)
    {
        __Amount = _Finder?.Func(caster, caster.Position).Count ?? 0;
        return __Amount >= AmountAvailable && caster.IsAlive();
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        if (_CurrentInterval >= _Interval && _Owner is { } owner)
        {
            var near = IsProximity(owner);
            if (near && !_IsPromimitied)
            {
                _IsPromimitied = true;
                SwitchOn();
            }
            else if (!near && _IsPromimitied)
            {
                _IsPromimitied = false;
                SwitchOff();
            }
        }
        _CurrentInterval -= deltaTime;
        if (_CurrentInterval <= 0f)
            _CurrentInterval = _Interval;
        _CurrentTime += deltaTime;
    }

    /// <summary>Enough units have come near the owner.</summary>
    protected abstract void SwitchOn();

    /// <summary>Too few units are near the owner any more.</summary>
    protected abstract void SwitchOff();
}
