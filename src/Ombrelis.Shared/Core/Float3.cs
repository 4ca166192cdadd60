namespace Share.Utils.Vector;

/// <summary>Three floats: a position, angles or a scale as a replay stores them. The client's vectors convert to it.</summary>
public record struct Float3(float x, float y, float z);
