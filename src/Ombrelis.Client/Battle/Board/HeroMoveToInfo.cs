namespace Ombrelis.Battle;

/// <summary>A unit's step, sent as <see cref="MessageType.OnHeroMoveTo"/> once it holds the new cell.</summary>
public sealed record HeroMoveToInfo(SceneObject moveObj, Vector2Int from, Vector2Int to);
