namespace Ombrelis.Features.Clans;

/// <summary>The pieces that the clan war's and the legion war's boards are laid out with.</summary>
static class WarBoardLayout
{
    /// <summary>The phase's countdown beside the attack tickets left.</summary>
    public static Node PhaseAndTickets(out CountTimerComp phase, out Text tickets) =>
        Ui.Row(
                Skin.Countdown(out phase).Grow(),
                Ui.Row(Skin.Icon("broken_sword", 56f), Ui.Text(out tickets, Lettering.Heading))
                    .Gap(6f)
                    .Padding(14f, 6f)
                    .Background(Plates.Well)
            )
            .Gap(12f);

    /// <summary>A side's towers under their caption, three to a row.</summary>
    public static Node Towers(string term, int count, List<UIClanTowerBaseComp> tiles) =>
        Ui.Column(
            Skin.Caption(term).Align(Anchor.Left),
            Ui.Grid(3, Ui.Repeat(count, _ => Ui.View(out UIClanTowerBaseComp tile).BindInto(tiles))).Gap(14f)
        );

    /// <summary>Both sides' towers, the opponent's hidden until the battle phase.</summary>
    public static Node BothSides(
        int towers,
        List<UIClanTowerBaseComp> theirs,
        out SceneObject theirsShown,
        List<UIClanTowerBaseComp> ours
    ) =>
        new[]
        {
            Towers("UI_CLAN_WAR_THEIR_TOWERS", towers, theirs).Bind(out theirsShown).Hidden(),
            Towers("UI_CLAN_WAR_OUR_TOWERS", towers, ours),
        };

    /// <summary>A panel laid over the board on a shade, hidden until it is called for.</summary>
    public static Node Overlay(Node dialog) => Ui.Stack(Ui.Plate(Plates.Shade).Stretch(-400f), dialog).Hidden();

    /// <summary>The end of a battle: which way it went, the conquest points it earned, and the button that closes it.</summary>
    public static Node Result(Node outcomes, Node earned, Node close) =>
        Ui.Stack(
            Ui.Plate(Plates.Shade).Stretch(-400f),
            // On its own panel, so that the heading does not lie over the towers' names behind the shade.
            Ui.Column(Ui.Stack(outcomes).Height(120f), Skin.Paper(earned), close)
                .Gap(30f)
                .Padding(new(48f, 40f, 48f, 52f))
                .Background(Plates.Panel)
                .Width(880f)
                .At(Anchor.Center)
        );

    /// <summary>The victory's and the defeat's headings, one shown at a time.</summary>
    public static Node WonOrLost(out SceneObject won, out SceneObject lost) =>
        new[] { Skin.Heading("UI_CLAN_WAR_VICTORY").Bind(out won), Skin.Heading("UI_CLAN_WAR_DEFEAT").Bind(out lost) };

    /// <summary>The conquest points that the battle earned.</summary>
    public static Node Conquest(out Text points) =>
        Ui.Row(Skin.Icon("crown", 60f), Ui.Text(out points, Lettering.Heading)).Gap(10f);
}
