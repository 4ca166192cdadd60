using System.Globalization;

namespace Ombrelis.Features.Summon;

/// <summary>What the tavern's offer cards share: a banner, what is owned, and a price on each button.</summary>
public abstract class SummonOfferCard : View
{
    protected const float BannerHeight = 300f;

    protected static ClientDataPlayer? Player => GameManager.PlayerMe;

    protected static PopupTavern? Tavern => PopupTavern.instance;

    /// <summary>Draws a price in the colour that says whether the player can pay it.</summary>
    protected static void Price(Text label, int amount, bool canPay)
    {
        label.Value = amount.ToString(CultureInfo.InvariantCulture);
        label.Color = canPay ? Tavern?.tmp_font_enough ?? Color.White : Tavern?.tmp_font_not_enough ?? Palette.Bad;
    }

    protected static void Send(SummonHeroType type, Action? onDone) => Tavern?.SummonRequest((int)type, onDone);

    /// <summary>All of the card below its banner: what the tavern shows only on the card in front.</summary>
    public SceneObject details = null!;

    /// <summary>A card: its banner, and below it the details that the front card alone shows.</summary>
    protected Node Card(Node banner, params ReadOnlySpan<Node?> below) =>
        Ui.Column(banner, Ui.Column(below).Gap(18f).Bind(out details)).Padding(24f).Gap(18f).Background(Plates.Card);

    /// <summary>A strip of a backdrop with badges pinned over it.</summary>
    protected static Node Banner(string picture, out Image banner, params ReadOnlySpan<Node?> badges) =>
        Ui.Stack(
                Ui.Image(out banner, Resources.Load<Sprite>(picture)).Size(1000f, 1780f).At(Anchor.Center, 0f, -260f),
                Ui.Plate(Plates.Shade with { Radius = 0f }).Alpha(0.3f)
            )
            .Add(badges)
            .Height(BannerHeight)
            .Clip(28f);

    protected static Node SummonButton(
        string name,
        PlateStyle face,
        string term,
        Action onClick,
        out Image icon,
        out Text price,
        out SceneObject dot
    ) =>
        Skin.Button(
                name,
                face,
                onClick,
                Ui.Column(
                        Skin.Label(term).FontSize(36f),
                        Ui.Row(Ui.Image(out icon).Size(56f), Skin.Label(out price).FontSize(38f)).Gap(8f)
                    )
                    .Gap(0f)
                    .Align(Anchor.Center)
            )
            .Height(150f)
            .Grow()
            .With<TutorialPlaceHolder>()
            .Add(Skin.RedDot(out dot));

    protected static Node Owned(out Image icon, out Text amount) => Skin.Amount(out icon, out amount);
}
