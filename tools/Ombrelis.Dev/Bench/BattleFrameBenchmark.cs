using Ombrelis.Dev.Battle;
using SkiaSharp;

namespace Ombrelis.Dev.Bench;

/// <summary>
/// A frame of a busy battle: ten heroes mid-fight with their effects, bars and floating numbers, stepped and painted at
/// 540x960. The fight goes on while it is measured, as it does on screen, so each figure is taken over the same stretch
/// of a fight of its own, which goes the same way every time.
/// </summary>
sealed class BattleFrameBenchmark : Benchmark
{
    const long Seed = 7;

    // By then every unit has met the enemy and the first ultimates are out.
    const long Busy = 8 * Time.StepsPerSecond;

    // The runtime goes on optimising the fight and its drawing for the first thousand frames or so.
    const int WarmUpFrames = 900;

    public override IEnumerable<Figure> Run(HeadlessHost host)
    {
        using var roster = SampleRoster.IfNoHeroes();
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        MidFight(
            host,
            _ =>
            {
                for (var i = 0; i < WarmUpFrames; i++)
                    PaintFrame();
                return [];
            }
        );
        List<Figure> figures =
        [
            .. MidFight(
                host,
                fight =>
                    [
                        new("battle-frame.units", fight.heroesManager.listHeroOnBoard.Count, "units"),
                        Measure.Allocation("battle-frame.raster.allocated", PaintFrame, calls: 120),
                    ]
            ),
            .. MidFight(host, _ => [Measure.Duration("battle-frame.raster", PaintFrame)]),
        ];
        using var frames = Measure.Frames("battle-frame", host).GetEnumerator();
        while (MidFight(host, _ => frames.MoveNext() ? [frames.Current] : []) is [_, ..] taken)
            figures.AddRange(taken);
        return figures;

        void PaintFrame()
        {
            host.Step();
            Renderer.Paint(surface.Canvas, 540, 960);
        }
    }

    /// <summary>Fights the battle and measures once it is busy, stepping it from inside the measurement.</summary>
    static List<Figure> MidFight(HeadlessHost host, Func<GameManager, List<Figure>> measure)
    {
        GameManager? battle = null;
        List<Figure>? figures = null;
        long fightStart = -1;
        var measuring = false;
        void Look()
        {
            if (measuring || figures is not null || battle.OrNull() is not { gamePhase: GamePhase.BATTLE } fight)
                return;
            if (fightStart < 0)
                fightStart = Time.Ticks;
            if (Time.Ticks - fightStart < Busy)
                return;
            // The measurement steps the host, which comes back here.
            measuring = true;
            figures = measure(fight);
        }
        host.Stepped += Look;
        try
        {
            HeadlessBattle.Fight(host, new(Seed, null, null, 1, 1f), null, 0, fight => battle = fight);
        }
        finally
        {
            host.Stepped -= Look;
        }
        return figures ?? throw new DevException("The battle ended before it was busy.");
    }
}
