namespace Lantern.Games.Common.Chat;

/// <summary>What a chat page offers to send: the emoticons over the ready-made phrases.</summary>
public static class ChatChoices
{
    // Every table offers hold'em's emoticons and phrases.
    const string RowsOfGame = "4";

    /// <param name="sounds">The game's clips: an emoticon sounds as the page closes.</param>
    /// <param name="send">Sends an emoticon's name (true) or a phrase as it is shown (false).</param>
    public static Column Build(ButtonSounds sounds, Action<bool, string> send) =>
        new Column(Space.Small) { Align = Align.Stretch }.With(EmoticonGrid(sounds, send), PhraseGrid(send));

    static Grid EmoticonGrid(ButtonSounds sounds, Action<bool, string> send) => new Grid(6, Space.Tight).With(LobbyManager.GetAllChatEmojList(RowsOfGame).Select(row =>
    {
        var button = new ThemedButton(ButtonKind.Bare, () => send(true, row.MEmojName)) { Sound = sounds.Close };
        button.Face.Add(new Image(Emoticons.FramesOf(row.MEmojName).FirstOrDefault()).Sized(54));
        return button.Named(row.MEmojName).Sized(56);
    }));

    static Grid PhraseGrid(Action<bool, string> send) => new Grid(2, 6).With(LobbyManager.GetAllChatCommonList(RowsOfGame).Select(row =>
    {
        var phrase = (enLanguage)row.MLocID;
        var button = new ListRow(() => send(false, LocManager.GetText(phrase))) { Sound = null };
        button.Face.Padded(new Insets(Space.Small, 0)).Add(new Label(Theme.Strong with { Size = 16 }, phrase));
        return button.Named($"Phrase{row.MID}").Tall(Space.Target).FillWidth();
    }));
}
