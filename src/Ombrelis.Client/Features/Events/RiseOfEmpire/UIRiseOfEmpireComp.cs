/*
 * Draws one milestone of the empire event and handles its claim. LoadUI is the entry: it resets
 * the row, compares the player's gathered heroes with the record and leaves it in one of three
 * states: claimed, ready to claim or still in progress. The button runs whatever LoadUI last
 * stored in action, and a successful claim calls LoadUI again with the same record.
 */
using System.Globalization;

namespace Ombrelis.Features.Events;

/// <summary>One milestone: how many epic heroes it asks, what it pays, and the claim once they are gathered.</summary>
public sealed class UIRiseOfEmpireComp : View
{
    Text txtTitle = null!;
    Text txtProgress = null!;
    Text txtAction = null!;
    Slider imgProgress = null!;
    SceneObject imgTick = null!;
    Button btnAction = null!;
    SceneObject slideBar = null!;
    ItemGrid itemGrid = null!;
    /// <summary>
    /// The record last given to LoadUI; the claim reads it at the click, so a null here makes the
    /// claim do nothing.
    /// </summary>
    public ConfigRiseOfEmpireRecord? config;
    PreventSendMultiRequests? _preventer;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Text(out txtTitle, Lettering.PaperHeading).Align(Anchor.Left),
                Ui.Row(
                        Skin.ItemStrip(out itemGrid, 120f).Grow(),
                        Ui.Stack(
                                Skin.Button("btn_action", Plates.Gold, OnClickedAction, Skin.Label(out txtAction))
                                    .Bind(out btnAction),
                                Skin.Icon("check", 110f).Bind(out imgTick)
                            )
                            .Width(340f)
                    )
                    .Gap(16f),
                Ui.Row(Skin.Bar(out imgProgress).Grow(), Ui.Text(out txtProgress, Lettering.PaperHeading).Width(200f))
                    .Gap(12f)
                    .Bind(out slideBar)
            )
            .Gap(12f)
            .Padding(20f)
            .Background(Plates.Paper)
            .Name("UIRiseOfEmpireComp");

    /// <summary>What the button does now: claim once the heroes are gathered, else go and find them.</summary>
    Action? action;

    void OnClickedAction() => action?.Invoke();

    public void LoadUI(ConfigRiseOfEmpireRecord? record)
    {
        // Made once and kept across reloads, so loading the row again does not replace a lock that
        // a claim in progress holds.
        _preventer ??= new();
        config = record;
        // A null record clears config but leaves the texts and buttons as they were.
        if (record is null)
            return;
        SceneObject.Name = "UIRiseOfEmpireComp_" + record.id.ToString(CultureInfo.InvariantCulture);
        txtTitle.Value = Localization.Format(record.containerTitle, record.epicHeroesNeeded);
        itemGrid.giftPack = GenerateGiftPack(record.GetRewards() ?? []);
        // Must come before the branches below, which only switch parts on; without it a row
        // reloaded after a claim would keep its button and bar beside the tick.
        ResetComponents();
        var track = GameManager.PlayerMe?.Data.KeyActivity.riseOfEmpire;
        var acquired = track?.numEpicOrAboveAcquired ?? 0;
        // Comparing with true folds three cases into "not claimed": no track, no entry for this
        // id, and an entry that is false.
        if (track?.dictLookup.GetValueOrDefault(record.id) == true)
        {
            imgTick.SetActive(true);
            return;
        }
        slideBar.SetActive(true);
        btnAction.SceneObject.SetActive(true);
        var done = acquired >= record.epicHeroesNeeded;
        txtProgress.Value = done
            ? Localization.Get("UI_COMPLETED")
            : string.Format(CultureInfo.InvariantCulture, "{0}/{1}", acquired, record.epicHeroesNeeded);
        txtAction.Value = Localization.Get(done ? "UI_CLAIM" : "UI_GO");
        if (btnAction.GetComponent<Plate>() is { } face)
            face.Style = done ? Plates.Gold : Plates.Blue;
        // The cast keeps the fraction, so 3 of 10 gives 0.3, and Math.Min holds 12 of 10 at 1. A
        // record that asks for no heroes shows a full bar and avoids a division by zero.
        imgProgress.Value = record.epicHeroesNeeded < 1 ? 1f : Math.Min(1f, acquired / (float)record.epicHeroesNeeded);
        // Uses the same test as the button's text and colour, so what the button says and what it
        // does agree.
        action = done ? OnClickedClaimReward : OnClickedMovetoPortal;
    }

    public static GiftPack GenerateGiftPack(Dictionary<string, int> rewards)
    {
        GiftPack pack = new();
        foreach (var (itemId, quantity) in rewards)
            pack.AddCustomReward(new() { itemId = itemId, quantity = quantity });
        return pack;
    }

    /// <summary>
    /// Hides the bar, button and tick and drops the action, so a claimed row is left with nothing
    /// to invoke.
    /// </summary>
    public void ResetComponents()
    {
        slideBar.SetActive(false);
        btnAction.SceneObject.SetActive(false);
        imgTick.SetActive(false);
        action = null;
    }

    public void OnClickedClaimReward()
    {
        // Leaves quietly when no record is loaded or a claim is already locked, so a second tap
        // does not send a second request.
        if (config is not { } record || _preventer is null || _preventer.IsLocked())
            return;
        _preventer.Lock();
        UIManager.ShowLoading();
        ServerAPINetwork.SendRequest(
            new ClaimRiseOfEmpireRewardRequest(record.id),
            (response, _) =>
            {
                _preventer.Unlock();
                UIManager.HideLoading();
                PopupReward.Show(response.rewards);
                // Works the state out afresh from the player's data; the tick shows only if that
                // data already marks this id as claimed.
                LoadUI(record);
            },
            (_, code) => ServerErrorHandler.HandleError(code)
        );
    }

    public static void OnClickedMovetoPortal() => UIRemote.Show(UIDirection.TAB_FORTRESS, UIDirection.SUMMON);
}
