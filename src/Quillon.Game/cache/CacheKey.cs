using System.Security.Cryptography;
using System.Text;

namespace Quillon.Game.Cache;

/// <summary>
/// Names for cached things: a hash of what made them. The build of the game's code is part of every key (the
/// compiler's module id changes whenever the code or its embedded files change), so a new build never reads a
/// picture or sound an older drawing or recipe made.
/// </summary>
public static class CacheKey
{
    /// <summary>This build of the game's code, as 32 lowercase hex digits.</summary>
    public static readonly string Build = typeof(CacheKey).Assembly.ManifestModule.ModuleVersionId.ToString("N");

    /// <summary>The key for a thing made from these parts (its kind, name, size and settings).</summary>
    public static string For(params object[] parts)
    {
        var text = new StringBuilder(Build);
        foreach (var part in parts) text.Append('\u001f').Append(Convert.ToString(part, System.Globalization.CultureInfo.InvariantCulture));
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())))[..32].ToLowerInvariant();
    }
}
