using System.CommandLine;

namespace Ombrelis.Dev.Battle;

/// <summary>The options that raise every hero of a headless battle: its signature level, and its relic's tier and star.</summary>
sealed class HeroPowerOptions
{
    public Option<int> Signature { get; } =
        new("--signature")
        {
            Description = "Every hero's signature level, as an Immortal; below 0, none.",
            DefaultValueFactory = _ => -1,
        };

    public Option<int> Relic { get; } =
        new("--relic")
        {
            Description = "Give every hero its relic at this engrave tier (30 or 60), as once the battle phase begins.",
        };

    public Option<int> Star { get; } =
        new("--star")
        {
            Description = "The ultimate star that picks each relic's strength.",
            DefaultValueFactory = _ => 1,
        };

    public IEnumerable<Option> All => [Signature, Relic, Star];

    /// <summary>The setup with the heroes raised as the arguments say.</summary>
    public BattleSetup Raise(BattleSetup setup, ParseResult arguments)
    {
        var raised = setup with
        {
            Signature = arguments.GetValue(Signature),
            Relic = arguments.GetValue(Relic),
            Star = Math.Max(1, arguments.GetValue(Star)),
        };
        if (raised.Relic is not (0 or 30 or 60))
            throw new DevException("--relic must be 30 or 60.");
        return raised;
    }
}
