namespace Ombrelis.Platform;

/// <summary>Where the backend has machines.</summary>
public enum Region
{
    USCentral,
    EUWest,
    Singapore,
}
