/*
 * Takes shields from three pools and fills them with their data, callbacks and times. Shields made
 * for an action carry that action and its callbacks; the others absorb by their own standard
 * method and have no action. Once a shield leaves the system, ShieldManager.OnRemove wipes it and
 * returns it to its pool.
 */
namespace Ombrelis.Battle;

/// <summary>Makes shields from pools. Nothing here registers them: the caller hands each to the shield system.</summary>
public sealed class ShieldCreator : Singleton<ShieldCreator>
{
    public KCreator<ShieldSystem.ShieldFunc> _Func { get; } = new();
    public KCreator<ShieldSystem.ShieldTimer> Timers { get; } = new();
    public KCreator<ShieldSystem.ShieldInstance> ShieldInstances { get; } = new();

    public ShieldSystem.ShieldTimer Create(
        CreateShield? createShieldAction,
        ShieldSystem.ShieldCalculate _Func,
        ShieldSystem.ShieldBreak? _Break,
        ShieldSystem.ShieldTimer.ShieldTick? _Tick,
        BaseCharacter? _Target,
        float _Amount,
        float _Timer,
        DamageType _TypeBlock,
        BaseCharacter? _Owner
    )
    {
        // A pooled shield may have been used before, so callbacks, duration, elapsed time and data
        // are all set anew.
        var shield = Timers.Create();
        (shield._Func, shield._Break, shield._Tick) = (_Func, _Break, _Tick);
        (shield.TimeExist, shield._CurrentTime) = (_Timer, 0f);
        // The owner's hook hears the amount before rounding: for 12.5 it gets 12.5, while the
        // shield holds 12.
        if (_Owner.OrNull() is { } owner)
            owner.OnCreateShield?.Invoke(_Amount);
        shield.Shield = Data(_Target, _Amount, _TypeBlock, _Owner, createShieldAction);
        return shield;
    }

    public ShieldSystem.ShieldInstance Create(
        ICharacter? _Target,
        float _Amount,
        DamageType _TypeBlock,
        ICharacter? _Owner
    )
    {
        // This kind has no duration and no action, so OnRemove has no action to notify when it
        // goes.
        var shield = ShieldInstances.Create();
        shield._Func = shield._OnReceiveDamaged;
        shield._Break = null;
        shield.Shield = Data(_Target, _Amount, _TypeBlock, _Owner, null);
        return shield;
    }

    /// <summary>A timed shield with the standard absorber, whatever callbacks are given.</summary>
    public ShieldSystem.ShieldTimer CreateTimer(
        ShieldSystem.ShieldCalculate? _Func,
        ShieldSystem.ShieldBreak? _Break,
        ICharacter? _Target,
        float _Amount,
        DamageType _TypeBlock,
        float _Timer,
        ICharacter? _Owner
    )
    {
        var shield = Timers.Create();
        shield._Func = shield._OnReceiveDamaged;
        (shield._Break, shield._Tick) = (null, null);
        (shield.TimeExist, shield._CurrentTime) = (_Timer, 0f);
        shield.Shield = Data(_Target, _Amount, _TypeBlock, _Owner, null);
        return shield;
    }

    /// <summary>
    /// Only returns the shield to the pool; it does not clear the data or callbacks, which OnRemove
    /// does itself before freeing.
    /// </summary>
    public void Free(ShieldSystem.ShieldTimer _Shield) => Timers.Free(_Shield);

    /// <summary>
    /// Rounds to a whole amount, with halves going to the even neighbour: 12.5 gives 12 and 13.5
    /// gives 14.
    /// </summary>
    static ShieldData.__HasType Data(
        ICharacter? target,
        float amount,
        DamageType typeBlock,
        ICharacter? owner,
        CreateShield? action
    ) =>
        new()
        {
            TypeBlock = typeBlock,
            Amount = (float)Math.Round((double)amount, MidpointRounding.ToEven),
            Owner = owner,
            Target = target,
            CreateShieldAction = action,
        };
}
