using System.Globalization;

namespace Quillon.Desktop.Scripting;

/// <summary>
/// Reads sim scripts: one command per line, '#' starts a comment. Checks verbs and argument shapes up front
/// so that a typo is reported with its line number before anything runs.
/// </summary>
public static class ScriptParser
{
    /// <summary>
    /// Inclusive bounds on the argument count, keyed by lower-case verb. A verb missing here is
    /// rejected as unknown, even if Validate has a case for it.
    /// </summary>
    private static readonly Dictionary<string, (int Min, int Max)> Arity = new()
    {
        ["wait"] = (1, 1), ["frames"] = (1, 1), ["tap"] = (0, 2), ["swipe"] = (1, 2), ["drag"] = (5, 5),
        ["pinch"] = (1, 1), ["wheel"] = (1, 1), ["key"] = (1, 1), ["press"] = (1, 1), ["choose"] = (2, int.MaxValue),
        ["toggle"] = (1, 1), ["buttons"] = (0, 0), ["orientation"] = (1, 1), ["today"] = (1, 1), ["load"] = (1, 1),
        ["ads"] = (1, 1), ["pref"] = (2, 3), ["snapshot"] = (0, 1),
    };

    /// <summary>The longest time a command may take: a day, in seconds, and in frames at 60 a second.</summary>
    public const double MaxSeconds = 86_400;
    /// <summary>
    /// 86,400 × 60 = 5,184,000 frames.
    /// </summary>
    public const long MaxFrames = 86_400 * 60;

    /// <summary>The words the orientation, ads and swipe commands take.</summary>
    public static readonly string[] Orientations = { "portrait", "portrait-upside-down", "landscape-left", "landscape-right" };
    public static readonly string[] AdOutcomes = { "ok", "init-fail", "load-fail", "show-fail", "skip", "complete", "unknown" };
    /// <summary>
    /// Entries must be lower case, because OneOf lowers only the script's word. MonkeyInput picks
    /// from the first four entries here and in Orientations, so a shorter list would make it index
    /// out of range.
    /// </summary>
    public static readonly string[] SwipeDirections = { "left", "right", "up", "down" };

