using System.Runtime.CompilerServices;
using Quillon.Game.Audio;

namespace Quillon.Game.Tests;

/// <summary>
/// Scenes built by these tests wait for every sound at start, as replayed scripts do: under the window's short
/// budget a sound still being made on a cold or busy machine arrives late and starts in the middle of a test.
/// </summary>
internal static class HeadlessAudio
{
    [ModuleInitializer]
    internal static void WaitForEverySound() => SceneAudio.StartUpBudget = Timeout.InfiniteTimeSpan;
}
