/*
 * Builds the widget tree of an item cell and binds its parts to the fields that other code fills
 * and switches. Layout stacks three layers inside face: the item itself, the empty slot over it,
 * and the overlays on top. Most panels start hidden, so a cell shows little until it is set up.
 * The outer plate keeps its size and takes taps and holds, while ScaleTo changes only the face.
 */
namespace Ombrelis.Features.Items;

public partial class ItemDetailsComp
{
    /// <summary>The side that the cell is drawn for. Other sizes scale it.</summary>
    public const float Side = 176f;

    /// <summary>
    /// Other radii are derived from it: the portrait clip is 8 smaller, at 18, and the highlight
    /// ring 8 larger, at 34, so the curves stay parallel when it changes.
    /// </summary>
    const float Corner = 26f;
    const float PortraitInset = 10f;
    const int MaxMarks = 5;

    static readonly TextStyle amountStyle = Lettering.Small with { Size = 36f, Alignment = Anchor.Right };
    static readonly TextStyle tagStyle = Lettering.Small with { Size = 30f };
    /// <summary>
    /// Shared by the lock, the selection tick and the frame's own tick, so a change here shows on
    /// all three.
    /// </summary>
    static readonly PlateStyle veil = new(Palette.Well with { A = 0.6f }) { Radius = Corner };

    /// <summary>
    /// Holds everything drawn in the cell. It lets the pointer through, so taps reach the button
    /// behind it.
    /// </summary>
    RectTransform face = null!;

    public Button button = null!;
    public UITooltipComponent tooltip = null!;

    /// <summary>
    /// One of three panels that fill the same space, with pnlFrame and pnlSkin. It alone starts
    /// visible, and the later ones are drawn over it, so showing one of them does not hide it.
    /// </summary>
    public SceneObject pnlNormal = null!;
    public Image img_item = null!;
    /// <summary>
    /// Sits at the same place and size as img_race_bonus, which is drawn over it when both are
    /// shown.
    /// </summary>
    public Image img_type = null!;
    public Image img_race_bonus = null!;
    /// <summary>
    /// A child of img_item, so hiding the picture hides the number too. A shard has its own number
    /// in txt_shard_num.
    /// </summary>
    public Text txt_num = null!;
    public Text txt_info = null!;
    public Text txt_max_reward = null!;
    /// <summary>
    /// Starts hidden and holds a single stone glyph when it is built.
    /// </summary>
    public SceneObject pnlGearStone = null!;

    public SceneObject pnlHero = null!;
    public Image imgHeroAvatar = null!;
    public Image imgHeroFrame = null!;
    public Image imgHeroRace = null!;
    public Image imgHeroClass = null!;
    public SceneObject imgHeroTrial = null!;
    /// <summary>
    /// The stars in a row along the bottom edge; pnl_Division holds them in a column at the top
    /// right. Both start hidden inside pnlHero, so showing the panel alone brings up neither.
    /// </summary>
    public SceneObject heroDivision = null!;
    public SceneObject pnl_Division = null!;
    public Text txt_hero_quantity = null!;
    public Text txt_heroName = null!;
    public Text txt_level = null!;

    public SceneObject pnl_shard = null!;
    public Image img_shard = null!;
    public Image img_shard_frame = null!;
    public Image img_shard_type = null!;
    /// <summary>
    /// Takes the same place and size as img_shard_type and is drawn over it. Neither starts hidden,
    /// so one has to be switched off when the shard panel is shown.
    /// </summary>
    public Image imgElderTreeExp = null!;
    public Text txt_shard_num = null!;

    /// <summary>
    /// Carries the avatar frame's card and the board's marks, so none of decor, select and
    /// last_reward can be seen while this is hidden.
    /// </summary>
    public SceneObject pnlFrame = null!;

    /// <summary>The avatar frame's own card inside <see cref="pnlFrame"/>.</summary>
    public SceneObject pnlFrameCard = null!;

    /// <summary>The marks a board can set on a prize cell, under <see cref="pnlFrame"/>.</summary>
    public SceneObject decor = null!;
    /// <summary>
    /// Takes its own taps, unlike the rest of the face, so a tap on the tick does not count as a
    /// tap on the cell.
    /// </summary>
    public Button select = null!;
    public SceneObject last_reward = null!;
    public Image imgFrame = null!;
    public Image imgDivision = null!;
    public SceneObject pnlSkin = null!;
    public Image imgHeroSkin = null!;

    /// <summary>
    /// Lies outside the three item panels, as does pnl_subscribed, so it can be shown with
    /// whichever of them is on.
    /// </summary>
    public SceneObject pnl_bonus = null!;
    public SceneObject pnl_subscribed = null!;
    public SceneObject pnl_lock = null!;
    public SceneObject pnl_select = null!;
    public SceneObject pnl_empty = null!;

    /// <summary>Marks a choice that can be swapped. The owning screen shows it.</summary>
    public SceneObject pnl_item_replace = null!;

