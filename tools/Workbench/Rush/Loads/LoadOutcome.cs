namespace Lantern.Workbench.Rush.Loads;

/// <summary>What a load saw of the server, in words, and whether the server dealt with it as it should.</summary>
sealed record LoadOutcome(string Told, bool IsMet);
