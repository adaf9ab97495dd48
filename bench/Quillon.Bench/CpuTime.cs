using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quillon.Bench;

/// <summary>
/// The process's CPU time (all threads) over each iteration of an in-process benchmark, kept per benchmark case
/// for <see cref="CpuTimeColumnAttribute"/>. Iterations must run one invocation each.
/// </summary>
public static class CpuTime
{
    private static readonly ConcurrentDictionary<string, List<double>> Seconds = new();
    private static TimeSpan _start;

    public static void Begin() => _start = Process.GetCurrentProcess().TotalProcessorTime;

    /// <summary>Records the iteration under the benchmark's parameters.</summary>
    public static void End(object benchmark)
    {
        double used = (Process.GetCurrentProcess().TotalProcessorTime - _start).TotalSeconds;
        Seconds.GetOrAdd(Key(benchmark), _ => []).Add(used);
    }

    /// <summary>The median CPU seconds recorded for a parameter set, or null.</summary>
    public static double? Median(string key)
    {
        if (!Seconds.TryGetValue(key, out var list) || list.Count == 0) return null;
        var sorted = list.Order().ToArray();
        return sorted[sorted.Length / 2];
    }

    /// <summary>The benchmark's public settable properties, as "Name=value" pairs.</summary>
    public static string Key(object benchmark) =>
        string.Join(", ", benchmark.GetType().GetProperties().Where(p => p.CanWrite).OrderBy(p => p.Name).Select(p => $"{p.Name}={p.GetValue(benchmark)}"));
}
