namespace Lantern.Protocol.OGLOKProto;

/// <summary>Asks for the table's recent throws; the answer is Sic Bo's dice history record.</summary>
public sealed class CS_SUBS_QUERY_BALL_LIST;
