namespace Halvorne.Pellit.Playtest.Benchmarks;

/// <summary>What one run of some work costs: milliseconds at the median and the 99th percentile, and the mean of bytes allocated.</summary>
readonly record struct Measurement(double Median, double P99, double Bytes);
