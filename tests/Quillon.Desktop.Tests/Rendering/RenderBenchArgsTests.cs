/*
 * Checks the render-bench command's argument handling and frame-time figures without drawing a
 * frame. Bad command lines go through a real CommandLine and Terminal, so exit code, usage text
 * and silent output are judged together. Good ones go straight to RenderBenchCommand.Parse, which
 * returns the options without running the benchmark. The statistics are checked on fixed arrays,
 * so no timing enters the result.
 */
using Quillon.Desktop.Commands;
using Quillon.Desktop.Rendering;
using Quillon.Engine;
using Xunit;

namespace Quillon.Desktop.Tests.Rendering;

public class RenderBenchArgsTests
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so both writers start empty and the
    /// empty-output check sees one run only.
    /// </summary>
    private readonly StringWriter _out = new(), _err = new();

    private int Run(params string[] args)
    {
        // The callback registers just "Logo", with an empty body, which is what makes "Nope" an
        // unknown scene.
        var line = new CommandLine(new[]
        {
            new Verb("render-bench", "quillon render-bench --scene NAME [--size WxH] [--seconds N]", "",
                (a, t) => RenderBenchCommand.Run(a, t, w => w.Scenes.Register("Logo", _ => { }))),
        });
        return line.Run(args, new Terminal(_out, _err));
    }

    [Theory]
    [InlineData("render-bench")]
    [InlineData("render-bench", "--size", "540x960")]
    [InlineData("render-bench", "--scene")]
    [InlineData("render-bench", "--scene", "Logo", "--seconds", "0")]
    [InlineData("render-bench", "--scene", "Logo", "--seconds", "-1")]
    [InlineData("render-bench", "--scene", "Logo", "--seconds", "soon")]
    [InlineData("render-bench", "--scene", "Logo", "--size", "wide")]
    [InlineData("render-bench", "--scene", "Logo", "--frames", "9")]
    [InlineData("render-bench", "--scene", "Nope")]
    [InlineData("render-bench", "--scene", "Logo", "--quality", "ultra")]
    [InlineData("render-bench", "--scene", "Logo", "--quality")]
    public void Bad_arguments_and_unknown_scenes_exit_2_before_any_window_opens(params string[] args)
    {
        Assert.Equal(CommandLine.BadUsage, Run(args));
        Assert.Contains("usage: quillon render-bench", _err.ToString());
        Assert.Equal("", _out.ToString());
    }

    [Fact]
    public void Options_default_to_a_phone_window_and_five_seconds()
    {
        Assert.Equal(new RenderBenchCommand.Options("Logo", new WindowSize(540, 960), 5), RenderBenchCommand.Parse(new[] { "--scene", "Logo" }));
        // Options may come in any order, and a value may follow an equals sign or a space.
        Assert.Equal(new RenderBenchCommand.Options("Logo", new WindowSize(800, 600), 1.5),
            RenderBenchCommand.Parse(new[] { "--seconds", "1.5", "--scene=Logo", "--size", "800x600" }));
        Assert.Equal(QualityProfile.DefaultLevel, RenderBenchCommand.Parse(new[] { "--scene", "Logo" }).Quality);
        Assert.Equal(0, RenderBenchCommand.Parse(new[] { "--scene", "Logo", "--quality", "low" }).Quality);
        Assert.Equal(2, RenderBenchCommand.Parse(new[] { "--scene", "Logo", "--quality", "HIGH" }).Quality);
        Assert.False(RenderBenchCommand.Parse(new[] { "--scene", "Logo" }).Whole);
        Assert.True(RenderBenchCommand.Parse(new[] { "--scene", "Logo", "--whole" }).Whole);
    }

    /// <summary>
    /// Nearest rank rounds 0.95 * n up: for 20 samples that is the 19th in sorted order, so a
    /// single 9 is passed over (1.0) but two 9s reach it (9.0). An even count averages the middle
    /// pair, (2 + 3) / 2 = 2.5.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3.0, 1.0, 2.0 }, 2.0, 3.0)]
    [InlineData(new[] { 4.0, 1.0, 3.0, 2.0 }, 2.5, 4.0)]
    [InlineData(new[] { 1.0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 9 }, 1.0, 1.0)]
    [InlineData(new[] { 1.0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 9, 9 }, 1.0, 9.0)]
    public void Frame_statistics_take_the_median_and_the_nearest_rank_95th_percentile(double[] ms, double median, double p95)
    {
        var stats = FrameTimeStats.Of(ms);
        Assert.Equal((median, p95, ms.Length), (stats.MedianMs, stats.P95Ms, stats.Frames));
    }
}
