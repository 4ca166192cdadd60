using System.Globalization;

namespace Ombrelis.Features.Summon;

/// <summary>What the tavern's offer cards share: a banner, a title, what is owned, and a price on each button.</summary>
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

    protected static Node Banner(
        string picture,
        string titleTerm,
        out Image banner,
        params ReadOnlySpan<Node?> badges
    ) =>
        Ui.Stack(
                Ui.Image(out banner, Resources.Load<Sprite>(picture)).Stretch(0f),
                Ui.Plate(Plates.Shade with { Radius = 0f }).Alpha(0.25f),
                Ui.Term(titleTerm, Lettering.Title with { Size = 64f }).At(Anchor.TopLeft, 30f, -20f)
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
            .Add(Skin.RedDot(out dot));

    protected static Node Owned(out Image icon, out Text amount) => Skin.Amount(out icon, out amount);
}
