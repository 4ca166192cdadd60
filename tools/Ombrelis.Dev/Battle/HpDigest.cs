namespace Ombrelis.Dev.Battle;

/// <summary>Folds every change of every unit's HP, with the tick it happened on, into one number.</summary>
sealed class HpDigest : Component
{
    const ulong Offset = 14695981039346656037;
    const ulong Prime = 1099511628211;

    readonly Dictionary<AIController, float> last = [];
    ChessManager? units;
    long tick;

    public ulong Value { get; private set; } = Offset;

    /// <summary>Ticks from the start of the prepare to the end of the battle.</summary>
    public long Ticks => tick;

    public void Watch(ChessManager manager)
    {
        units = manager;
        MessageBus.Subscribe("OnEndBattle", Stop, immediate: true);
    }

    // The battle's own tick is over: what moves after it, such as bodies fading, is no part of the battle.
    void Stop(BusMessage message) => units = null;

    protected override void OnUpdate()
    {
        if (units is null)
            return;
        tick++;
        var list = units.listHeroOnBoard;
        for (var i = 0; i < list.Count; i++)
        {
            var unit = list[i];
            if (unit.OrNull()?.Character is not { } character)
                continue;
            var hp = character.CurrentHp;
            if (last.TryGetValue(unit, out var before) && before.Equals(hp))
                continue;
            last[unit] = hp;
            Fold(tick);
            Fold((ulong)i);
            Fold(BitConverter.SingleToUInt32Bits(hp));
        }
    }

    void Fold(long value) => Fold((ulong)value);

    void Fold(ulong value)
    {
        var hash = Value;
        for (var b = 0; b < 8; b++)
        {
            hash = (hash ^ (byte)(value >> (8 * b))) * Prime;
        }
        Value = hash;
    }
}
