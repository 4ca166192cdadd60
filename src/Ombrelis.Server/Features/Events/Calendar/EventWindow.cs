namespace Ombrelis.Server;

/// <summary>
/// One running of an event: open from <see cref="OpensAt"/>; played until <see cref="ConcludesAt"/>; its exchanges and
/// claims stay open until <see cref="ExpiresAt"/>. The id names this running and no other, so that what a player did in
/// one window never counts in the next.
/// </summary>
readonly record struct EventWindow(int Id, string Kind, DateTime OpensAt, DateTime ConcludesAt, DateTime ExpiresAt)
{
    public bool IsInPlay(DateTime now) => OpensAt <= now && now < ConcludesAt;

    /// <summary>Open for exchanges and claims: from the opening to the expiry, play or no play.</summary>
    public bool IsOpen(DateTime now) => OpensAt <= now && now < ExpiresAt;

    public bool HasExpired(DateTime now) => now >= ExpiresAt;
}
