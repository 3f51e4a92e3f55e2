namespace Brindlecot.Pacing;

/// <summary>One press of a buy button that bought a level: when, which row, and its payback then (null: never).</summary>
public sealed record Purchase(double At, string Row, double? PaybackSeconds);
