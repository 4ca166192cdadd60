using Ombrelis.Dev.Battle;
using SkiaSharp;

namespace Ombrelis.Dev.Bench;

/// <summary>
/// A frame of a busy battle: ten heroes mid-fight with their effects, bars and floating numbers, stepped and painted at
/// 540x960. The fight goes on while it is measured, as it does on screen.
/// </summary>
sealed class BattleFrameBenchmark : Benchmark
{
    const long Seed = 7;

    // By then every unit has met the enemy and the first ultimates are out.
    const long Busy = 8 * Time.StepsPerSecond;

    public override IEnumerable<Figure> Run(HeadlessHost host)
    {
        using var roster = SampleRoster.IfNoHeroes();
        GameManager? battle = null;
        List<Figure> figures = [];
        long fightStart = -1;
        var measuring = false;
        void Look()
        {
            if (measuring || figures.Count > 0 || battle.OrNull() is not { gamePhase: GamePhase.BATTLE } fight)
                return;
            if (fightStart < 0)
                fightStart = Time.Ticks;
            if (Time.Ticks - fightStart < Busy)
                return;
            measuring = true;
            figures.AddRange(MeasureFrames(host, fight));
            measuring = false;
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
        if (figures.Count == 0)
            throw new DevException("The battle ended before it was busy.");
        return figures;
    }

    static List<Figure> MeasureFrames(HeadlessHost host, GameManager fight)
    {
        List<Figure> figures = [new("battle-frame.units", fight.heroesManager.listHeroOnBoard.Count, "units")];
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        figures.Add(Measure.Duration("battle-frame.raster", () => Renderer.Paint(surface.Canvas, 540, 960)));
        figures.Add(Measure.Allocation("battle-frame.raster.allocated", PaintFrame, calls: 120));
        figures.AddRange(Measure.Frames("battle-frame", host));
        return figures;

        void PaintFrame()
        {
            host.Step();
            Renderer.Paint(surface.Canvas, 540, 960);
        }
    }
}
