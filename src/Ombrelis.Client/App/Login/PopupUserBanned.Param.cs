namespace Ombrelis.App;

public sealed partial class PopupUserBanned
{
    /// <param name="timeBannedUntil">A date, or empty for a ban without end.</param>
    public readonly record struct Param(string reason, string timeBannedUntil);
}
