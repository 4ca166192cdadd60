namespace KSkill;

/// <summary>A watcher of a <see cref="S_Subject"/>.</summary>
public interface S_Observer;
