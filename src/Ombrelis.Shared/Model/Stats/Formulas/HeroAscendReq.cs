namespace Ombrelis.Model;

/// <summary>
/// What one ascension consumes: <paramref name="cost"/> other heroes of the grade <paramref name="tierReq"/>.
/// </summary>
/// <param name="tierReq">The grade that each of them must have.</param>
/// <param name="sameHero">They must be copies of the hero. This wins over <paramref name="sameRace"/>.</param>
/// <param name="sameRace">Any hero of the same race will do.</param>
/// <param name="cost">How many of them.</param>
public sealed record HeroAscendReq((int tier, int division) tierReq, bool sameHero, bool sameRace, int cost);
