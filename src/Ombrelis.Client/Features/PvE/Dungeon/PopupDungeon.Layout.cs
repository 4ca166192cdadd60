/*
 * Lays out the dungeon screen as a stack that begins with the night plate and the map's holder and
 * ends with the elixir panel and the notice of a restored hero. Between them stand the title
 * strip, docked at the top, and the row of buttons at the bottom. The next-floor button and the
 * notice start hidden, and the screen's logic shows them when the gate opens or an answer names a
 * hero.
 */
using Ombrelis.Features.Events;

namespace Ombrelis.Features.PvE;

public sealed partial class PopupDungeon
{
    Text txtExpired = null!;
    Text txtFloor = null!;
    /// <summary>
    /// LoadMap copies the map under this holder, and drops a downloaded map that arrives once the
    /// holder is gone.
    /// </summary>
    SceneObject mapHolder = null!;
    UIDungeonElixir pnlElixir = null!;
    HeroTierComp heroResurrected = null!;
    /// <summary>
    /// While this is active, OnCloseDialog leaves the walking hero alone; the notice's own button
    /// brings the hero back.
    /// </summary>
    SceneObject uiHeroResurrected = null!;
    Text txtHeroResurrectNoti = null!;
    /// <summary>
    /// Hidden through the first showing's fade, then shown again if the screen is still active.
    /// </summary>
    SceneObject pnlTitle = null!;
    /// <summary>
    /// OnUpdate matches this to the board's gate, so a state set anywhere else lasts only until the
    /// next update.
    /// </summary>
    SceneObject btnNextFloor = null!;
    UIDungeonTreasureHunterInfo treasureHunterInfo = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Night),
                Ui.Stack().Stretch(0f).Bind(out mapHolder).Name("Map"),
                Ui.Column(
                        Ui.Row(
                                Skin.BackButton(CloseDialog),
                                Ui.Text(out txtFloor, Lettering.Title).Grow(),
                                Skin.IconButton("btn_runes", "sparkle", OnClickedShowRuneList)
                            )
                            .Gap(16f),
                        Ui.Row(Skin.Small(out txtExpired).Grow()).Padding(24f, 10f).Background(Plates.Bubble),
                        Ui.View(out treasureHunterInfo).Hidden()
                    )
                    .Gap(10f)
                    .Padding(30f, 30f)
                    .Dock(Edge.Top)
                    .Background(Plates.Strip)
                    .Bind(out pnlTitle),
                Ui.Row(
                        Skin.SecondaryButton("btn_heroes", "UI_HEROES", OnClickedShowHeroesList),
                        Ui.Spacer(),
                        Skin.PrimaryButton("btn_next_floor", "UI_NEXT_FLOOR", () => OnClickedChangeNextFloor(false))
                            .Bind(out btnNextFloor)
                            .Hidden(),
                        Ui.Spacer(),
                        Skin.Button(
                            "btn_elixir",
                            Plates.Blue,
                            OnClickedElixir,
                            Ui.Row(Ui.Image("Sprites/PvE/Dungeon/dn_elixir").Size(70f), Skin.Label("UI_DUNGEON_ELIXIR"))
                                .Gap(8f)
                        )
                    )
                    .Padding(40f, 40f)
                    .Dock(Edge.Bottom),
                Ui.View(out pnlElixir).Stretch(0f),
                Ui.Stack(
                        Ui.Plate(Plates.Shade).Stretch(-400f),
                        Skin.Backdrop(null),
                        Skin.Bubble(
                                Ui.View(out heroResurrected).Size(220f),
                                Skin.Heading(out txtHeroResurrectNoti),
                                Skin.PrimaryButton("btn_resurrect_ok", "UI_OK", OnHideHeroResurrectUI)
                            )
                            .Width(800f)
                            .At(Anchor.Center)
                    )
                    .Bind(out uiHeroResurrected)
                    .Hidden()
            )
            .Name("PopupDungeon");
}
