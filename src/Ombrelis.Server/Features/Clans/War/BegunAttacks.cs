namespace Ombrelis.Server.Features;

/// <summary>A war's begun attack and those replaced before their verdicts came, looked up as a verdict settles one.</summary>
static class BegunAttacks
{
    /// <summary>Takes the attack of that battle out of the begun one and the spent ones, whichever holds it; null for none.</summary>
    public static TAttack? TakeOut<TAttack>(
        ref TAttack? current,
        List<TAttack> spent,
        long battleId,
        Func<TAttack, long> idOf
    )
        where TAttack : class
    {
        var attack =
            current is { } begun && idOf(begun) == battleId ? begun : spent.Find(each => idOf(each) == battleId);
        spent.RemoveAll(each => idOf(each) == battleId);
        if (current == attack)
            current = null;
        return attack;
    }
}
