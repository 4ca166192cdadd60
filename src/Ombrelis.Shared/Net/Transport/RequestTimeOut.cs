namespace Share.NetworkV2.TransportData.Misc;

/// <summary>The deadline of one request, in milliseconds of the game's running clock.</summary>
public sealed record RequestTimeOut(int command, int TimeOutAtInMillSeconds, Action? Callback, bool showError);
