/*
 * Times repeated formatting of one long amount and yields the mean cost per call, with no budget
 * or baseline.
 */
using System.Diagnostics;
using Brindlecot.Economy;

namespace Brindlecot.Bench;

/// <summary>The letter-unit formatter at the largest amount it shortens (1329 digits).</summary>
public static class FormatBench
{
    public static IEnumerable<BenchResult> Run()
    {
        var amount = "9" + new string('8', 1328);
        const int n = 200_000;
        // Untimed calls come first to keep JIT compilation largely out of the mean.
        for (int i = 0; i < 10_000; i++) BigIntegerCtrl_global.Format(amount);
        var sw = Stopwatch.StartNew();
        for (int i = 0; i < n; i++) BigIntegerCtrl_global.Format(amount);
        double us = sw.Elapsed.TotalMicroseconds / n;
        // The note divides by the frame in µs: 167 µs would read 1.0000%.
        yield return new BenchResult("ChangeMoney of a 1329-digit amount", "µs", us)
        {
            Note = $"{us / 16_700 * 100:0.0000}% of a 16.7 ms frame per readout",
        };
    }
}
