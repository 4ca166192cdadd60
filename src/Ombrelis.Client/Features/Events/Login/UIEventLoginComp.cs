/*
 * Draws one day of a manually claimed track as a row with a title, its items, and either a claim
 * button, a tick or neither. LoadData binds the row to a config record and a day, then asks the
 * player's track which state applies. The click handler later sends that same stored record and
 * day to the server.
 */
namespace Ombrelis.Features.Events;

/// <summary>A day of a holiday track taken by hand: its reward, and its claim once the day has opened.</summary>
public sealed class UIEventLoginComp : View
{
    Text txtTitle = null!;
    Button btnClaim = null!;
    SceneObject pnlTick = null!;
    ItemGrid itemGrid = null!;
    public ConfigEventLoginRecord? config;
    public int rewardIdx;

    protected override Node Layout() =>
        Ui.Row(
                Skin.Label(out txtTitle).Width(200f).Align(Anchor.Left),
                Skin.ItemStrip(out itemGrid, 110f).Grow(),
                Ui.Stack(
                        Skin.SecondaryButton("btn_claim_day", "UI_CLAIM", OnClickedClaimReward).Bind(out btnClaim),
                        Skin.Icon("check", 100f).Tint(Palette.Good).Bind(out pnlTick)
                    )
                    .Width(340f)
            )
            .Gap(16f)
            .Padding(16f)
            .Background(Plates.Paper)
            .Name("UIEventLoginComp");

    public void LoadData(ConfigEventLoginRecord row, int day)
    {
        // Without a player the row keeps whatever it was last bound to.
        if (GameManager.PlayerMe is not { } player)
            return;
        (config, rewardIdx) = (row, day);
        // Days count from zero in the code and in the claim request, but from one in the object's
        // name and the title.
        SceneObject.Name = "UIEventLoginComp_" + (day + 1);
        // A track of another model type casts to null, which fails both checks below and leaves
        // the day idle.
        var track = player.Data.KeyReward.GetLoginModelByType(row.EventLoginType) as LoginManualClaimModel;
        txtTitle.Value = MakeTitleText(day);
        itemGrid.giftPack = row.GetGiftPack(day);
        if (track?.IsClaimed(day) == true)
            StateToClaimed();
        else if (track?.IsClaimable(day) == true)
            StateToCollect();
        else
            StateToIdle();
    }

    /// <summary>
    /// Day 0 reads the key ending in DAY_1 and day 9 the one ending in DAY_10; other days get an
    /// empty title.
    /// </summary>
    public static string MakeTitleText(int day) =>
        day is >= 0 and <= 9 ? Localization.Get($"UI_NEWCOMER_LOGIN_DAY_{day + 1}") : "";

    public void StateToClaimed() => State(claim: false, tick: true);

    public void StateToCollect() => State(claim: true, tick: false);

    public void StateToIdle() => State(claim: false, tick: false);

    void State(bool claim, bool tick)
    {
        btnClaim.SceneObject.SetActive(claim);
        pnlTick.SetActive(tick);
    }

    public void OnClickedClaimReward()
    {
        if (config is not { } row)
            return;
        ServerAPINetwork.SendRequest(
            new ClaimEventLoginRequest((int)row.EventLoginType, rewardIdx),
            (response, _) =>
            {
                // The tick replaces the button only after the server accepts; on an error the
                // row's state stays as it was.
                StateToClaimed();
                PopupReward.Show(response.reward);
            },
            (_, code) => ServerErrorHandler.HandleError(code)
        );
    }
}
