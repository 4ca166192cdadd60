/*
 * Lays out a card with the chosen hero, the countdown, a hint and the lock button, above a
 * scrolled list of offer rows. The lock button is wired here to OnLockedHeroCustom, while the
 * hero's tap is wired in OnEnable. Both refuse to act once a hero is locked.
 */
namespace Ombrelis.Features.Offers;

public sealed partial class HeroGrowthCustomView
{
    /// <summary>
    /// One row for each step the player's VIP level allows; SetupInfo fills it again for every
    /// choice.
    /// </summary>
    RowList<HeroGrowthPackCustomComp> PackageContent = null!;
    CountTimerComp ExpiredAt = null!;
    HeroTierComp heroComp = null!;
    Button ButtonLock = null!;
    Text TextLockDesc = null!;
    Text TextLock = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Row(
                        Ui.View(out heroComp).Size(170f).Name("btn_custom_growth_hero"),
                        Ui.Column(Skin.Countdown(out ExpiredAt), Skin.Caption(out TextLockDesc))
                            .Gap(8f)
                            .Width(0f)
                            .Grow(),
                        Skin.Button("btn_custom_growth_lock", Plates.Gold, OnLockedHeroCustom, Skin.Label(out TextLock))
                            .Size(220f, 100f)
                            .Bind(out ButtonLock)
                    )
                    .Gap(16f)
                    .Padding(16f)
                    .Background(Plates.Card),
                Ui.Scroll(Ui.Column().Gap(14f).Padding(6f).Rows(out PackageContent)).Grow()
            )
            .Gap(14f);
}
