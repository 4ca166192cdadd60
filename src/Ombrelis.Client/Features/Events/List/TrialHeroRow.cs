namespace Ombrelis.Features.Events;

/// <summary>A hero the player may try out for a while: its face on its race's banner, and the time the trial has left.</summary>
public sealed class TrialHeroRow : View
{
    Image imgBanner = null!;
    Image imgPortrait = null!;
    CountTimerComp expiredTime = null!;
    TrialHeroInfo? trial;

    protected override Node Layout() =>
        PopupEvents
            .Tile(
                "btn_trial_hero",
                Open,
                PopupEvents.TileRow(
                    Ui.Stack(Ui.Image(out imgBanner).Stretch(0f), Ui.Image(out imgPortrait).Size(130f)).Size(150f),
                    Ui.Column(Skin.Countdown(out expiredTime).Align(Anchor.Left)).Gap(6f).Align(Anchor.Left).Grow()
                )
            )
            .Name("TrialHeroRow");

    public void Show(TrialHeroInfo hero)
    {
        trial = hero;
        // A trial hero is the real hero with a mark on its id; a hero the table lacks keeps the row's pictures.
        if (GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.heroId.Replace("_trial", "")) is { } row)
        {
            imgPortrait.Sprite = SpriteResource.Instance.GetHeroPortrait(row.name);
            imgBanner.Sprite = SpriteResource.Instance.GetHeroBannerByRace(row._Race);
        }
        expiredTime.Init(UtcTime.Now, hero.endAt, () => SceneObject.SetActive(false), "UI_ENDS_IN");
    }

    void Open()
    {
        if (trial is { } hero)
            UIManager.ShowDialog(UIDialogName.PopupTrialHero, new PopupTrialHeroParam { trialHero = [hero] });
    }
}
