namespace Ombrelis.Battle;

/// <summary>The controller of a summoned unit.</summary>
public class SummonController : AIController;
