namespace Ombrelis.Battle;

/// <summary>Keeps the units' shields. So far it holds only the totals that bars show.</summary>
[Unbuilt]
public sealed partial class ShieldManager
{
    /// <summary>One unit's shields, by the kind of damage that they stop.</summary>
    public sealed class ShieldComp
    {
        readonly Dictionary<DamageType, float> amounts = [];

        public Action<ShieldComp>? OnShieldChagned { get; set; }

        public float Total =>
            this[DamageType.All] + this[DamageType.Physical] + this[DamageType.Magical] + this[DamageType.Pure];

        public float this[DamageType kind]
        {
            get => amounts.GetValueOrDefault(kind);
            set
            {
                amounts[kind] = value;
                OnShieldChagned?.Invoke(this);
            }
        }
    }
}
