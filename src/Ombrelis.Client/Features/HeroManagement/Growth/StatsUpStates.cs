/*
 * Holds the pages of the stats-up dialog as states, each of which shows its own page and loads the
 * hero into it on entry. The base class stores the dialog and its parameter, which the background
 * touch uses later, so an overriding EnterState must call it. Level-up and signature close on that
 * touch, while ascension may lead on to the signature page.
 */
namespace StatePopup.HeroStatsUp;

/// <summary>A page of the stats-up dialog. A touch on the background closes the dialog unless a page says otherwise.</summary>
public abstract class StatsUpBaseState
{
    /// <summary>
    /// Null until EnterState has run; a background touch before that does nothing.
    /// </summary>
    protected PopupHeroStatsUp? popup;
    protected PopupHeroStatsUp.Param param;

    public virtual void EnterState(PopupHeroStatsUp dialog, PopupHeroStatsUp.Param parameter) =>
        (popup, param) = (dialog, parameter);

    public virtual void OnBackgroundClicked() => popup?.CloseDialog();
}

public sealed class StatsUpLevelUpState : StatsUpBaseState
{
    public override void EnterState(PopupHeroStatsUp dialog, PopupHeroStatsUp.Param parameter)
    {
        base.EnterState(dialog, parameter);
        dialog.ShowPages(levelUp: true, stats: false, signature: false);
        if (PopupHeroStatsUp.HeroOf(parameter) is { } hero)
            dialog.LoadLevelUpInfo(hero);
    }
}

public sealed class StatsUpAscendState : StatsUpBaseState
{
    public override void EnterState(PopupHeroStatsUp dialog, PopupHeroStatsUp.Param parameter)
    {
        base.EnterState(dialog, parameter);
        dialog.ShowPages(levelUp: false, stats: true, signature: false);
        if (PopupHeroStatsUp.HeroOf(parameter) is { } hero)
            dialog.LoadAscendInfo(hero);
    }

    /// <summary>A hero that has just reached Immortal shows the signature it may now wear.</summary>
    public override void OnBackgroundClicked()
    {
        var hero = PopupHeroStatsUp.HeroOf(param);
        var row = hero is null ? null : GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId);
        // A hero without a config row has no signature to look up, and so ends in the closing
        // branch.
        var signature = row is null ? null : GameConfigManager.ConfigSignatureItem.GetConfigByid(row.id);
        // Needs exactly tier 4, division 0, and an enabled signature: a hero at (4, 1) has passed
        // that step already, so the touch just closes the dialog.
        if (popup is not null && hero is not null && HeroCells.Grade(hero) == (4, 0) && signature is { enable: true })
            popup.MoveToState(popup.signatureState);
        else
            popup?.CloseDialog();
    }
}

public sealed class StatsUpSignatureState : StatsUpBaseState
{
    public override void EnterState(PopupHeroStatsUp dialog, PopupHeroStatsUp.Param parameter)
    {
        base.EnterState(dialog, parameter);
        dialog.ShowPages(levelUp: false, stats: false, signature: true);
        if (PopupHeroStatsUp.HeroOf(parameter) is { } hero)
            dialog.LoadSignatureUnlock(hero);
    }
}
