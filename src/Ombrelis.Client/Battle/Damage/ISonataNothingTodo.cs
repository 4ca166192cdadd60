namespace Ombrelis.Battle;

/// <summary>A running state that is told of a revival and has nothing to do about it.</summary>
public interface ISonataNothingTodo : ISonata;
