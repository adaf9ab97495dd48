/*
 * Covers the two halves of putting a window back: WindowMemory saves and loads a size and place in
 * a folder, and WindowPlacement.Resolve fits that memory to the monitors present. Load answers
 * null for anything it can't use, and Save answers false when it fails, so the tests check return
 * values rather than exceptions. Tests that touch files work in a TempFolder of their own.
 */
using Quillon.Desktop.Host;
using Xunit;

namespace Quillon.Desktop.Tests.Host;

public class WindowMemoryTests
{
    /// <summary>
    /// Right starts at x 1920, where Main ends, so a window can straddle the two.
    /// </summary>
    private static readonly MonitorArea Main = new(0, 0, 1920, 1080), Right = new(1920, 0, 1280, 1024);

    [Fact]
    public void The_window_is_kept_beside_the_preferences_and_a_broken_or_missing_file_is_no_memory()
    {
        using var dir = new TempFolder();
        Assert.Null(WindowMemory.Load(dir.Root));
        var left = new WindowMemory(960, 540, 120, 80, Fullscreen: true);
        Assert.True(left.Save(dir.Root));
        Assert.Equal(left, WindowMemory.Load(dir.Root));
        Assert.Contains("\"orientation\": \"landscape\"", File.ReadAllText(Path.Combine(dir.Root, WindowMemory.FileName)));

        // Cut-off JSON, the wrong kind of root, a zero width and an empty file.
        foreach (var text in new[] { "{", "[]", "{\"width\": 0, \"height\": 500}", "" })
        {
            File.WriteAllText(Path.Combine(dir.Root, WindowMemory.FileName), text);
            Assert.Null(WindowMemory.Load(dir.Root));
        }
    }

    /// <summary>
    /// The centred result on Main is ((1920 - 540) / 2, (1080 - 960) / 2) = (690, 60). The sliver
    /// case spans x -530 to 10, so 10 pixels show, while the window at x 1900 spans both monitors
    /// and stays put.
    /// </summary>
    public static TheoryData<WindowMemory, (int, int, int, int)> Placements => new()
    {
        { new(540, 960, 100, 50, false), (540, 960, 100, 50) },            // on the main monitor
        { new(540, 960, 2200, 10, false), (540, 960, 2200, 10) },          // on the second one
        { new(540, 960, 1900, 10, false), (540, 960, 1900, 10) },          // across both: its top still shows
        { new(540, 960, 5000, 4000, false), (540, 960, 690, 60) },         // off every monitor: centred on the first
        { new(540, 960, -530, 100, false), (540, 960, 690, 60) },          // only a sliver left on screen
        { new(540, 960, 100, -2000, false), (540, 960, 690, 60) },         // title bar above every monitor
        { new(3000, 2000, 0, 0, false), (1920, 1080, 0, 0) },              // larger than the monitor: shrunk to it
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_remembered_place_off_every_monitor_falls_back_to_centred(WindowMemory memory, (int, int, int, int) expected)
    {
        Assert.Equal(expected, WindowPlacement.Resolve(memory, [Main, Right]));
    }

    /// <summary>
    /// Each side is clamped on its own to 100..16384: 5 by 800 becomes 100 by 800.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 100, 100)]
    [InlineData(5, 800, 100, 800)]
    [InlineData(99999, 300, 16384, 300)]
    public void A_remembered_size_is_held_to_what_the_size_option_accepts(int width, int height, int expectWidth, int expectHeight)
    {
        using var dir = new TempFolder();
        File.WriteAllText(dir[WindowMemory.FileName], $"{{\"width\": {width}, \"height\": {height}, \"x\": 5, \"y\": 6}}");
        // The file has no fullscreen entry, which loads as false.
        Assert.Equal(new WindowMemory(expectWidth, expectHeight, 5, 6, false), WindowMemory.Load(dir.Root));
    }

    [Fact]
    public void A_window_that_cannot_be_saved_leaves_no_temporary_file_and_a_device_is_no_memory()
    {
        using var dir = new TempFolder();
        // A folder under the memory file's name makes the save fail.
        Directory.CreateDirectory(dir[WindowMemory.FileName]);
        Assert.False(new WindowMemory(540, 960, 0, 0, false).Save(dir.Root));
        Assert.Equal([dir[WindowMemory.FileName]], Directory.GetFileSystemEntries(dir.Root));

        if (!OperatingSystem.IsLinux()) return;
        Directory.Delete(dir[WindowMemory.FileName]);
        // Reading this device never reaches an end, so a Load that read it whole would not return.
        File.CreateSymbolicLink(dir[WindowMemory.FileName], "/dev/zero");
        Assert.Null(WindowMemory.Load(dir.Root));
    }
}
