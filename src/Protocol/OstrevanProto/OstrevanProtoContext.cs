using System.Text.Json.Serialization;

namespace Lantern.Protocol.OstrevanProto;

/// <summary>The records of slot 17, which both of its editions speak.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(BaseGameRecord))]
[JsonSerializable(typeof(CS_SUBS_BROAD_CHANGE_LINE))]
[JsonSerializable(typeof(CS_SUBS_GAMBLE_SELECT))]
[JsonSerializable(typeof(CS_SUBS_GAME_JACKPOT_TURNOVER_DRAGON))]
[JsonSerializable(typeof(CS_SUBS_GAME_SMALLGAME_SELECT_DRAGON))]
[JsonSerializable(typeof(CS_SUBS_GAME_START))]
[JsonSerializable(typeof(ChairStatus))]
[JsonSerializable(typeof(FreeGameRecord))]
[JsonSerializable(typeof(FreeGame_Scene))]
[JsonSerializable(typeof(Gamble_Scene))]
[JsonSerializable(typeof(GambolRecord))]
[JsonSerializable(typeof(GameRecord))]
[JsonSerializable(typeof(JackPotWinRecord))]
[JsonSerializable(typeof(SC_CS_SUBS_QUERY_ROOM_HISTROY_DETAIL))]
[JsonSerializable(typeof(SC_SUBS_BROAD_CHANGE_LINE))]
[JsonSerializable(typeof(SC_SUBS_GAMBLE_SELECT))]
[JsonSerializable(typeof(SC_SUBS_GAMBLE_SELECT_START))]
[JsonSerializable(typeof(SC_SUBS_GAME_JACKPOT_TURNOVER_DRAGON))]
[JsonSerializable(typeof(SC_SUBS_GAME_SMALLGAME_SELECT_DRAGON))]
[JsonSerializable(typeof(SC_SUBS_GAME_SMALLGAME_START))]
[JsonSerializable(typeof(SC_SUBS_GAME_START))]
[JsonSerializable(typeof(SC_SUBS_GAME_START_JACKPOT))]
[JsonSerializable(typeof(SC_SUBS_QUERY_ROOMLIST))]
[JsonSerializable(typeof(SC_SUBS_UPDATE_JACKPOT_POOL))]
[JsonSerializable(typeof(TableInfo))]
[JsonSerializable(typeof(TurnOverDragon_Scene))]
sealed partial class OstrevanProtoContext : JsonSerializerContext;
