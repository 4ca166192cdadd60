namespace Ombrelis.Server;

/// <summary>The operator's switches. They outlast a stop and a start, and throw out whoever is online.</summary>
public sealed class ServerSwitches
{
    public Maintenance? Maintenance { get; set; }
    public bool RequiresUpdate { get; set; }

    /// <summary>The <see cref="KickReason"/> for which nobody may play, or null.</summary>
    internal int? ClosedFor =>
        RequiresUpdate ? KickReason.REASON_FORCE_UPDATE
        : Maintenance is not null ? KickReason.REASON_SERVER_MAINTENANCE
        : null;
}

/// <param name="EndsAt">What players are told. The maintenance lasts until it is switched off.</param>
public sealed record Maintenance(string Notice, DateTime EndsAt);
