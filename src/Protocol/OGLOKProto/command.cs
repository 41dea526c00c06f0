namespace Lantern.Protocol.OGLOKProto;

/// <summary>Where OGLOK's subcommands differ from roulette's.</summary>
public enum command
{
    SUBS_QUERY_BALL_LIST = 13,
}
