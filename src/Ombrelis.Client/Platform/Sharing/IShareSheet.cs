namespace Ombrelis.Platform;

/// <summary>Hands a text, a link or a picture to another app of the player's choice.</summary>
public interface IShareSheet
{
    bool HasTarget(string app);

    void Share(SharedItem item);
}

/// <param name="Target">The one app to offer, if the player is not to choose.</param>
public sealed record SharedItem(
    string? Title = null,
    string? Subject = null,
    string? Text = null,
    string? Url = null,
    string? File = null,
    string? Target = null
);
