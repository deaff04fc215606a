namespace Plonkaroo.Playtest;

/// <summary>The game reported a fault, or did not do what the scenario waited for.</summary>
public sealed class PlaytestException(string message) : Exception(message);
