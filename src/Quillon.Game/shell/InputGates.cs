namespace Quillon.Game.Shell;

/// <summary>The two gates that keep gestures from the device: the open menu and the free camera.</summary>
internal static class InputGates
{
    /// <summary>True when neither gate is set, so a gesture may reach the device.</summary>
    public static bool LetThrough(FreeCameraController? freeCamera, MenuController? menu) =>
        (freeCamera == null || !freeCamera.freeCameraMode) && (menu == null || !menu.menuOpen);
}
