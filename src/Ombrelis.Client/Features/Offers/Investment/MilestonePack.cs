namespace Ombrelis.Features.Offers;

/// <summary>
/// What the climber's and the investment's packs share: the pack's picture and words over its milestones, a buy button
/// with the price, and a refresh of the pack after a purchase or a claim.
/// </summary>
static class MilestonePack
{
    /// <summary>A milestone's row and the gap below it.</summary>
    const float SlotPitch = 152f + 14f;

    public static Node Layout<TSlot>(
        string picture,
        Node words,
        string buyButton,
        Action onBuy,
        out Text price,
        out SceneObject buy,
        out RowList<TSlot> slots
    )
        where TSlot : View, new() =>
        Ui.Column(
                Ui.Row(
                        Ui.Image(SpriteResource.Instance.GetSprite(picture)).Size(150f),
                        words,
                        Skin.Button(buyButton, Plates.Green, onBuy, Ui.Text(out price, Lettering.Label).FontSize(36f))
                            .Size(230f, 100f)
                            .Bind(out buy)
                    )
                    .Gap(20f)
                    .Padding(16f)
                    .Background(Plates.Card),
                Ui.Scroll(Ui.Column().Gap(14f).Padding(6f).Rows(out slots)).Grow().Peeks(SlotPitch, 6f)
            )
            .Gap(14f);

    /// <summary>After a purchase that went through, the shop hears of it and the pack, while shown, is drawn again.</summary>
    public static Action<bool, ClientDataPlayer?> AfterBuying(View pack, Action refresh) =>
        (success, _) =>
        {
            if (!success)
                return;
            MessageBus.Send(MessageType.OnShopDataChange);
            if (pack.IsAlive())
                refresh();
        };

    /// <summary>After a claim the pack, while shown, is drawn again.</summary>
    public static Action<bool, ClientDataPlayer?> AfterClaiming(View pack, Action refresh) =>
        (_, _) =>
        {
            if (pack.IsAlive())
                refresh();
        };
}
