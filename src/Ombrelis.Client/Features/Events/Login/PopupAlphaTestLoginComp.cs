namespace Ombrelis.Features.Events;

/// <summary>One day of the test phase's login track.</summary>
public sealed class PopupAlphaTestLoginComp : LoginDayRow
{
    protected override void Claim(int day, Action<bool, ClientDataPlayer?> callback) =>
        PopupAlphaTestLogin.RequestClaimAlphaTestLoginReward(day, callback);
}
