/*
 * Checks that text is read only from regular files and only up to a byte limit. One test offers a
 * pipe, a device and a link to that device, and runs each read as a task so that a hang becomes a
 * failure. The other walks the limit from both sides, for files and for text readers.
 */
using System.Text;
using Quillon.Engine.Files;
using Quillon.Engine.Tests.Preferences;
using Xunit;

namespace Quillon.Engine.Tests.Files;

public class RegularFileTests : IDisposable
{
    private readonly TempFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    [SkippableFact]
    public void Pipes_and_devices_are_refused_without_being_opened_even_through_a_link()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "the file type is asked of Linux");
        string fifo = _dir.File("pipe"), link = _dir.File("zero-link");
        Fifo.Make(fifo);
        File.CreateSymbolicLink(link, "/dev/zero");

        // Opening the pipe would wait for a writer for ever; the device would never end.
        foreach (var path in new[] { fifo, "/dev/zero", link })
        {
            var read = Task.Run(() => RegularFile.ReadText(path, 1 << 20));
            // The empty continuation completes however the read ends, so Wait only tells whether
            // it ended in time. Waiting on read itself would throw its exception here.
            Assert.True(read.ContinueWith(_ => { }).Wait(TimeSpan.FromSeconds(10)), $"{path} blocked the read");
            Assert.IsType<NotRegularFileException>(read.Exception!.InnerException);
        }
        Assert.False(RegularFile.IsRegular(fifo));
        Assert.Null(RegularFile.IsRegular(_dir.File("missing")));
    }

    [Fact]
    public void A_file_is_read_whole_up_to_its_limit_and_refused_past_it()
    {
        string path = _dir.File("text.json");
        // 12 bytes on disk: a 3-byte mark, then 8 characters of which é takes two bytes. The mark
        // must not show up in the text.
        File.WriteAllBytes(path, [.. Encoding.UTF8.GetPreamble(), .. Encoding.UTF8.GetBytes("{\"é\": 1}")]);
        Assert.Equal("{\"é\": 1}", RegularFile.ReadText(path, 64));

        File.WriteAllBytes(path, new byte[65]);
        var e = Assert.Throws<FileTooLargeException>(() => RegularFile.ReadText(path, 64));
        Assert.Contains("larger than 64 bytes", e.Message);
        Assert.Throws<FileTooLargeException>(() => RegularFile.ReadText(new StringReader(new string('x', 3 << 20)), 1 << 20, "stdin"));
        // Three characters against a limit of 3: the limit itself is still allowed.
        Assert.Equal("abc", RegularFile.ReadText(new StringReader("abc"), 3, "stdin"));
    }
}
