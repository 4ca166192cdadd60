/*
 * Holds the current account in clusterAccount and gives out its MasterId; RemoveLocal puts a new
 * account in its place, so a reference taken earlier no longer follows the service.
 */
namespace PlayFabCustom;

/// <summary>Signs the player in to the backend, and remembers how.</summary>
public sealed partial class PlayFabAuthService : Singleton<PlayFabAuthService>
{
    [Unbuilt]
    public Action<LoginResult, CreateParams?, NodeAccount?>? OnLoginSuccess;

    [Unbuilt]
    public ClusterAccount clusterAccount = new();

    public string? GetMasterId() => clusterAccount.MasterId;

    [Unbuilt]
    public void SetMasterId(string? masterId) => clusterAccount.MasterId = masterId;

    [Unbuilt]
    public void RemoveLocal() => clusterAccount = new();
}
