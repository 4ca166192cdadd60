/*
 * Lists the hidden challenge maps and decides where a red dot is due. Shown walks the config table
 * once, turning ordinary maps into rows and reducing the pet maps to a single red dot. The two
 * notice checks are static and read the current player's progress, so they need no open dialog;
 * without a player they give false.
 */
using System.Globalization;

namespace Ombrelis.Features.PvE;

/// <summary>The hidden challenge's maps, each with its stars won, its red dot and the pet event's clock.</summary>
public sealed partial class PopupHiddenChallengeList : UIDialog
{
    /// <summary>
    /// A catalogId containing this, in lower case, marks a pet map, which gets no row of its own.
    /// </summary>
    const string PetMark = "pet";

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    /// <summary>The start of a map's text keys.</summary>
    public static string ConfigMapChallenge(string catalogId) =>
        string.IsNullOrEmpty(catalogId) ? "" : "UI_HIDDEN_CHALLENGE_" + catalogId.ToUpperInvariant();

    public override void Shown()
    {
        canvas.Enabled = true;
        var pet = GameConfigManager.ConfigEventNewPet.GetConfig();
        var stage = Player?.Statistic.Stage ?? 0;
        // The map to mark as the event's, or null while the event is not active for the player's
        // campaign stage; no player counts as stage 0.
        var eventMap =
            pet is not null && ConfigEvent.IsEventPlayerActive(GameEventType.NewPet, stage, 0) ? pet.hiddenMap : null;
        var records = GameConfigManager.ConfigHiddenChallenge.Records;
        var petNotice = false;
        List<ConfigHiddenChallengeRecord> shown = [];
        for (var i = 0; i < records.Count; i++)
        {
            var record = records[i];
            // An inactive map is skipped unless it is the last in the table. Of five inactive
            // records only the fifth goes on, and it must still pass the pet check below.
            if (!record.isActive && i != records.Count - 1)
                continue;
            if (record.catalogId.Contains(PetMark, StringComparison.Ordinal))
            {
                // Accumulates, so a later pet map without a notice does not clear an earlier one.
                petNotice |= IsEventNotice(record);
                continue;
            }
            shown.Add(record);
        }
        rows.Show(shown, (row, record) => row.Show(record, record.catalogId == eventMap, OpenMap));
        notiEventPet.SetActive(petNotice);
    }

    static void OpenMap(ConfigHiddenChallengeRecord record)
    {
        PopupHiddenChallenge.mapIndex = record.id;
        UIManager.ShowDialog(UIDialogName.PopupHiddenChallenge);
    }

    /// <summary>A tier whose stars are reached and that is not yet paid.</summary>
    public static bool IsRewardNotice(ConfigHiddenChallengeRecord record)
    {
        if (Player is not { } player)
            return false;
        var progress = player.Data.KeyEvent.eventHiddenChallenge;
        var stars = progress.GetStars(record.id);
        // One unpaid tier within reach is enough: with tiers at 5, 10 and 15 and 12 stars won, an
        // unpaid 5 or 10 gives the dot and 15 is ignored.
        return record.ListReward.Keys.Any(tier => tier <= stars && !progress.IsClaimedReward(record.id, tier));
    }

    /// <summary>A free rearing reward of the pet event that the map's cleared stages have reached and not taken.</summary>
    public static bool IsEventNotice(ConfigHiddenChallengeRecord? record)
    {
        if (
            record is null
            || Player is not { } player
            || GameConfigManager.ConfigEventNewPet.GetConfig() is not { } pet
            || !ConfigEvent.IsEventActive(GameEventType.NewPet)
            || pet.hiddenMap != record.catalogId
        )
            return false;
        var cleared = player.Data.KeyEvent.eventHiddenChallenge.GetStageMap(record.id);
        var claimed = player.Data.KeyEvent.eventNewPet.listClaimReward;
        foreach (var need in pet.questList.Keys)
        {
            // Relies on the keys coming in rising order, since the first need out of reach ends
            // the search. With needs 5, 10 and 15 and 12 cleared, 5 and 10 are checked and 15
            // gives false.
            if (need > cleared)
                return false;
            if (!claimed.Contains(RearingKey(need, 0)))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Forms the key looked up in listClaimReward: need 10 and item 0 give "10_0". The format must
    /// match the saved keys, so the culture is fixed.
    /// </summary>
    public static string RearingKey(int need, int item) =>
        string.Format(CultureInfo.InvariantCulture, "{0}_{1}", need, item);

    public void OnClickedBack() => CloseDialog();
}
