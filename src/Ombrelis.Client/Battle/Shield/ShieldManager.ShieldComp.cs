/*
 * Keeps one unit's shield amounts per kind of damage and tells a single listener about changes.
 * ShieldManager recomputes the amounts from the live shields and writes them through the indexer,
 * so they are results, not the shields' source.
 */
namespace Ombrelis.Battle;

public sealed partial class ShieldManager
{
    public delegate void OnShieldValueChanged(ShieldComp comp);

    /// <summary>One unit's shields, by the kind of damage that they stop.</summary>
    public sealed class ShieldComp
    {
        /// <summary>One listener: the unit's bar takes the slot.</summary>
        public OnShieldValueChanged? _OnShieldChagned;

        public OrderedDictionary<DamageType, float> _Total { get; } =
            new()
            {
                [DamageType.All] = 0f,
                [DamageType.Physical] = 0f,
                [DamageType.Magical] = 0f,
                [DamageType.Pure] = 0f,
            };

        public OnShieldValueChanged? OnShieldChagned
        {
            get => _OnShieldChagned;
            set => _OnShieldChagned = value;
        }

        /// <summary>
        /// Read by a listener in the middle of RecalculatedAll, the sum can mix kinds already
        /// refreshed with kinds still to come.
        /// </summary>
        public float Total
        {
            get
            {
                var sum = 0f;
                foreach (var amount in _Total.Values)
                    sum += amount;
                return sum;
            }
        }

        public float this[DamageType kind]
        {
            get => _Total.GetValueOrDefault(kind);
            // Notifies on each write, even of an equal value.
            set
            {
                _Total[kind] = value;
                _OnShieldChagned?.Invoke(this);
            }
        }
    }
}
