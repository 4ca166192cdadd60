namespace Ombrelis.Model;

public sealed partial class ClientDataPlayer
{
    /// <summary>Whether the player may receive the hall of fame's rewards: every player may.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "A rule of the player.")]
    public bool CheckCanGetReward() => true;
}
