namespace Lantern.Protocol.TexaspokerProto;

/// <summary>Whether a hand is being played.</summary>
public enum enGameState
{
    enGameState_normal = 1,
    enGameState_playing = 2,
}
