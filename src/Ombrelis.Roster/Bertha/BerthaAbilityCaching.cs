namespace Ombrelis.Roster;

/// <summary>The stun cooldowns of Bertha's burns, shared by every Bertha of the battle.</summary>
public sealed class BerthaAbilityCaching : Singleton<BerthaAbilityCaching>
{
    public List<ICharacter> _Hero = [];
    public float[] _cooldown = [];
    public static readonly object initLock = new();
    public bool IsUpdate = true;

    Action<float>? update;

    public Action<float> UpdateHook => update ??= Update;

    static BerthaAbilityCaching() => AbilityManager.SetResetHook(BattleClear.BerthaCaches, ClearBoth);

    public static bool IsBurned(ICharacter unit)
    {
        if (AbilityManager.Instance.OrNull() is not { } manager)
            return false;
        foreach (var burn in manager.BurnedDamaged.AllBurnDamaged)
        {
            if (burn is BerthaBurned && ReferenceEquals(burn.victim, unit))
                return true;
        }
        return false;
    }

    /// <summary>Stuns a burned unit unless its cooldown still runs.</summary>
    public void Stun(ICharacter victim, float cooldown, float stunTime, AbilityController? controller)
    {
        if (!IsBurned(victim))
            return;
        var index = _Hero.IndexOf(victim);
        if (index >= 0 && _cooldown[index] > 0f)
            return;
        var seconds = new TimerValue(stunTime).Accept(controller?.GetAllModifier());
        _Hero.Add(victim);
        _cooldown = [.. _cooldown, cooldown];
        if (victim is CCharacter unit && controller?.Caster is { } caster)
            unit.DoStun(new CCValueTimer(seconds), caster);
    }

    public void Update(float deltaTime)
    {
        for (var i = _Hero.Count - 1; i >= 0; i--)
        {
            _cooldown[i] -= deltaTime;
            if (_cooldown[i] >= 0f)
                continue;
            _Hero.RemoveAt(i);
            _cooldown = [.. _cooldown[..i], .. _cooldown[(i + 1)..]];
        }
    }

    public void Clear()
    {
        _Hero.Clear();
        _cooldown = [];
    }

    internal static void ClearBoth()
    {
        if (IsInstanceValid)
        {
            Instance.Clear();
            if (Timer.IsInstanceValid)
                Timer.Instance.UpdateAction -= Instance.UpdateHook;
        }
        if (BerthaCaching.IsInstanceValid)
            BerthaCaching.Instance.Clear();
    }
}

/// <summary>The share of each unit's defense that Bertha's zones have stolen this battle.</summary>
public sealed class BerthaCaching : Singleton<BerthaCaching>
{
    // A pit steals defense with no burn ever stunning, so this one too must see that the battle's clear empties it.
    static BerthaCaching() => AbilityManager.SetResetHook(BattleClear.BerthaCaches, BerthaAbilityCaching.ClearBoth);

    public Dictionary<ICharacter, float> _DefenseStolen = [];
    public Dictionary<ICharacter, SoftCCValueTimer> _SpecialStolen = [];

    public void Clear() => (_DefenseStolen, _SpecialStolen) = ([], []);
}
