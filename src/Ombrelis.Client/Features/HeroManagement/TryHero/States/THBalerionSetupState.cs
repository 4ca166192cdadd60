namespace Ombrelis.Features.HeroManagement;

/// <summary>The plain trial; hero 13 keeps a state of its own so that it can diverge.</summary>
public sealed class THBalerionSetupState : THSetupState;
