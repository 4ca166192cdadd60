namespace Ombrelis.App;

/// <summary>How far the player has come in the tutorial, as the backend stores it.</summary>
public sealed class TutorialNetworkData
{
    /// <summary>The highest step id saved; 0 before any.</summary>
    public int stepCompleted;

    /// <summary>1 once a battle has been lost.</summary>
    public int firstLose;
}

/// <summary>Holds and saves the tutorial's progress, in the user-data record "Tutorial".</summary>
public static class TutorialPlayerData
{
    static TutorialNetworkData? netData;

    // One map for every save: the record goes under its one key each time.
    static readonly Dictionary<string, string?> saved = [];

    public static TutorialNetworkData NetData => netData ??= new();

    /// <summary>Takes the record read at sign-in.</summary>
    public static void Set(TutorialNetworkData? data) => netData = data;

    /// <summary>Forgets the progress of a player who is leaving for another server or account.</summary>
    public static void Clear() => netData = null;

    /// <summary>The saved progress, which counts only while the backend knows the player.</summary>
    public static int GetStepId() => PlayFabClientAPI.IsClientLoggedIn() ? NetData.stepCompleted : 0;

    /// <summary>
    /// Saves <paramref name="stepId"/> as the progress. A main step never moves it back; any other save writes the
    /// held record as it stands.
    /// </summary>
    public static void SaveStep(int stepId, bool isMainStep)
    {
        if (!PlayFabClientAPI.IsClientLoggedIn())
            return;
        if (isMainStep && NetData.stepCompleted >= stepId)
            return;
        NetData.stepCompleted = stepId;
        saved[PFPlayerDataKey.TUTORIAL] = Json.Write(NetData);
        PlayFabClientAPI.Call(
            BackendRoutes.UpdateUserData,
            new() { Data = new(saved) },
            _ => Log.Info("Save Step Success"),
            error => Log.Warning(error.GenerateErrorReport())
        );
    }
}
