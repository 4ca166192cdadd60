/*
 * Shows the replay game UI alone, as the shot's only content.
 */
namespace Ombrelis.Dev.Screens;

sealed class ReplayPanelShot : KitShot
{
    protected override Node?[] Content() => [Ui.View<ReplayGameUI>()];
}
