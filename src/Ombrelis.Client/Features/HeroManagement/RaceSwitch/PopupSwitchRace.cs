/*
 * Shown fills the option cards from the shop data, starts a countdown that ticks once a second,
 * and listens on the message bus for a confirmed switch. That message moves curRaceSelected and
 * the marks on the cards while the dialog is open. Hidden stops both and sends the choice only
 * when it differs from the stored one.
 */
namespace Ombrelis.Features.HeroManagement;

/// <summary>
/// The race that the race summon works with: the race of the day is free, others are bought for gems until the next
/// UTC midnight. The choice is kept here and told to the server when the dialog closes.
/// </summary>
public sealed partial class PopupSwitchRace : UIDialog
{
    /// <summary>
    /// Used for the cards the layout builds and for the race indices, 0 to 4, that LoadRaces asks
    /// for.
    /// </summary>
    const int Offered = 5;

    public int timeSecNextRefresh;
    public ERace curRaceSelected;

    public override void Shown()
    {
        base.Shown();
        LoadRaces();
        var now = UtcTime.Now;
        // At 22:00:00 UTC this gives 7200; the cast drops the fraction of a second.
        timeSecNextRefresh = (int)(now.Date.AddDays(1) - now).TotalSeconds;
        StartRoutine(EverySecond());
        MessageBus.Subscribe(MessageType.OnSwitchRaceSuccess, OnSwitchRaceSuccess);
    }

    public override void Hidden()
    {
        base.Hidden();
        StopAllRoutines();
        MessageBus.Unsubscribe(MessageType.OnSwitchRaceSuccess, OnSwitchRaceSuccess);
        if (GameManager.PlayerMe is not { } player || player.Data.KeyShop.switchRace.IsSelected(curRaceSelected))
            return;
        // A stored choice of a race this dialog does not offer leaves nothing chosen here: then nothing is sent.
        if (curRaceSelected == ERace.None)
            return;
        ServerAPINetwork.SendRequest(
            new SwitchRaceRequest(GameFormula.GetIndexRace(curRaceSelected)),
            (_, _) => Log.Info("Switch Race success"),
            (_, code) => ServerErrorHandler.HandleError(code)
        );
    }

    void LoadRaces()
    {
        var shop = GameManager.PlayerMe?.Data.KeyShop.switchRace ?? new();
        var today = GameFormula.GetCurrentRaceToday();
        curRaceSelected = ERace.None;
        for (var i = 0; i < options.Count; i++)
        {
            var option = options[i];
            if (i >= Offered)
            {
                option.SceneObject.SetActive(false);
                continue;
            }
            var race = GameFormula.GetRaceAvailableByIndex(i);
            var owned = race == today || shop.IsBoughtRace(race);
            // A negative stored choice counts as none made, so the race of the day is marked
            // instead.
            var selected = shop.raceSelected < 0 ? race == today : shop.IsSelected(race);
            if (selected)
                curRaceSelected = race;
            option.LoadUI(race, owned, selected);
            option.SceneObject.SetActive(true);
        }
    }

    IEnumerable<Wait> EverySecond()
    {
        while (true)
        {
            InvokeCountdown();
            yield return Wait.UnscaledSeconds(1f);
        }
    }

    void InvokeCountdown()
    {
        // Counted down before drawing, so the first text is one second below the value from Shown.
        // Below 1 the refreshing text stays.
        timeSecNextRefresh--;
        var text =
            timeSecNextRefresh < 1
                ? Localization.Get("UI_REFRESHING")
                : GameUtils.GetStringTimeByTotalSeconds(timeSecNextRefresh);
        foreach (var option in options)
            if (option.SceneObject.ActiveSelf)
                option.SetTimeRemaining(text);
    }

    void OnSwitchRaceSuccess(BusMessage message)
    {
        if (message.Data is not ERace race)
            return;
        foreach (var option in options)
        {
            if (!option.SceneObject.ActiveSelf)
                continue;
            // The confirmed race becomes owned and selected. Other bought races lose their
            // selection mark, and races not bought are left untouched.
            if (option.Race == race)
            {
                option.MarkOwned(isSelected: true);
                curRaceSelected = race;
            }
            else if (option.IsBought)
                option.SetSelected(false);
        }
    }
}
