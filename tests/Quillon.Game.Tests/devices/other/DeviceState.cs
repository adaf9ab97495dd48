using System.Globalization;
using System.Numerics;
using System.Reflection;
using Quillon.Engine;
using Quillon.Game.Devices;

namespace Quillon.Game.Tests.Devices.Other;

/// <summary>Reads a device's resting look as one line of named, rounded values, so two moments compare as text with a readable difference.</summary>
internal sealed class DeviceState
{
    private readonly List<string> _parts = new();

    public DeviceState Add(string name, float value)
    {
        _parts.Add($"{name}={(MathF.Round(value, 3) + 0f).ToString("0.000", CultureInfo.InvariantCulture)}");   // + 0 turns −0 into 0
        return this;
    }

    public DeviceState Add(string name, Vector3 v) => Add(name + ".x", v.X).Add(name + ".y", v.Y).Add(name + ".z", v.Z);

    /// <summary>A pose by position and where it sends two axes, so equal turns written differently still match.</summary>
    public DeviceState Add(string name, Transform t) => Add(name + ".pos", t.Position).Add(name + ".fwd", t.Forward).Add(name + ".up", t.Up);

    public DeviceState Add(string name, object? value)
    {
        _parts.Add($"{name}={value}");
        return this;
    }

    public override string ToString() => string.Join("; ", _parts);

    /// <summary>Puts a device in a status no tap leads to (as a broken scene binding might).</summary>
    public static void ForceStatus(DeviceAnimationsController device, string status) =>
        typeof(DeviceAnimationsController).GetField("watchStatus", BindingFlags.Instance | BindingFlags.NonPublic)!.SetValue(device, status);
}
