namespace Ombrelis.Features.Events;

/// <summary>One day of the newcomer's login track.</summary>
public sealed class PopupNewComerLoginComp : LoginDayRow
{
    protected override void Claim(int day, Action<bool, ClientDataPlayer?> callback) =>
        PopupNewComerLogin.RequestClaimNewComerLoginReward(day, callback);
}
