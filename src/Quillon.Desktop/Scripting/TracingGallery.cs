using System.Text.Json.Nodes;
using Quillon.Engine;

namespace Quillon.Desktop.Scripting;

/// <summary>A gallery that reports every save to the trace, then hands it to the real one.</summary>
internal sealed class TracingGallery(IGallery inner, TraceWriter trace) : IGallery
{
    public string? SaveImage(string sourceFile, string album, string fileName)
    {
        trace.Emit("gallery", new JsonObject { ["file"] = fileName, ["album"] = album });
        return inner.SaveImage(sourceFile, album, fileName);
    }
}
