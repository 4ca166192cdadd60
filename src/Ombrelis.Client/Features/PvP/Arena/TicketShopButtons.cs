namespace Ombrelis.Features.PvP;

/// <summary>
/// The arena's and the tournament's ticket shops alike: the tickets and gems held, and at the foot a free ticket for a
/// video, shown while one is left, then close and buy.
/// </summary>
static class TicketShopButtons
{
    public static Node Of(
        Action onFree,
        Action onClose,
        Action onBuy,
        out SceneObject videoIcon,
        out SceneObject freeButton
    ) =>
        new[]
        {
            Skin.Button(
                    "btn_free_ticket",
                    Plates.Blue,
                    onFree,
                    Ui.Row(Skin.Icon("play", 44f).Bind(out videoIcon), Skin.Label("UI_FREE")).Gap(10f)
                )
                .Width(300f)
                .Bind(out freeButton)
                .Hidden(),
            Skin.Buttons(
                Skin.SecondaryButton("btn_close_tickets", "UI_CLOSE", onClose),
                Skin.PrimaryButton("btn_buy_tickets", "UI_BUY", onBuy)
            ),
        };

    /// <summary>The tickets held, after the ticket's picture, at the head of a ticket shop.</summary>
    public static Node Held(string ticketSprite, out Text owned) =>
        Ui.Row(Ui.Image(ticketSprite).Size(150f), Ui.Text(out owned, Lettering.Label)).Gap(24f);

    /// <summary>The gems held, which a ticket is bought with.</summary>
    public static Node Gems(out Text owned) => Gems("", out owned);

    /// <summary>The same with a text it starts with.</summary>
    public static Node Gems(string shown, out Text owned) =>
        Ui.Row(Ui.Image("Sprites/Currencies/icon_gem").Size(56f), Ui.Text(shown, Lettering.Label).Bind(out owned))
            .Gap(10f);
}
