namespace Ombrelis.Features.PvP;

/// <summary>The colosseum's panels: a column on the violet panel, for what stands over or inside its tabs.</summary>
static class ColosseumPanels
{
    public static Node Panel(params ReadOnlySpan<Node?> content) =>
        Ui.Column(content).Background(Plates.Panel).Padding(30f).Gap(16f).Align(Anchor.Center);
}
