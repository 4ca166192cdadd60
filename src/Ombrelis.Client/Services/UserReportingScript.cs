namespace Ombrelis.Services;

/// <summary>The bug-report script, kept for the run of the game; the desktop build has no report service to send to.</summary>
public sealed class UserReportingScript : MonoSingleton<UserReportingScript>;
