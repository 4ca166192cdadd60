namespace Ombrelis.Features.PvE;

/// <summary>The heroes offered for a trial, and what runs once one is claimed.</summary>
public sealed record PopupTrialHeroParam
{
    public List<TrialHeroInfo> trialHero = [];

    /// <summary>Runs after a successful claim.</summary>
    public Action? callbacks;
}
