namespace Ombrelis.Backend;

/// <summary>For a call that takes nothing.</summary>
public sealed class EmptyRequest;

/// <summary>For a call that only succeeds or fails.</summary>
public sealed class EmptyResult;

/// <summary>Reads settings that are the same for every player.</summary>
public sealed class GetTitleDataRequest
{
    public List<string>? Keys;
}

public sealed class GetTitleDataResult
{
    public Dictionary<string, string> Data = [];
}

public sealed class GetTitleNewsResult
{
    public List<TitleNewsItem> News = [];
}

/// <summary>An announcement to all players.</summary>
public sealed class TitleNewsItem
{
    public string NewsId = "";
    public string Title = "";
    public string Body = "";
    public DateTime Timestamp;
}

public sealed class GetCatalogItemsRequest
{
    public string? CatalogVersion;
}

public sealed class GetCatalogItemsResult
{
    public List<CatalogItem> Catalog = [];
}

public sealed class GetTimeRequest;

public sealed class GetTimeResult
{
    public DateTime Time;
}

/// <summary>Adds a line to the player's history.</summary>
public sealed class WritePlayerEventRequest
{
    public string? EventName;
    public Dictionary<string, object?>? Body;
}

/// <summary>Names the device that gets the player's push messages.</summary>
public sealed class PushRegistrationRequest
{
    public string? DeviceToken;
}

/// <summary>Runs one of the backend's named functions.</summary>
public sealed class ExecuteCloudScriptRequest
{
    public string? FunctionName;

    /// <summary>Plain text or JSON, as the function wants it.</summary>
    public string? FunctionParameter;

    /// <summary>Which published revision of the functions runs: the game always asks for the live one.</summary>
    public string? RevisionSelection;
}

/// <summary>Runs one of the functions that the game's tools may run on any player's behalf.</summary>
public sealed class TrustedCloudScriptRequest
{
    public string? FunctionName;

    /// <summary>Plain text or JSON, as the function wants it.</summary>
    public string? FunctionParameter;

    /// <summary>The title's secret, which the server and its tools share.</summary>
    public string? TitleSecret;
}

public sealed class ExecuteCloudScriptResult
{
    /// <summary>Plain text or JSON, as the function gives it.</summary>
    public string? FunctionResult;
}
