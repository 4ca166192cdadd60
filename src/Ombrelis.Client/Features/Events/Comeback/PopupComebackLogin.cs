using System.Globalization;

namespace Ombrelis.Features.Events;

/// <summary>The gifts of a player come back: a day a UTC day for a week, the next day taken as the dialog closes.</summary>
public sealed partial class PopupComebackLogin : UIDialog
{
    public ConfigComebackLoginRecord? config;

    public override void Shown()
    {
        base.Shown();
        if (GameManager.PlayerMe is not null)
            Setup();
    }

    public void Setup()
    {
        if (GameManager.PlayerMe is not { } player)
            return;
        config = GameConfigManager.ConfigComebackLogin.GetConfigById(0);
        var track = player.Data.KeyReward.ComebackLoginReward;
        var canClaim = player.CanClaimComebackLogin;
        var count = config?.Rewards.Count ?? 0;
        cells.Show(
            Enumerable.Range(0, count),
            (cell, day) =>
            {
                cell.Show(DayReward(config!, day));
                cell.Mark(claimed: day <= track.currentDayIdx, next: canClaim && day == track.currentDayIdx + 1);
            }
        );
        txtProgress.Value = MakeLoginProgressText(track.currentDayIdx + 1);
        btnClaim.SetActive(canClaim);
        btnClose.SetActive(!canClaim);
    }

    /// <summary>
    /// What a day's cell shows: its first currency as an amount, or else the last of its items with its amount, at
    /// common rarity; walking the day stops at a currency.
    /// </summary>
    public static ItemGrid.ItemDetail? DayReward(ConfigComebackLoginRecord row, int day)
    {
        ItemGrid.ItemDetail? shown = null;
        foreach (var (id, quantity) in row.Rewards.GetValueOrDefault(day) ?? [])
        {
            if (id.Length == 2)
                return ItemGrid.MakeItemDetail(id, quantity, isBonus: false);
            shown = ItemGrid.MakeItemDetail(id, quantity, useCustomRarity: true, customRarity: ItemRarity.Common);
        }
        return shown;
    }

    public string MakeLoginProgressText(int value) =>
        string.Format(
            CultureInfo.InvariantCulture,
            "<color=#ffe0b0>{0}:</color> <color=#97ff8c>{1}/{2}</color>",
            Localization.Get("UI_LOGIN_PROGRESS"),
            value,
            config?.Rewards.Count ?? 0
        );

    /// <summary>Both buttons and the back key close the dialog; the close takes the day it offered.</summary>
    public override void CloseDialog()
    {
        base.CloseDialog();
        if (GameManager.PlayerMe is not { CanClaimComebackLogin: true } player)
            return;
        UIManager.ShowLoading();
        ServerAPINetwork.SendRequest(
            new ClaimComebackLoginRequest(player.Data.KeyReward.ComebackLoginReward.currentDayIdx + 1),
            (response, _) =>
            {
                UIManager.HideLoading();
                PopupReward.Show(response.reward);
            },
            (_, code) => ServerErrorHandler.HandleError(code)
        );
    }
}
