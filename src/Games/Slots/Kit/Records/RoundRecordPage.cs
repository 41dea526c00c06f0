using Lantern.Protocol;
using Lantern.Protocol.OstrevanProto;

namespace Lantern.Games.Slots.Kit.Records;

/// <summary>A record page of the machines that answer with a round of the common record: it takes only the round it asked for.</summary>
public abstract class RoundRecordPage(SlotModule game) : SlotRecordPage(game)
{
    protected override void Start() => this.On<GameMessage>(GlobalEventDef.EVENT_CMD_GAME_MSG, HandleGameMessageEvent);

    /// <summary>The parts of a record that can be read; a broken one is left out.</summary>
    protected static List<T> Read<T>(params IEnumerable<string> texts)
        where T : class => [.. texts.Select(text => text.Length > 0 && Wire.TryRead(text, out T? part) ? part : null).OfType<T>()];

    /// <summary>Shows the round that was asked for.</summary>
    protected abstract void SetData(GameRecord round);

    void HandleGameMessageEvent(GameMessage message)
    {
        // An answer for another round than the one asked for is not this page's.
        if (message.Record is SC_CS_SUBS_QUERY_ROOM_HISTROY_DETAIL { body: { recode.gi.Length: > 0 } answer }
            && IsAsked(answer.roomId, answer.periode))
        {
            SetData(answer.recode);
        }
    }
}
