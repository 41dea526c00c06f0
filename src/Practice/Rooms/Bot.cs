using Lantern.Practice.Accounts;
using Lantern.Practice.Core;

namespace Lantern.Practice.Rooms;

/// <summary>A player whom the server plays, with the house's chips.</summary>
public sealed class Bot : Member
{
    const int FirstId = 900_001;

    Bot(int index)
        : base(WireText.Digits(FirstId + index))
    {
        Name = Names[index];
        Icon = WireText.Digits(index % Heads);
    }

    /// <summary>No person may take one of these as a nickname.</summary>
    public static IReadOnlyList<string> Names { get; } =
    [
        "Anong", "Bagus", "Chalerm", "Dewi88", "Eko", "Fitri", "Gamon", "Hendra", "Intan", "Joko77",
        "Kanya", "Lestari", "Mongkut", "Nirmala", "Orawan", "Putra", "Ratana", "Sinta", "Thaksa", "Utami",
        "Wichai", "Yanti", "Arthit", "Bayu", "Citra", "Duangjai", "Fajar", "Gita", "Kiet", "Lamai",
        "Melati", "Niran", "Pranee", "Rizky", "Somsak", "Tirta", "Wulan", "Yudha", "LuckyKoi", "NightOwl",
        "TeaHouse", "Firefly", "OldTiger", "Mango9", "RiverCat", "JadeMoon", "Monsoon", "Kopi_O", "RedKite", "Gecko21",
    ];

    /// <summary>A bot with an empty wallet whose name, and if possible whose head, none of <paramref name="company"/> has.</summary>
    public static Bot Create(Random random, IEnumerable<Member> company)
    {
        var others = company.ToList();
        var strangers = Enumerable.Range(0, Names.Count).Where(index => others.TrueForAll(other => other.Name != Names[index])).ToList();
        var newFaces = strangers.FindAll(index => others.TrueForAll(other => other.Icon != WireText.Digits(index % Heads)));
        return new Bot(random.Pick(newFaces.Count > 0 ? newFaces : strangers));
    }
}
