namespace KShield;

public sealed partial class ShieldSystem
{
    /// <summary>A shield with its absorbing and break callbacks.</summary>
    public class ShieldFunc
    {
        public ShieldCalculate _Func = null!;
        public ShieldBreak? _Break;
        public ShieldData.__HasType Shield;

        public virtual bool IsValid() => Shield.Amount > 0f;

        /// <summary>This shield's part of a hit: nothing for a hit of a kind that it does not block.</summary>
        public float Calculated(ICharacter? _Attack, ICharacter _Victim, DamagedHasVistior _Data)
        {
            if ((_Data.TypeOfDamaged & Shield.TypeBlock) == 0)
                return 0f;
            var part = MathF.Min(_Func(_Attack, _Victim, _Data), Shield.Amount);
            Shield.Amount = MathF.Max(0f, Shield.Amount - part);
            return part;
        }

        /// <summary>0.2 adds a fifth.</summary>
        public void IncreaseShieldValue(float Percent) => Shield.Amount += Shield.Amount * Percent;

        /// <summary>The standard absorber: all of a hit it blocks, up to what it holds, rounded up.</summary>
        public int OnCharacterReceiveDamage(float dame, DamageType type, bool IsCritical) =>
            EDamageType.IsBlocked(Shield.TypeBlock, type) ? Maths.CeilToInt(MathF.Min(dame, Shield.Amount)) : 0;

        public float _OnReceiveDamaged(ICharacter? _Attacker, ICharacter _Victim, DamagedHasVistior DataDamaged) =>
            OnCharacterReceiveDamage(DataDamaged._Value, DataDamaged.TypeOfDamaged, false);
    }

    /// <summary>A shield that lasts a while.</summary>
    public sealed class ShieldTimer : ShieldFunc
    {
        public delegate void ShieldTick(ShieldTimer shield, float deltaTime);

        public ShieldTick? _Tick;
        public float TimeExist;
        public float _CurrentTime;

        public float TimeExisted => TimeExist;
        public float CurrenTime => _CurrentTime;

        public override bool IsValid() => Shield.Amount > 0f && TimeExist > _CurrentTime;

        public bool IsOverTime() => TimeExist <= _CurrentTime;

        public void DoUpdate(float deltaTime)
        {
            _CurrentTime += deltaTime;
            _Tick?.Invoke(this, deltaTime);
        }
    }

    /// <summary>A shield that lasts until it is spent.</summary>
    public sealed class ShieldInstance : ShieldFunc;
}
