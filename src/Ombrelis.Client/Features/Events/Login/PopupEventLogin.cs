using System.Globalization;

namespace Ombrelis.Features.Events;

/// <summary>
/// A holiday's login track. A track of one day a day shows every day in one grid and takes the next day's reward as
/// the dialog closes; a track taken by hand lists its days, each with its own claim.
/// </summary>
public sealed partial class PopupEventLogin : UIDialog
{
    public ConfigEventLoginRecord? config;
    public IEventLoginModel? model;
    Action? onCloseDialog;
    PreventSendMultiRequests _prevent = new();

    public override void Init()
    {
        base.Init();
        _prevent = new();
    }

    public override void Shown()
    {
        base.Shown();
        config = Parameter as ConfigEventLoginRecord;
        model = config is null ? null : GameManager.PlayerMe?.Data.KeyReward.GetLoginModelByType(config.EventLoginType);
        Setup();
    }

    public void Setup()
    {
        foreach (var cell in cells.Shown)
            cell.Unlight();
        onCloseDialog = null;
        if (config is not { } row)
            return;
        txtTitle.Value = Localization.Get("UI_" + row.eventLoginType + "_LOGIN_EVENT");
        var shown = row.EventLoginStyle != EventLoginStyle.Login7Day;
        pnlContentGrid.SetActive(shown && model is LoginAutoClaimModel);
        pnlDaysList.SetActive(shown && model is LoginManualClaimModel);
        pnlDays.Show(
            shown && model is LoginManualClaimModel ? Enumerable.Range(0, row.Rewards.Count) : [],
            (day, index) => day.LoadData(row, index)
        );
        if (!shown || model is not LoginAutoClaimModel track)
        {
            btnClaim.SetActive(false);
            btnClose.SetActive(true);
            txtGridProgress.Value = "";
            return;
        }
        SetupGridPanel(row, track);
        onCloseDialog = ClaimRewardOnClose;
    }

    /// <summary>One cell for each day, so that the ticks and the glow fall on the days they mean.</summary>
    public void SetupGridPanel(ConfigEventLoginRecord row, LoginAutoClaimModel track)
    {
        var now = UtcTime.Now;
        cells.Show(
            Enumerable.Range(0, row.Rewards.Count),
            (cell, day) => cell.Show(WithoutHidden(row.GetGiftPack(day)))
        );
        var claimable = now >= track.CanClaimAt && track.CurrentDayIndex < row.Rewards.Count - 1;
        btnClaim.SetActive(claimable);
        btnClose.SetActive(!claimable);
        RenderRewardFx(now, track);
        RenderLoginProgress(row, track);
    }

    /// <summary>A day's reward less the items the grid leaves out; currencies always stay.</summary>
    GiftPack? WithoutHidden(GiftPack? day)
    {
        if (day is null || listItemHidden.Count == 0)
            return day;
        GiftPack kept = new();
        foreach (var (code, amount) in day.PrimitiveInts ?? [])
            kept.IncPrimitiveInt(code, amount);
        foreach (var (id, amount) in day.Stacks())
            if (!listItemHidden.Contains(id))
                kept.AddItem(id, amount);
        return kept;
    }

    /// <summary>Ticks the days taken and lights the next one once it can be taken.</summary>
    public void RenderRewardFx(DateTime now, LoginAutoClaimModel track)
    {
        var day = 0;
        foreach (var cell in cells.Shown)
        {
            cell.Mark(
                claimed: track.CurrentDayIndex >= day,
                next: now >= track.CanClaimAt && day == track.CurrentDayIndex + 1
            );
            day++;
        }
    }

    public void RenderLoginProgress(ConfigEventLoginRecord row, LoginAutoClaimModel track) =>
        txtGridProgress.Value = string.Format(
            CultureInfo.InvariantCulture,
            "{0}: <color=#9aff9c>{1}/{2}</color>",
            Localization.Get("UI_LOGIN_PROGRESS"),
            track.CurrentDayIndex + 1,
            row.Rewards.Count
        );

    /// <summary>Closing the dialog takes the day it offered; the claim and close buttons both close it.</summary>
    public void ClaimRewardOnClose()
    {
        if (config is not { } row || model is not LoginAutoClaimModel track || _prevent.IsLocked())
            return;
        if (UtcTime.Now < track.CanClaimAt || track.CurrentDayIndex >= row.Rewards.Count - 1)
            return;
        _prevent.Lock();
        ServerAPINetwork.SendRequest(
            new ClaimEventLoginRequest((int)row.EventLoginType, track.CurrentDayIndex + 1),
            (response, _) =>
            {
                PopupReward.Show(response.reward);
                _prevent.Unlock();
            },
            (_, code) => ServerErrorHandler.HandleError(code)
        );
    }

    public override void CloseDialog()
    {
        base.CloseDialog();
        onCloseDialog?.Invoke();
    }

    public override void OnEscapePress() => CloseDialog();
}
