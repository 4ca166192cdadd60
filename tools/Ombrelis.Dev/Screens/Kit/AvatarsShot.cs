/*
 * Shows avatars, countdowns, stats, emotes and toggles on one kit page. Content lays the widgets
 * out and stores them in the fields, through BindInto for the lists and out arguments for the
 * rest. Build then fills them with sample values, so it depends on the base's Build having created
 * the content. The toggles need no later step, as Choice sets them up completely.
 */
namespace Ombrelis.Dev.Screens;

/// <summary>Avatars, countdowns and the other small parts of a list row.</summary>
sealed class AvatarsShot : KitShot
{
    /// <summary>
    /// Filled by BindInto in Content, in layout order. Build indexes slots up to 2 and timers up to
    /// 1, so the repeat counts there must not drop below 3 and 2.
    /// </summary>
    readonly List<AvatarSlotComp> slots = [];
    readonly List<CountTimerComp> timers = [];
    readonly List<UIEmoteComp> emotes = [];
    /// <summary>
    /// Null until Content assigns it through an out argument, as are the two fields below.
    /// </summary>
    CooldownComp cooldown = null!;
    SlotCooldownComp resting = null!;
    UIInfoTab stats = null!;

    public override void Build()
    {
        // Must come first: the lists are empty and the single widgets null until the content
        // exists.
        base.Build();
        slots[0].Render("", 1, 10001, 0, 12, "Wren");
        slots[1].Render("", 1, 10002, 0, 240, "Keeper of the Long Dusk");
        // An empty name, to show the slot without one beside a short and a long name.
        slots[2].Render("", 1, 1, 0, 7, "");
        // 51 hours is 2 days and 3 hours, which covers a countdown longer than a day; the next one
        // stays under an hour.
        timers[0].Init(null, UtcTime.Now.AddHours(51));
        timers[1].Init(null, UtcTime.Now.AddMinutes(14));
        // Counts from the timer's server time, whereas the two timers above take their end from
        // UtcTime.
        cooldown.Init(GlobalTimer.timeServer.AddSeconds(45));
        resting.SetTimeCooldown(7300, "Resting");
        stats.UpdateInfo(
            new()
            {
                level = 60,
                config = new()
                {
                    maxHP = 1450,
                    atkDamage = 112,
                    defense = 24,
                },
            }
        );
        // The pictures are offset by 3, so the four emotes use Coin(3) to Coin(6). Clicking one
        // does nothing.
        foreach (var (index, emote) in emotes.Index())
            emote.InitEmote(index, Coin(index + 3), _ => { });
    }

    protected override Node?[] Content() =>
        [
            Title("Avatars"),
            Skin.Card(Ui.Repeat(3, _ => Ui.View<AvatarSlotComp>().BindInto(slots))),
            Title("Countdowns"),
            Skin.Card(
                Ui.Column(
                        Ui.Repeat(2, _ => Skin.Countdown(out CountTimerComp _).BindInto(timers)),
                        Skin.Countdown(out cooldown)
                    )
                    .Gap(12f)
                    .Align(Anchor.Center)
                    .Grow(),
                Tile(4, 230f).Add(Ui.View(out resting).Stretch())
            ),
            Title("Stats"),
            Ui.View(out stats),
            Title("Emotes"),
            Ui.Row(Ui.Repeat(4, _ => Ui.View<UIEmoteComp>().BindInto(emotes))).Gap(Skin.Gap),
            Title("Toggles"),
            Ui.Row(Ui.Repeat(3, Choice)).Gap(Skin.Gap).KToggleGroup(),
        ];

    /// <summary>
    /// Index 0 starts switched on. The condition accepts values below 2, so the third toggle, the
    /// one with the lock icon, refuses to be chosen. The violet plate is bound to mark before With
    /// runs, which lets the condition use it as its graphic.
    /// </summary>
    static Node Choice(int index) =>
        Ui.Plate(
                Plates.Card,
                Ui.Plate(Plates.Violet).Bind(out Plate mark),
                Skin.Icon(index == 2 ? "lock" : "check", 84f)
            )
            .Size(220f, 120f)
            .With(
                new ToggleCondition
                {
                    graphic = mark,
                    param = index,
                    isCondition = choice => choice < 2,
                }
            )
            .KToggleOn(index == 0);
}
