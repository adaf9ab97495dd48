using System.Text.Json;
using System.Text.Json.Nodes;
using Quillon.Engine;

namespace Quillon.Desktop.Scripting;

/// <summary>Writes the run's trace: one JSON object per line with the time, the frame and the event's kind first.</summary>
public sealed class TraceWriter
{
    private static readonly JsonSerializerOptions Compact = new() { WriteIndented = false, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    private readonly TextWriter _out;
    private readonly Func<(double Time, long Frame)> _clock;

    /// <summary>A trace into <paramref name="output"/>; <paramref name="clock"/> gives the game time and frame of each line.</summary>
    public TraceWriter(TextWriter output, Func<(double, long)> clock) { _out = output; _clock = clock; }

    /// <summary>How many error events were written; a run with any fails.</summary>
    public int Errors { get; private set; }

    /// <summary>Writes one event; <paramref name="fields"/> follow t, f and ev in the order given.</summary>
    public void Emit(string ev, JsonObject? fields = null)
    {
        var (t, f) = _clock();
        var line = new JsonObject
        {
            ["t"] = JsonValue.Create(Math.Round(t, 3)),
            ["f"] = f,
            ["ev"] = ev,
        };
        if (fields != null)
            foreach (var (k, v) in fields.ToList()) { fields.Remove(k); line[k] = v; }
        if (ev == "error") Errors++;
        _out.WriteLine(line.ToJsonString(Compact));
    }

    /// <summary>Writes an error event and counts it.</summary>
    public void Error(string text) => Emit("error", new JsonObject { ["text"] = text });

    /// <summary>A vector as a rounded JSON array.</summary>
    public static JsonArray Vec(System.Numerics.Vector3 v) => new(R(v.X), R(v.Y), R(v.Z));
    /// <summary>A colour as a rounded JSON array (r, g, b, a).</summary>
    public static JsonArray Col(Color c) => new(R(c.R), R(c.G), R(c.B), R(c.A));

    /// <summary>Rounded so that float noise does not make two identical runs print different lines.</summary>
    public static JsonNode R(float v) => JsonValue.Create(Math.Round((double)v, 4) is var d && d == 0 ? 0.0 : d)!;
}
