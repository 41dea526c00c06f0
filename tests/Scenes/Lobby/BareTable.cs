/*
 * Stands in for a real table: it draws only a backdrop and a felt, and records calls so that
 * scenes can check them.
 */
using Lantern.Client.Lobby.Tables;

namespace Lantern.Scenes.Lobby;

/// <summary>A table at which nothing is played.</summary>
public sealed class BareTable : Page, ITableRoot, ISeatedTable
{
    public BareTable() =>
        Add(new Backdrop("4/backdrop"), new Image().Arranged((felt, portrait) => felt.Source = portrait ? "4/table_portrait" : "4/table"));

    public int Starts { get; private set; }

    public int? TakenChair { get; set; }

    public void MyStart() => Starts++;

    /// <summary>
    /// While TakenChair is null this is false for every chair.
    /// </summary>
    public bool IsHavePlayer(int chair) => chair == TakenChair;

    public void ShowTips(Phrase text) => GameManager.ShowMessageTips(text);
}