    /// <summary>A pulsing ring. The owning screen shows it.</summary>
    public SceneObject fxGO = null!;

    /// <summary>
    /// The scale is relative to Side: 176 gives 1 and 88 gives 0.5. Only the face changes, so the
    /// button's own plate keeps the size the layout gave it.
    /// </summary>
    internal void ScaleTo(float side) => face.LocalScale = Vector3.One * (side / Side);

    /// <summary>
    /// The order of the layers is the order of drawing: an empty slot covers the item, and the
    /// overlays cover both. Moving EmptySlot before Filled would let the item show through.
    /// </summary>
    protected override Node Layout() =>
        Ui.Plate(
                Plates.Clear,
                Ui.Stack(Filled(), EmptySlot(), Overlays()).Size(Side).At(Anchor.Center).PassThrough().Bind(out face)
            )
            .Size(Side)
            .OnHold(OnPointDown, OnPointUp)
            .Bind(out button)
            .With(out tooltip);

    // Over the item, which it hides while the slot is empty.
    Node EmptySlot() =>
        Ui.Plate(
                Plates.Well with
                {
                    Radius = Corner,
                    Outline = new(Palette.Panel, 5f),
                },
                Skin.Icon("plus", 64f).Tint(Palette.Muted with { A = 0.6f })
            )
            .Bind(out pnl_empty)
            .Hidden();

    /// <summary>
    /// The children of the first stack are drawn in order, so the hero and shard panels cover the
    /// plain picture, and the name comes over them all. What is hidden here must be switched on by
    /// the code that sets up the cell.
    /// </summary>
    Node Filled() =>
        Ui.Stack(
            Ui.Stack(
                    Ui.Image(out imgHeroFrame).Hidden(),
                    Ui.Image(out img_item).Add(Amount(out txt_num)),
                    Ui.Image(out img_type).Size(56f).At(Anchor.TopLeft, -6f, 6f).Hidden(),
                    HeroPanel(),
                    ShardPanel(),
                    Ui.Image(out img_race_bonus).Size(56f).At(Anchor.TopLeft, -6f, 6f).Hidden(),
                    Marks("stone", out pnlGearStone).At(Anchor.TopRight, -10f, -10f),
                    Ui.Text(out txt_heroName, tagStyle with { MinScale = 0.35f })
                        .Height(40f)
                        .Dock(Edge.Bottom, new(6f, 0f, 6f, -18f))
                        .Hidden()
                )
                .Bind(out pnlNormal),
            Ui.Stack(
                    Ui.Plate(
                            Plates.Card with
                            {
                                Radius = Corner,
                            },
                            Ui.Image(out imgFrame).Stretch(10f),
                            Ui.Image(out imgDivision).Size(56f).At(Anchor.Bottom, 0f, 8f).Hidden()
                        )
                        .Stretch(0f)
                        .Bind(out pnlFrameCard),
                    FrameMarks()
                )
                .Stretch(0f)
                .Bind(out pnlFrame)
                .Hidden(),
            Ui.Plate(
                    Plates.Violet with
                    {
                        Radius = Corner,
                        Shadow = default,
                        Gloss = 0f,
                    },
                    Portrait(out imgHeroSkin),
                    Skin.Icon("sparkle", 56f).At(Anchor.TopLeft, -6f, 6f)
                )
                .Bind(out pnlSkin)
                .Hidden(),
            Ui.Text(out txt_info, tagStyle with { Wraps = true, LineHeight = 1f, Alignment = Anchor.Top })
                .Height(64f)
                .Dock(Edge.Top, new(8f, 10f, 8f, 0f))
                .Hidden(),
            Tag("UI_ITEM_BONUS", Plates.Green).At(Anchor.Top, 0f, 18f).Bind(out pnl_bonus).Hidden(),
            Skin.Icon("crown", 60f).At(Anchor.TopRight, 10f, 14f).Bind(out pnl_subscribed).Hidden()
        );

    /// <summary>
    /// Only the panel and its two groups of stars start hidden. The race, class, level, quantity
    /// and trial tag appear as soon as the panel does, so those that do not apply have to be
    /// switched off or emptied. The class icon's offset of -46 is the race icon's 6 less its height
    /// of 52, which sets one right below the other; resizing the race icon means moving the class
    /// icon.
    /// </summary>
    Node HeroPanel() =>
        Ui.Stack(
                Portrait(out imgHeroAvatar),
                Ui.Image(out imgHeroRace).Size(52f).At(Anchor.TopLeft, -6f, 6f),
                Ui.Image(out imgHeroClass).Size(44f).At(Anchor.TopLeft, -2f, -46f),
                Marks("star", out heroDivision).At(Anchor.Bottom, 0f, 20f),
                Marks("star", out pnl_Division)
                    .Set<LinearLayout>(marks => marks.IsRow = false)
                    .At(Anchor.TopRight, -4f, -28f),
                Ui.Text(out txt_level, tagStyle).At(Anchor.Bottom, 0f, 16f),
                Ui.Text(out txt_hero_quantity, amountStyle).At(Anchor.TopRight, -12f, -4f),
                Tag("UI_ITEM_TRIAL", Plates.Blue).At(Anchor.TopRight, 6f, 18f).Bind(out imgHeroTrial)
            )
            .Bind(out pnlHero)
            .Hidden();

