namespace Lantern.Games.Cards.Texas;

/// <summary>Texas hold'em.</summary>
public sealed class TexasModule : GameModule
{
    public const string GameId = "4";

    public override string Id => GameId;

    public override string RoomPage => UGUITools.S_ROOMPAGE_TEXAS;

    public override IReadOnlyList<enFunc> ReturnFuncs => [enFunc.enFunc_RoomPage];

    public override bool BackKeyClosesRoomPage => true;

    public override IReadOnlyList<Enum> JackpotPrizes =>
    [
        enLanguage.KEY_GAME4_CARDTYPE_ROYAL_FLUSH,
        enLanguage.KEY_GAME4_CARDTYPE_STRAIGHT_FLUSH,
        enLanguage.KEY_GAME4_CARDTYPE_4KIND,
        enLanguage.KEY_GAME4_CARDTYPE_FULL_HOUSE,
    ];
}
