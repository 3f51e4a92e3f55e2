namespace Brindlecot.Economy;

/// <summary>
/// What one readout is made from: up to two stored amount texts, a number and a word. Equal inputs give
/// the same text, so a readout compares these (no allocation) before it computes and formats anew.
/// </summary>
public readonly record struct ReadoutInputs(string? TextA, string? TextB = null, int Number = 0, int NumberB = 0, string? Word = null);