    /// <summary>
    /// The frame comes first so that the portrait lies over it, and the badges and the number come
    /// last to stay readable on top.
    /// </summary>
    Node ShardPanel() =>
        Ui.Stack(
                Ui.Image(out img_shard_frame),
                Portrait(out img_shard),
                Ui.Image(out img_shard_type).Size(68f).At(Anchor.TopLeft, -8f, 8f),
                Ui.Image(out imgElderTreeExp, Skin.Glyph("sprout")).Size(68f).At(Anchor.TopLeft, -8f, 8f),
                Amount(out txt_shard_num)
            )
            .Bind(out pnl_shard)
            .Hidden();

    /// <summary>
    /// Drawn over the item and the empty slot alike, so a lock or a tick can also cover a cell that
    /// holds nothing. The ring comes after the veils and is not dimmed by them.
    /// </summary>
    Node Overlays() =>
        new[]
        {
            Ui.Plate(veil, Skin.Icon("lock", 84f)).Bind(out pnl_lock).Hidden(),
            Ui.Plate(veil, Skin.Icon("check", 110f)).Bind(out pnl_select).Hidden(),
            Ui.Plate(Plates.Blue.Round(), Skin.Icon("swap", 44f))
                .Size(64f)
                .At(Anchor.TopRight, 12f, 12f)
                .Bind(out pnl_item_replace)
                .Hidden(),
            Highlight(out fxGO),
            Ui.Text(out txt_max_reward, tagStyle)
                .Tint(Palette.Gold)
                .Height(40f)
                .Dock(Edge.Top, new(0f, -20f, 0f, 0f))
                .Hidden(),
        };

    // A golden border for a prize, a tick with its own button, and a crown for the last prize: children of the frame
    // itself, where a board looks them up by name.
    Node FrameMarks() =>
        new[]
        {
            Ui.Plate(new(Color.Clear) { Radius = Corner, Outline = new(Palette.Gold, 6f) })
                .Stretch(0f)
                .PassThrough()
                .Name("decor")
                .Bind(out decor)
                .Hidden(),
            // The cell's face lets taps through to the cell; the tick takes its own.
            Ui.Button("select", null, Ui.Plate(veil, Skin.Icon("check", 110f)).Stretch(0f))
                .Stretch(0f)
                .With<CanvasGroup>(group => group.CatchesPointer = true)
                .Bind(out select)
                .Hidden(),
            Skin.Icon("crown", 56f)
                .At(Anchor.TopRight, 8f, 8f)
                .PassThrough()
                .Name("last_reward")
                .Bind(out last_reward)
                .Hidden(),
        };

    /// <summary>A pulsing golden ring around a cell, hidden at first.</summary>
    internal static Node Highlight(out SceneObject ring) =>
        Ui.Plate(new(Color.Clear) { Radius = Corner + 8f, Outline = new(Palette.Gold, 8f) })
            .Stretch(-8f)
            .PassThrough()
            .With<Twinkle>(twinkle => twinkle.Smallest = 0.96f)
            .Bind(out ring)
            .Hidden();

    /// <summary>
    /// Fixed to the bottom edge and aligned right. The plain picture and the shard panel both use
    /// it, so their numbers stand in the same place.
    /// </summary>
    internal static Node Amount(out Text text) =>
        Ui.Text(out text, amountStyle).Height(48f).Dock(Edge.Bottom, new(10f, 0f, 14f, 6f));

    /// <summary>
    /// The image sits in a stack of its own because the clip rounds what is inside it. The inset
    /// leaves 10 free on each side, where the frame or plate behind remains visible.
    /// </summary>
    static Node Portrait(out Image image) => Ui.Stack(Ui.Image(out image)).Stretch(PortraitInset).Clip(Corner - 8f);

    /// <summary>
    /// Starts hidden with one glyph. The gap of -4 makes neighbouring glyphs overlap slightly.
    /// </summary>
    static Node Marks(string glyph, out SceneObject marks) =>
        Ui.Row(Skin.Icon(glyph, 32f)).Gap(-4f).Bind(out marks).Hidden();

    /// <summary>
    /// The face parameter is the plate's style and has nothing to do with the field of that name.
    /// The tag's size follows its text, with 16 of padding at the sides and 2 above and below.
    /// </summary>
    static Node Tag(string term, PlateStyle face) => Ui.Plate(face.Round(), Ui.Term(term, tagStyle)).Padding(16f, 2f);
}
