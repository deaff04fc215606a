namespace Plonkaroo;

/// <summary>So many of a currency (id: energy or gems) or of a booster (id: its index).</summary>
public readonly record struct Reward(int count, int type, int id);
