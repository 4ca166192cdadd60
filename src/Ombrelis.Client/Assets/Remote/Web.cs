namespace Ombrelis.Assets;

/// <summary>How files travel in this run: by the way to the game's server, or directly while there is none.</summary>
public sealed class Web : WorldSystem
{
    readonly SocketHttpTransport direct = new(Task.FromResult(new Uri("http://localhost/")));

    public static Web Current => World.Current.Get<Web>();

    public IHttpTransport Transport => ServerAccess.Current?.Http ?? direct;

    /// <summary>The signed-in player's ticket, which uploads need.</summary>
    public string? SessionTicket { get; set; }

    protected override void OnWorldEnd() => direct.Dispose();
}
