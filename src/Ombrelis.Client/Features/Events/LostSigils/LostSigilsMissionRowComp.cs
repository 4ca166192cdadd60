/*
 * Shows one level of the mission pass as a recycled list row and sends the claim for that level
 * alone. LoadData must run each time the row is given another level: it stores the level's data
 * with the player's progress, then sets every part as locked, claimable or claimed. A click checks
 * that stored state again before it sends the request through LostSigilsMissionViewComp. On
 * success the row marks itself and sends a message, on which the pass reloads its list.
 */
using System.Globalization;

namespace Ombrelis.Features.Events;

/// <summary>One level of the mission pass: the points it needs, its rewards, and collect once it is reached.</summary>
public sealed class LostSigilsMissionRowComp : View
{
    Text txt_level = null!;
    Text txt_Require = null!;
    SceneObject pnl_claim = null!;
    ItemGrid gridReward = null!;
    SceneObject background = null!;
    Image levelDotRequire = null!;
    SceneObject pnlRequire = null!;
    LostSigilsMissionViewComp.RowData? _data;
    int _playerLevel;
    bool _receivedPaidGift;
    EventID _type;
    /// <summary>
    /// Belongs to this row object alone; collecting all levels at once is guarded by a separate
    /// lock in the pass.
    /// </summary>
    readonly PreventSendMultiRequests _lockRequest = new();

    public int Level => _data?.level ?? 0;
    public int Require => _data?.require ?? 0;
    /// <summary>
    /// The highlight ends with the claim, so a level whose showEffect is 1 loses its glow once its
    /// reward is received.
    /// </summary>
    public bool ShowEffect => _data?.showEffect == 1 && !_receivedPaidGift;

    internal (string level, string require, bool shown) Texts =>
        (txt_level.Value, txt_Require.Value, pnlRequire.ActiveInHierarchy);

    /// <summary>Puts a glow behind each reward of a highlighted level, and takes it off those of any other.</summary>
    public void MarkHighlights(PassGlows glows) => glows.Mark(gridReward, ShowEffect);

    protected override Node Layout() =>
        Ui.Stack(
            Ui.Plate(Plates.Paper).Stretch(0f).Bind(out background),
            Ui.Row(
                    Ui.Stack(Ui.Image(out levelDotRequire, Skin.Glyph("star")).Size(100f), Skin.Label(out txt_level))
                        .Size(110f),
                    Skin.ItemStrip(out gridReward, 120f).Grow(),
                    Ui.Stack(
                            Ui.Text(out txt_Require, Lettering.Body).Bind(out pnlRequire),
                            Skin.SecondaryButton("btn_claim_level", "UI_CLAIM", OnClaimPaidGiftClicked)
                                .MinSize(220f)
                                .Bind(out pnl_claim)
                        )
                        .Width(220f)
                )
                .Gap(16f)
                .Padding(24f, 16f)
        );

    public void LoadData(LostSigilsMissionViewComp.RowData data, int playerLevel, bool receivedPaidGift, EventID type)
    {
        (_data, _playerLevel, _receivedPaidGift, _type) = (data, playerLevel, receivedPaidGift, type);
        SceneObject.Name = "pass_level_" + data.level.ToString(CultureInfo.InvariantCulture);
        // The empty entry that closes the list has level 0 and no gift, so its row stays in place
        // with its parts switched off.
        if (data.level < 1 || data.gift is null)
        {
            new[]
            {
                txt_level.SceneObject,
                gridReward.SceneObject,
                pnl_claim,
                levelDotRequire.SceneObject,
                pnlRequire,
                background,
            }.Foreach(part => part.SetActive(false));
            SetupLine(false, false);
            return;
        }
        var require = data.require.ToString(CultureInfo.InvariantCulture);
        txt_level.Value = require;
        txt_Require.Value = require;
        gridReward.giftPack = data.gift;
        // At player level 3, level 3 is open and level 4 is locked. Locked is tested before
        // claimed here and below, so it wins if both hold.
        var locked = playerLevel < data.level;
        gridReward.ForEach(cell =>
        {
            if (locked)
                cell.SetLocked();
            else if (receivedPaidGift)
                cell.SetSelected();
            else
                cell.SetFree();
        });
        pnl_claim.SetActive(!locked && !receivedPaidGift);
        if (locked)
            txt_Require.Value = $"{Localization.Get("UI_REQUIRE")} {require}";
        else if (receivedPaidGift)
            txt_Require.Value = Localization.Get("UI_CLAIMED");
        // A recycled row may last have shown the empty closing entry, so its parts are switched
        // back on. The claim button is left out because its state was settled above.
        new[]
        {
            txt_level.SceneObject,
            gridReward.SceneObject,
            background,
            levelDotRequire.SceneObject,
            pnlRequire,
        }.Foreach(part => part.SetActive(true));
        SetupLine(true, !locked);
    }

    /// <summary>The level's star shines once the level is reached.</summary>
    public void SetupLine(bool active, bool highlight) => levelDotRequire.Grey = !(active && highlight);

    public void OnClaimPaidGiftClicked()
    {
        // The click relies on what LoadData stored, so an unbound row, a received reward, an
        // unreached level or a request in flight sends nothing.
        if (_data is not { } data || _receivedPaidGift || _playerLevel < data.level || _lockRequest.IsLocked())
            return;
        _lockRequest.Lock();
        LostSigilsMissionViewComp.RequestClaimLostSigilsMissionRewardRequest(
            _type.ToString().ToUpperInvariant(),
            [data.level],
            (success, _) =>
            {
                // Unlocked before the result is looked at, so a failed claim can be tried again.
                _lockRequest.Unlock();
                if (!success)
                    return;
                // The row shows the claim at once; the message sent last makes the pass rebuild
                // its list from the player's data.
                gridReward.ForEach(cell => cell.SetSelected());
                pnl_claim.SetActive(false);
                UpdateNotifies();
                MessageBus.Send(MessageType.OnClaimedLostSigilsMissionReward);
            }
        );
    }

    public static void UpdateNotifies() => LostSigilsMissionViewComp.UpdateNotifies();
}
