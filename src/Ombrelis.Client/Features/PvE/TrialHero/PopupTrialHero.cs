/*
 * Shows one lent hero at a time and claims it from the server. Shown takes the offer list from the
 * dialog's parameter and calls SetUpDataTrialHero, which redraws everything for the hero at
 * currIdxheroSelected; OnSwipe moves that index and calls it again. The same pass picks the
 * player's strongest hero, whose id OnClickedClaimHero later sends with the claim.
 */
using Share.APIServer.Request.TrialHero;

namespace Ombrelis.Features.PvE;

/// <summary>
/// Heroes lent for a few days: one at a time, with its portrait, name, title, class and race, the time left on the
/// offer, and a claim that brings the hero.
/// </summary>
public sealed partial class PopupTrialHero : UIDialog
{
    PopupTrialHeroParam _param = new();
    public TrialHeroInfo? trialHeroSelected;
    /// <summary>
    /// Kept between showings while it still fits the list, so the dialog can reopen on the hero
    /// last viewed.
    /// </summary>
    public int currIdxheroSelected;
    public string? _highestPowerHeroId;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    public override void Shown()
    {
        base.Shown();
        // A missing parameter, or one of another type, becomes an empty offer, which
        // SetUpDataTrialHero answers by closing the dialog.
        _param = Parameter as PopupTrialHeroParam ?? new();
        SetUpDataTrialHero();
    }

    public void SetUpDataTrialHero()
    {
        var heroes = _param.trialHero;
        // A shorter list than the last one shown starts again from its first hero.
        if (currIdxheroSelected >= heroes.Count || currIdxheroSelected < 0)
            currIdxheroSelected = 0;
        trialHeroSelected = heroes.Count > 0 ? heroes[currIdxheroSelected] : null;
        pnlSwipeHero.SetActive(heroes.Count > 1);
        if (trialHeroSelected is not { } trial)
        {
            Log.Info("There is no trial hero to show.");
            this.CloseDialogOnceShown();
            return;
        }
        // Worked out again on each redraw. With no hero above tier 0 the earlier id stays, and it
        // is null if none was ever found.
        if (Player is { } player)
            _highestPowerHeroId = StrongestHero(player) ?? _highestPowerHeroId;
        if (GameConfigManager.configHero.GetConfigRecordByCatalogId(trial.heroId) is not { } row)
        {
            Log.Info("The trial hero " + trial.heroId + " has no row.");
            this.CloseDialogOnceShown();
            return;
        }
        imgPortrait.Sprite = HeroFigure.Of(row);
        // An offer already over runs out inside this show, where a plain close would be dropped.
        Txt_Expire_Time.Init(UtcTime.Now, trial.endAt, this.CloseDialogOnceShown, "UI_END_IN");
        // Invariant casing keeps the lookup keys the same in every system language; Turkish rules,
        // for one, would turn i into a dotted capital.
        var prefab = row.prefab.ToUpperInvariant();
        Txt_Title_Hero.Value = Localization.Get("Story/UI_" + prefab + "_TITLE");
        Txt_Hero_Name.Value = Localization.Get("ChessName/UI_HERO_" + prefab);
        var sprites = SpriteResource.Instance.OrNull();
        img_class.Sprite = sprites?.GetHeroClassSprite(row.classes.ToLowerInvariant());
        img_race.Sprite = sprites?.GetHeroRaceSprite(row.races.ToLowerInvariant());
        // Only changes the button's look and words. It still takes taps, so OnClickedClaimHero
        // makes the same check again.
        var taken = Player?.Data.KeyActivity.trialHeroesOwned?.GetTrialHero(trial.heroId) is not null;
        Txt_Btn_Claim.Value = Localization.Get(taken ? "UI_CLAIMED" : "UI_TRIAL_HERO_THREE_DAYS");
        Btn_Claim.SetImageMaterial(!taken, SpriteResource.Instance.UIGrayScale);
        UpdateTooltipClassRace(row);
    }

    /// <summary>The player's strongest hero above the lowest tier, whose strength the lent hero takes.</summary>
    static string? StrongestHero(ClientDataPlayer player) =>
        player
            .Inventory.FindFromItemClass(PFConstants.CLASS_HERO)
            .Where(hero => PFHero.GetTier(hero) > 0)
            .OrderByDescending(hero => HeroHelper.FindHeroStats(player, hero).power)
            .FirstOrDefault()
            ?.ItemInstanceId;

    public void UpdateTooltipClassRace(ConfigHeroRecord row)
    {
        System.Text.StringBuilder lines = new();
        for (var level = 1; level <= 5; level++)
        {
            // A level without words ends the list.
            var text = Localization.Find("BuffDescription/BUFF_CLASS_" + row.classes.ToUpperInvariant() + "_" + level);
            // Text that still contains BUFF_ counts as missing too. With words for levels 1 and 2
            // but none for 3, the tooltip has two lines and levels 4 and 5 are not looked up.
            if (text is null || text.Contains("BUFF_", StringComparison.Ordinal))
                break;
            lines.Append(text).Append('\n');
        }
        txtClassTooltip.Value = lines.ToString();
        txtRaceTooltip.Value = Localization.Get("ChessName/UI_RACE_" + row.races.ToUpperInvariant());
        // Closes whatever was open for the hero before, so a swipe starts without a tooltip.
        pnl_tooltip_class.SetActive(false);
        pnl_tooltip_race.SetActive(false);
    }

    public void OnClickedClaimHero()
    {
        if (_param.trialHero.Count == 0 || trialHeroSelected is not { } trial)
            return;
        if (Player?.Data.KeyActivity.trialHeroesOwned?.GetTrialHero(trial.heroId) is not null)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_HERO_HAS_CLAIMED"));
            return;
        }
        ServerAPINetwork.SendRequest(
            new GetTrialHeroRequest(trial.heroId, _highestPowerHeroId),
            (response, _) =>
            {
                // The dialog is told to close before the caller's callback runs and the reward
                // popup is asked for; the message to other screens goes last.
                CloseDialog();
                _param.callbacks?.Invoke();
                UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = response.reward });
                MessageBus.Send(MessageType.OnReceivedHeroItem);
            },
            onTimeOut: () => { }
        );
    }

    public void OnSwipe(int step)
    {
        var count = _param.trialHero.Count;
        if (count == 0)
            return;
        var index = currIdxheroSelected + step;
        // Wraps at both ends for steps of one: among three heroes, next from index 2 gives 3 and
        // so 0, and previous from 0 gives -1 and so 2.
        currIdxheroSelected =
            index < 0 ? count - 1
            : index >= count ? 0
            : index;
        SetUpDataTrialHero();
    }

    public void OnClassClicked() => ToggleTooltip(pnl_tooltip_class);

    public void OnRaceClicked() => ToggleTooltip(pnl_tooltip_race);

    void ToggleTooltip(SceneObject tooltip)
    {
        // Read before both are hidden. Afterwards the tapped tooltip would always look closed, and
        // a second tap would open it again instead of closing it.
        var open = !tooltip.ActiveSelf;
        pnl_tooltip_class.SetActive(false);
        pnl_tooltip_race.SetActive(false);
        tooltip.SetActive(open);
    }
}
