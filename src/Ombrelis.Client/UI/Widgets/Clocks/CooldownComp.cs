namespace Ombrelis.UI;

/// <summary>A plain countdown to a moment of the server's clock.</summary>
public sealed class CooldownComp : CountdownLabel
{
    public void Init(DateTime cooldownTo, Action? timeOutCallback = null, string? localizeId = null)
    {
        (this.timeOutCallback, this.localizeId) = (timeOutCallback, localizeId);
        Restart(Utils.GetTimeSpanByTotalSeconds(GlobalTimer.timeServer, cooldownTo));
    }

    protected override string Wording()
    {
        var time = GameUtils.GetStringTimeByTotalSeconds(timeLeft);
        return string.IsNullOrEmpty(localizeId) ? time : $"{Localization.Get(localizeId)} {time}";
    }
}
