namespace Ombrelis.Features.PvP;

/// <summary>
/// The foot of the arena's and the tournament's ticket shops: a free ticket for a video, shown while one is left, then
/// close and buy.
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
}
