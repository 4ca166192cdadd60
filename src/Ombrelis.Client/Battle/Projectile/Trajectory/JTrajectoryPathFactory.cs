namespace KSkill;

/// <summary>A scene marker with no behaviour of its own.</summary>
public class JTrajectoryPathFactory : Component;
