namespace Ombrelis.Dev.Play.Steps;

/// <summary>
/// The menu greets a returning player with dialogs of its own: the day's login reward, the hero on trial, the event
/// logins, a new personal offer; a summon that lands a hero new to the player presents it once the rewards close. A
/// journey about something else closes them as a player does, one after another.
/// </summary>
sealed class SettleStep : Step
{
    const float Quiet = 3f;
    const float Longest = 40f;
    const float Beat = 0.5f;

    static readonly UIDialogName[] OpenByThemselves =
    [
        UIDialogName.PopupDailyLogin,
        UIDialogName.PopupTrialHero,
        UIDialogName.PopupEventLogin,
        UIDialogName.PopupOffers,
        UIDialogName.PopupNewHero,
    ];

    /// <summary>An event login pays as it closes, and its reward then shows over the menu: closed too, once one of those was.</summary>
    static readonly UIDialogName[] ThatFollow = [UIDialogName.PopupReward];

    public override (string, string) Usage =>
        ("", $"Closes each dialog that the menu opens by itself, until none has opened for {Quiet} s.");

    protected override Action<Playthrough> Read(Words words) =>
        play =>
        {
            var (quiet, spent, closedAny) = (0f, 0f, false);
            while (quiet < Quiet)
            {
                if (spent >= Longest)
                    throw new DevException($"the menu kept opening dialogs for {Longest} s");
                play.Host.Wait(Beat);
                spent += Beat;
                var open = OpenByThemselves.Concat(closedAny ? ThatFollow : []);
                if (!open.Any(UIDialogManager.Instance.IsDialogActivating))
                {
                    quiet += Beat;
                    continue;
                }
                quiet = 0f;
                closedAny = true;
                play.Host.Press(Key.Back);
            }
        };
}
