namespace Ombrelis.Dev.Shots;

/// <summary>What a player sees a second after launching the game.</summary>
sealed class LaunchShot : Shot
{
    public override void Build() => Game.Launch();
}
