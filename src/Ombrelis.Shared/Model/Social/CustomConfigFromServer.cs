using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>Whether the server lets players show their own pictures as avatars.</summary>
public sealed class CustomConfigFromServer
{
    [JsonProperty("uca")]
    public bool useCustomAvatar;
}
