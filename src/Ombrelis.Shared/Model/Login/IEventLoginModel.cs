namespace Share.APIServer.Data.Entities;

/// <summary>A holiday login track, whichever way its days are claimed.</summary>
public interface IEventLoginModel
{
    bool HasClaimable();

    /// <summary>Whether the track has yet to be started.</summary>
    bool IsAtdefault();

    void ResetEvent();
}
