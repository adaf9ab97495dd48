/*
 * Gives a benchmark class one in-process job and one extra result column. The class stores its
 * figures in CpuTime's static dictionary while it runs, and the column reads them back when the
 * summary is printed, which works only because both happen in the same process.
 */
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using BenchmarkDotNet.Jobs;

namespace Quillon.Bench;

/// <summary>Adds a "CPU" column (median CPU seconds an iteration, all threads) and runs the class in process, where <see cref="CpuTime"/> can see it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CpuTimeColumnAttribute : Attribute, IConfigSource
{
    /// <summary>
    /// One invocation per iteration with no unrolling, so a CpuTime.Begin and End pair placed in
    /// iteration setup and cleanup brackets a single call.
    /// </summary>
    public IConfig Config { get; } = ManualConfig.CreateEmpty()
        .AddColumn(new CpuColumn())
        .AddJob(Job.Default.WithToolchain(InProcessEmitToolchain.Instance).WithStrategy(BenchmarkDotNet.Engines.RunStrategy.Monitoring)
            .WithLaunchCount(1).WithWarmupCount(1).WithIterationCount(5).WithInvocationCount(1).WithUnrollFactor(1).WithId("InProcess"));

    private sealed class CpuColumn : IColumn
    {
        public string Id => "CpuTime";
        public string ColumnName => "CPU";
        public bool AlwaysShow => true;
        public ColumnCategory Category => ColumnCategory.Custom;
        public int PriorityInCategory => 0;
        public bool IsNumeric => true;
        public UnitType UnitType => UnitType.Dimensionless;
        public string Legend => "Median CPU seconds of one iteration, every thread of the process";
        public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;
        public bool IsAvailable(Summary summary) => true;
        public string GetValue(Summary summary, BenchmarkCase benchmarkCase) => GetValue(summary, benchmarkCase, SummaryStyle.Default);

        public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style)
        {
            // Must match the text CpuTime.Key builds, such as "Cached=True, Scene=Aldren": same
            // name order, separator and value formatting. A mismatch shows only as "-" in the
            // column.
            string key = string.Join(", ", benchmarkCase.Parameters.Items.OrderBy(p => p.Name).Select(p => $"{p.Name}={p.Value}"));
            return CpuTime.Median(key) is { } s ? $"{s:0.000} s" : "-";
        }
    }
}
