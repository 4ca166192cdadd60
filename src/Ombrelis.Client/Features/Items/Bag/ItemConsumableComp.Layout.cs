/*
 * Builds the node tree of a bag cell and binds its parts to the fields that the setup methods
 * write to. Cell creates the component on the root plate, adds the children, most of them hidden,
 * and RuneBonus adds the column of rune badges. The setup methods later switch parts on and off
 * without rebuilding the tree, so the nesting chosen here is something they rely on.
 */
namespace Ombrelis.Features.Items;

public sealed partial class ItemConsumableComp
{
    public const float Side = 176f;

    const float Corner = 26f;

    static readonly TextStyle amountStyle = Lettering.Small with { Size = 36f, Alignment = Anchor.Right };
    static readonly TextStyle tagStyle = Lettering.Small with { Size = 30f };
    static readonly PlateStyle veil = new(Palette.Well with { A = 0.6f }) { Radius = Corner };

    /// <summary>
    /// The setup methods use the non-nullable parts without a check, so a layout must bind them.
    /// The nullable ones are tested with OrNull or IsAlive first and may be absent.
    /// </summary>
    public Button button = null!;
    public Image iconReward = null!;
    public Image? iconRaceBonus;
    public Image? iconHeroBonus;
    public Text txtAmount = null!;
    public Text? txtAdditionInfo;
    public Text txtPlus = null!;
    public SceneObject? notiHolder;
    public SceneObject groupStars = null!;
    public SceneObject? pnl_lock;
    public SceneObject? pnl_runeBonus;
    public Image? iconRace_runeBonus;
    public Image? iconClass_runeBonus;
    public Image? iconHero_runeBonus;
    public Image? heroAvt;
    public SceneObject? maskHeroAvatar;
    public SceneObject? heroShardIco;

    /// <summary>A bag cell whose tap opens the item's own dialog, or does <paramref name="onTap"/> instead.</summary>
    public static Node Cell(out ItemConsumableComp cell, bool opensItem = true)
    {
        // CheckShowNotice answers false for a cell whose typeNoti is not BAG, so the type is set
        // as the component is made.
        var root = Ui.Plate(Plates.Clear).Size(Side).With(out cell, own => own.typeNoti = NoticeType.BAG);
        var comp = cell;
        // The hero badge sits inside a plate that starts hidden, so the setups switch its parent
        // and not the image. The star row holds exactly MaxStars children because ShowStars
        // addresses them by position. The holder of the red dot stays active while the dot inside
        // it is hidden, and notices switch the holder's children.
        root.Add(
            Ui.Image(out comp.iconReward),
            Ui.Stack(Ui.Image(out Image avatar)).Stretch(12f).Clip(Corner - 8f).Bind(out SceneObject mask).Hidden(),
            Ui.Image(out Image shard, Sprites.GetIconCommon("icon_shard_heroes"))
                .Size(64f)
                .At(Anchor.TopRight, 8f, 8f)
                .Hidden(),
            Ui.Image(out Image race).Size(56f).At(Anchor.TopLeft, -6f, 6f).Hidden(),
            Ui.Plate(Plates.Card.Round(), Ui.Image(out Image hero).Stretch(4f))
                .Size(60f)
                .At(Anchor.TopRight, 8f, 8f)
                .Hidden(),
            Ui.Row(Ui.Repeat(MaxStars, _ => Skin.Icon("star", 32f)))
                .Gap(-4f)
                .At(Anchor.Top, 0f, -8f)
                .Bind(out comp.groupStars),
            Ui.Text(out comp.txtPlus, amountStyle with { Alignment = Anchor.Left })
                .Tint(Palette.Good)
                .Height(48f)
                .Dock(Edge.Bottom, new(14f, 0f, 10f, 6f)),
            Ui.Text(out comp.txtAmount, amountStyle).Height(48f).Dock(Edge.Bottom, new(10f, 0f, 14f, 6f)),
            Ui.Text(out Text info, tagStyle with { Wraps = true, LineHeight = 1f, Alignment = Anchor.Top })
                .Height(64f)
                .Dock(Edge.Top, new(8f, 10f, 8f, 0f))
                .Hidden(),
            RuneBonus(comp),
            Ui.Plate(veil, Skin.Icon("lock", 84f)).Bind(out SceneObject locked).Hidden(),
            Ui.Stack(Skin.RedDot(out _).Hidden()).Size(40f).At(Anchor.TopRight, 4f, 4f).Bind(out SceneObject dots)
        );
        (comp.heroAvt, comp.maskHeroAvatar, comp.heroShardIco) = (avatar, mask, shard.SceneObject);
        (comp.iconRaceBonus, comp.iconHeroBonus, comp.txtAdditionInfo) = (race, hero, info);
        (comp.pnl_lock, comp.notiHolder) = (locked, dots);
        // With opensItem false the root still gets a Button, so the button field is bound, but no
        // action is attached to it here.
        if (opensItem)
            root.OnClick(comp.OnClickedShowPopupInfo);
        else
            root.With<Button>();
        return root.Bind(out comp.button);
    }

    /// <summary>
    /// Binds the badges straight into the component. The column starts hidden and SetupRuneItem
    /// shows it. The race image in it also starts hidden, as ShowRuneRace draws a rune's race on
    /// iconRaceBonus. The hero image has a plate as its parent, which ShowRuneHero switches.
    /// </summary>
    static Node RuneBonus(ItemConsumableComp comp) =>
        // Below the race badge, which a rune shares with the other kinds.
        Ui.Column(
                Ui.Image(out comp.iconRace_runeBonus).Size(48f).Hidden(),
                Ui.Image(out comp.iconClass_runeBonus).Size(48f),
                Ui.Plate(Plates.Card.Round(), Ui.Image(out comp.iconHero_runeBonus).Stretch(3f)).Size(48f)
            )
            .Gap(2f)
            .At(Anchor.TopLeft, -2f, -50f)
            .Bind(out comp.pnl_runeBonus)
            .Hidden();
}
