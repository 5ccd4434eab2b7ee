namespace Qarix.MultiPlayer;

/// <summary>The first byte of a packet.</summary>
public enum PACKET : byte
{
    READY = 1,
    PLAY = 2,

    /// <summary>The master ends the match.</summary>
    FIN = 3,

    /// <summary>The other side asks the master to end it.</summary>
    REQFIN = 4,
    REMATCH = 5,
}
