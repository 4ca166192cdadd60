/*
 * Stores pushed summon notices per channel and turns them into coloured lines for display.
 * OnReceiveNotiSummon appends a push to the shared instance and then announces the update on the
 * bus; ToStringMessage trims the store and formats what is left. New notices go to the end of each
 * list, and the trimming relies on that order.
 */
using System.Globalization;

namespace Ombrelis.Features.Summon;

/// <summary>Keeps the news of other players' lucky summons, by channel: 0 grand summons, 1 awaken summons.</summary>
public sealed partial class NotiSummonManager
{
    const int Kept = 10;
    const string Line = "<color=#00FF00FF>{0}</color> {1} <color={2}>[{3} x{4}]</color>";

    /// <summary>
    /// Guards only the making and replacing of the instance, not its lists.
    /// </summary>
    static readonly System.Threading.Lock creating = new();
    static volatile NotiSummonManager? instance;

    /// <summary>The one store, made on first use from whichever thread asks first.</summary>
    public static NotiSummonManager Instance => instance ?? Create();

    static NotiSummonManager Create()
    {
        lock (creating)
        {
            // Checked again under the lock, as another thread may have made the store while this
            // one waited.
            if (instance is { } made)
                return made;
            // Drops the store when the world ends, so the next use starts with empty lists.
            World.Current.Ended += static () => instance = null;
            return instance = new();
        }
    }

    public Dictionary<int, List<NotiMessageObject>> ListMsgNoti = [];

    public static void OnReceiveNotiSummon(FetchNotiSummonFromServer message, ClientDataPlayer player)
    {
        if (message.ListMsgNoti is not { } pushed)
            return;
        var stored = Instance.ListMsgNoti;
        foreach (var channel in (int[])[0, 1])
        {
            // Both channels get a list even when the push lacks them, so readers find keys 0 and 1
            // after the first push.
            if (!stored.TryGetValue(channel, out var notices))
                stored[channel] = notices = [];
            if (pushed.TryGetValue(channel, out var fresh))
                notices.AddRange(fresh);
        }
        foreach (var notice in stored.Values.SelectMany(notices => notices))
            Log.Debug(
                "NotiSummonManager: " + notice.itemGet + " " + notice.quantity.ToString(CultureInfo.InvariantCulture)
            );
        MessageBus.Send(MessageType.OnUpdateGrandSummonNoti);
    }

    /// <summary>The newest notices of each channel as lines to show; older ones are forgotten.</summary>
    public Dictionary<int, List<string>> ToStringMessage()
    {
        Dictionary<int, List<string>> lines = [];
        foreach (var (channel, notices) in ListMsgNoti)
        {
            // Removes from the front, where the oldest are: with 13 stored, the first 3 go and 10
            // stay. This changes the store itself, not a copy.
            if (notices.Count > Kept)
                notices.RemoveRange(0, notices.Count - Kept);
            List<string> shown = [];
            foreach (var notice in notices)
            {
                // Skipped after trimming, so a channel may show fewer than ten lines.
                if (GameConfigManager.configHero.GetConfigRecordByCatalogId(notice.itemGet) is not { } hero)
                    continue;
                shown.Add(
                    string.Format(
                        CultureInfo.InvariantCulture,
                        Line,
                        Text.Literal(notice.playerName ?? ""),
                        Localization.Get("UI_JUST_RECEIVED"),
                        notice.rarity == ItemRarity.Epic ? "#FF00FF" : "#FFFF00FF",
                        Localization.Get("ChessName/UI_HERO_" + hero.prefab.ToUpperInvariant()),
                        notice.quantity
                    )
                );
            }
            lines[channel] = shown;
        }
        return lines;
    }
}
