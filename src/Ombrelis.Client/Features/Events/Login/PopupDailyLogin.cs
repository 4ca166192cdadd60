/*
 * Shows the daily login track and claims the current day. Refresh fills the cells from the
 * player's DailyLoginReward, moves the single highlight onto the first claimable cell and swaps
 * the claim and close buttons accordingly. Claiming closes the dialog before the request is sent,
 * and the reward then appears in a popup of its own. If the server says the day was already taken,
 * HandleErrorCode reloads the player's data so that the next Refresh starts from the right state.
 */
using static Share.APIServer.Request.Config.NetAPIErrorCode;

namespace Ombrelis.Features.Events;

/// <summary>The daily login track: a cell a day, the days taken ticked, today's lit while it can be claimed.</summary>
public sealed partial class PopupDailyLogin : UIDialog
{
    const int TrackDays = 30;
    const string sprDefaultHero = "avatar_ava";
    const string sprHero0 = "avatar_bell";
    const string sprHero1 = "avatar_august";
    const string sprHero2 = "avatar_akyla";
    const string sprHero3 = "avatar_bertha";

    public override void Shown()
    {
        base.Shown();
        Refresh();
    }

    public void Refresh()
    {
        if (ServerAPINetwork.GetPlayerMe() is not { } player)
            return;
        var model = player.Data.KeyReward.DailyLoginReward;
        // Without a list for the current index the dialog is left as it stands.
        if (
            GameConfigManager.ConfigDailyAndComebackLogin.GetDailyListConfigByCurrentIndex(model.CurrentDayIndex)
            is not { } rows
        )
            return;
        var hasX2Reward = player.Data.HasBoughtMonthlyCardPlus();
        // Cells past this list keep their state: a refresh only ever fills, never hides.
        List<PopupDailyLoginComp> cells = [];
        contents.Fill(
            rows,
            (cell, row) =>
            {
                cell.Setup(row, model, hasX2Reward);
                cells.Add(cell);
            }
        );
        TextLoginProgress.SetActive(false);
        // FindIndex gives -1 when no cell can be claimed. If several can, the first gets the
        // highlight and the progress text: index 0 reads as day 1.
        var claimable = cells.FindIndex(cell => cell.CanClaim);
        var canClaim = claimable >= 0;
        if (canClaim)
        {
            HighlightOn(cells[claimable]);
            TextLoginProgress.SetActive(true);
            TextLoginProgress.Value = MakeLoginProgressText(claimable + 1);
        }
        else
            CanClaimEffect.SetActive(false);
        btnFree.SetActive(false);
        ButtonClaim.SetActive(canClaim);
        ButtonClose.SetActive(!canClaim);
        // Integer division gives one hero per 30 days: indexes 0 to 29 give 0, 30 gives 1, 65
        // gives 2, and from 120 on the default hero is used.
        imgHero.Sprite = RenderBackgroundHero(model.CurrentDayIndex / TrackDays);
    }

    // The one highlight moves onto the day that can be taken, behind its reward.
    void HighlightOn(PopupDailyLoginComp cell)
    {
        CanClaimEffect.SetActive(true);
        // The effect is moved into the cell itself, so it scrolls along with it. Being first
        // sibling puts it behind the reward, and zeroing the local position after the new parent
        // is set centres it on that parent's origin.
        CanClaimEffect.SetParent(cell.SceneObject);
        CanClaimEffect.SetAsFirstSibling();
        CanClaimEffect.Transform.LocalPosition = Vector3.Zero;
    }

    /// <summary>
    /// The 30 in the text is written out and does not follow TrackDays, so a change of track length
    /// has to touch both.
    /// </summary>
    public static string MakeLoginProgressText(int value) =>
        string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            "<color=#ffe0b0>{0}:</color> <color=#97ff8c>{1}/30</color>",
            Localization.Get("UI_LOGIN_PROGRESS"),
            value
        );

    static Sprite? RenderBackgroundHero(int idx) =>
        SpriteResource.Instance.GetSprite(
            idx switch
            {
                0 => sprHero0,
                1 => sprHero1,
                2 => sprHero2,
                3 => sprHero3,
                _ => sprDefaultHero,
            }
        );

    public void OnButtonClaimClick()
    {
        if (ServerAPINetwork.GetPlayerMe() is not { } player)
        {
            CloseDialog();
            return;
        }
        // The day sent is the model's index at the moment of the tap, not the position of the
        // highlighted cell.
        RequestClaimDailyLoginReward(player.Data.KeyReward.DailyLoginReward.CurrentDayIndex);
    }

    public void RequestClaimDailyLoginReward(int day)
    {
        // Closing first takes the claim button away, so the same day cannot be tapped twice while
        // the request is under way.
        CloseDialog();
        if (!ServerAPINetwork.HasInstance)
            return;
        ServerAPINetwork.SendRequest(
            new ClaimDailyLoginRequest(day),
            (response, _) =>
            {
                UIManager.ShowDialog(
                    UIDialogName.PopupReward,
                    new PopupReward.Param { rewards = response.reward, fromDailyLogin = true }
                );
                GameAnalytic.ClaimDailyLogin();
            },
            (_, error) => HandleErrorCode(error, CloseDialog, CloseDialog)
        );
    }

    public void OnButtonCloseClick() => CloseDialog();

    /// <summary>A day already taken elsewhere: read the track again, so that it shows as taken next time.</summary>
    public static void HandleErrorCode(int err, Action OnSuccess, Action OnFailed)
    {
        // The loading screen is raised before the check, so each way out must lower it again: the
        // early return and both callbacks do.
        UIManager.ShowLoading();
        // For any other error, or with no player, neither callback is called.
        if (err != ALREADY_CLAIMED_REWARD || ServerAPINetwork.GetPlayerMe() is not { } player)
        {
            UIManager.HideLoading();
            return;
        }
        PlayFabClientAPI.Call(
            BackendRoutes.GetPlayerCombinedInfo,
            new()
            {
                PlayFabId = player.PlayerId,
                InfoRequestParameters = new() { GetUserReadOnlyData = true },
            },
            result =>
            {
                UIManager.HideLoading();
                // The player's data is updated before OnSuccess runs, so the callback already sees
                // the day as the server has it. A missing payload is replaced by an empty one.
                player.UpdateDataFromPayload(result.InfoResultPayload ?? new());
                OnSuccess();
            },
            error =>
            {
                UIManager.HideLoading();
                Log.Error(error.GenerateErrorReport());
                OnFailed();
            }
        );
    }
}
