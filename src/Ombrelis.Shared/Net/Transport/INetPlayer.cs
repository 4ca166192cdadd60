namespace Share.NetworkV2.Base;

/// <summary>Marks the sending side of a connection, whichever side holds it.</summary>
public interface INetPlayer;