    /// <summary>Parses a whole script; every malformed line is collected as an error (the good ones still parse).</summary>
    public static (List<ScriptCommand> Commands, List<ScriptError> Errors) Parse(string text)
    {
        var commands = new List<ScriptCommand>();
        var errors = new List<ScriptError>();
        var lines = text.Replace("\r\n", "\n").Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            // A '#' cuts the line wherever it stands, even inside a name: "press Slot#2" is read
            // as "press Slot".
            int hash = lines[i].IndexOf('#');
            var body = (hash >= 0 ? lines[i][..hash] : lines[i]).Trim();
            // Blank and comment-only lines still advance i, so reported numbers match the script's
            // own lines.
            if (body.Length == 0) continue;
            try { commands.Add(ParseLine(i + 1, body)); }
            catch (ScriptError e) { errors.Add(e); }
        }
        return (commands, errors);
    }

    /// <summary>Parses one non-empty, comment-free line; a bad verb or argument count throws <see cref="ScriptError"/>.</summary>
    public static ScriptCommand ParseLine(int line, string body)
    {
        // A null separator splits on any white space, tabs included.
        var parts = body.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        var verb = parts[0].ToLowerInvariant();
        var args = parts.Skip(1).ToList();
        if (!Arity.TryGetValue(verb, out var arity)) throw new ScriptError(line, $"unknown command '{parts[0]}'");
        if (args.Count < arity.Min || args.Count > arity.Max)
            throw new ScriptError(line, $"'{verb}' takes {Describe(arity)} argument(s), got {args.Count}");
        // An option's text may hold spaces, so all words after the control name become one
        // argument: "choose Size Very Large" gives "Size" and "Very Large". Runs of spaces shrink
        // to one.
        if (verb == "choose") args = new List<string> { args[0], string.Join(' ', args.Skip(1)) };
        var cmd = new ScriptCommand(line, verb, args);
        Validate(cmd);
        return cmd;
    }

    private static string Describe((int Min, int Max) a) =>
        a.Min == a.Max ? a.Min.ToString(CultureInfo.InvariantCulture) : a.Max == int.MaxValue ? $"at least {a.Min}" : $"{a.Min} to {a.Max}";

    /// <summary>
    /// Verbs without a case here, such as press, load and snapshot, have only their argument count
    /// checked.
    /// </summary>
    private static void Validate(ScriptCommand c)
    {
        switch (c.Verb)
        {
            case "wait": Duration(c, 0); break;
            case "frames":
                if (Integer(c, 0, min: 0) > MaxFrames)
                    throw new ScriptError(c.Line, $"'{c.Args[0]}' frames is more than a day at 60 a second ({MaxFrames})");
                break;
            case "tap":
                // The arity range 0 to 2 lets a single argument through, so it is refused here.
                if (c.Args.Count == 1) throw new ScriptError(c.Line, "'tap' takes no point or both X and Y");
                for (int i = 0; i < c.Args.Count; i++) Number(c, i);
                break;
            case "swipe":
                OneOf(c, 0, SwipeDirections);
                if (c.Args.Count > 1) NonNegative(c, 1);
                break;
            case "drag":
                for (int i = 0; i < 4; i++) Number(c, i);
                Duration(c, 4);
                break;
            case "pinch": case "wheel": Number(c, 0); break;
            case "key": if (KeyNames.Parse(c.Args[0]) == null) throw new ScriptError(c.Line, $"unknown key '{c.Args[0]}'"); break;
            case "orientation": OneOf(c, 0, Orientations); break;
            case "ads": OneOf(c, 0, AdOutcomes); break;
            case "today":
                if (!DateTime.TryParseExact(c.Args[0], "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out _))
                    throw new ScriptError(c.Line, $"'{c.Args[0]}' is not a date (YYYY-MM-DD)");
                break;
            case "pref":
                var kind = c.Arg(1).ToLowerInvariant();
                if (kind == "delete") { if (c.Args.Count != 2) throw new ScriptError(c.Line, "'pref KEY delete' takes no value"); }
                else if (kind is "int" or "text")
                {
                    if (c.Args.Count != 3) throw new ScriptError(c.Line, $"'pref KEY {kind} VALUE' needs a value");
                    if (kind == "int") Integer(c, 2);
                }
                else throw new ScriptError(c.Line, $"'pref' kind must be int, text or delete, not '{c.Arg(1)}'");
                break;
        }
    }

    /// <summary>
    /// Accepts signs and exponents ("1e3" is 1000) with a point as decimal mark in every locale;
    /// NaN and infinities are refused.
    /// </summary>
    internal static double Number(ScriptCommand c, int i)
    {
        if (!double.TryParse(c.Args[i], NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || !double.IsFinite(v))
            throw new ScriptError(c.Line, $"'{c.Args[i]}' is not a number");
        return v;
    }

    private static void NonNegative(ScriptCommand c, int i)
    {
        if (Number(c, i) < 0) throw new ScriptError(c.Line, $"'{c.Args[i]}' must not be negative");
    }

    // A length of time: not negative, and at most a day, so a typo cannot keep a run going for years.
    private static void Duration(ScriptCommand c, int i)
    {
        NonNegative(c, i);
        if (Number(c, i) > MaxSeconds)
            throw new ScriptError(c.Line, $"'{c.Args[i]}' seconds is more than a day ({MaxSeconds.ToString(CultureInfo.InvariantCulture)})");
    }

    /// <summary>
    /// Text outside the range of long fails like any other malformed number.
    /// </summary>
    internal static long Integer(ScriptCommand c, int i, long min = long.MinValue)
    {
        if (!long.TryParse(c.Args[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) || v < min)
            throw new ScriptError(c.Line, $"'{c.Args[i]}' is not a whole number{(min == 0 ? " ≥ 0" : "")}");
        return v;
    }

    /// <summary>
    /// Case is ignored for the test only: "Left" passes and stays "Left" in the command, so whoever
    /// reads it must ignore case too.
    /// </summary>
    private static void OneOf(ScriptCommand c, int i, string[] options)
    {
        if (!options.Contains(c.Args[i].ToLowerInvariant()))
            throw new ScriptError(c.Line, $"'{c.Args[i]}' is not one of {string.Join(", ", options)}");
    }
}
